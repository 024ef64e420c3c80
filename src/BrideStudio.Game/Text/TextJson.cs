using System.Text.Json.Serialization;
using BrideStudio.Engine.Resources;

namespace BrideStudio.Game.Text;

/// <summary>The record of the string tables, read without reflection so the first screen's texts come no later.</summary>
[JsonSerializable(typeof(StringTexts))]
public sealed partial class TextJson : JsonSerializerContext
{
    /// <summary>The record with the reader's strict options.</summary>
    public static TextJson Strict { get; } = new(EmbeddedData.StrictOptions());
}
