using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrideStudio.Game.State;

/// <summary>
/// Reads a whole number beyond the range of int as the nearest int, so that one number edited out of range does not
/// cost the rest of the save; a fraction or anything but a number is still refused.
/// </summary>
internal sealed class ClampedInt32 : JsonConverter<int>
{
    [ThreadStatic]
    private static int clamped;

    /// <summary>How many numbers were clamped on this thread since the last call, and starts counting again.</summary>
    public static int TakeClampedCount()
    {
        var n = clamped;
        clamped = 0;
        return n;
    }

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number) throw new JsonException($"Expected a number, found {reader.TokenType}.");
        if (reader.TryGetInt32(out var value)) return value;
        // Too long even for a double reads as infinite; its sign is its first character.
        var number = reader.TryGetDouble(out var d) ? d : reader.ValueSpan[0] == (byte)'-' ? double.NegativeInfinity : double.PositiveInfinity;
        if (double.IsFinite(number) && Math.Floor(number) != number) throw new JsonException($"Expected a whole number, found {number}.");
        // A whole number written with an exponent (1e3) is still that number.
        if (number is >= int.MinValue and <= int.MaxValue) return (int)number;
        clamped++;
        return number < 0 ? int.MinValue : int.MaxValue;
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
