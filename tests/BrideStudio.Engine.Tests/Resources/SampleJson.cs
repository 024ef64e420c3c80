using System.Text.Json.Serialization;
using BrideStudio.Engine.Resources;

namespace BrideStudio.Engine.Tests.Resources;

/// <summary>The source-generated record of <see cref="SampleFile"/>, on the reader's strict options.</summary>
[JsonSerializable(typeof(SampleFile))]
public sealed partial class SampleJson : JsonSerializerContext
{
    public static SampleJson Strict { get; } = new(EmbeddedData.StrictOptions(EmbeddedData.StrictEnum<SampleShade>()));
}
