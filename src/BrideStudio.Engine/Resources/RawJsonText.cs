using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrideStudio.Engine.Resources;

/// <summary>Keeps a JSON value of a data file as its own text, for a field that is handed on as JSON unread.</summary>
public sealed class RawJsonText : JsonConverter<string>
{
    /// <inheritdoc />
    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var value = JsonDocument.ParseValue(ref reader);
        return value.RootElement.GetRawText();
    }

    /// <inheritdoc />
    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteRawValue(value);
}
