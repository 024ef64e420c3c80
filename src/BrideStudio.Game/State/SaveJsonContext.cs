using System.Text.Json.Serialization;

namespace BrideStudio.Game.State;

/// <summary>The save file's JSON code, made when the game is built: nothing is generated while it runs.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    WriteIndented = true,
    NewLine = "\n",
    RespectNullableAnnotations = true,
    Converters = [typeof(EmptyWhenNullString), typeof(ClampedInt32)])]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
}
