using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrideStudio.Game.State;

/// <summary>Writes a string that was never set as "" and refuses null when reading, so text fields are never null.</summary>
internal sealed class EmptyWhenNullString : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? reader.GetString()! : throw new JsonException($"Expected a string, found {reader.TokenType}.");

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
}
