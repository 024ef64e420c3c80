using System.Text.Json.Serialization;

namespace BrideStudio.Desktop;

/// <summary>The stats file written without reflection: no code is generated at run time.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(StatsFile))]
internal sealed partial class StatsJson : JsonSerializerContext;
