using System.Text.Json;
using System.Text.Json.Nodes;

namespace BrideStudio.Game.State;

/// <summary>The save file's JSON: pretty-printed in field order, read strictly over the record in memory.</summary>
internal static class SaveJson
{
    /// <summary>The record as pretty-printed JSON text.</summary>
    public static string Write(SaveData record) => JsonSerializer.Serialize(record, SaveJsonContext.Default.SaveData);

    /// <summary>
    /// Reads a record over <paramref name="current"/>: present members replace its fields (sub-records are filled member
    /// by member), missing ones keep their values, unknown ones are ignored, whole numbers beyond the range of int are
    /// clamped (counted in <paramref name="clamped"/>). Throws <see cref="JsonException"/> when the text is not an object
    /// or a member has the wrong type or is null; <paramref name="current"/> itself is never changed.
    /// </summary>
    public static SaveData Read(SaveData current, ReadOnlyMemory<byte> utf8, out int clamped)
    {
        ClampedInt32.TakeClampedCount();
        SaveData? record;
        try
        {
            var merged = JsonSerializer.SerializeToNode(current, SaveJsonContext.Default.SaveData)!.AsObject();
            var file = JsonNode.Parse(utf8.Span);
            if (file is not JsonObject members) throw new JsonException($"Expected an object for the save, found {file?.GetValueKind().ToString() ?? "null"}.");
            Merge(merged, members);
            record = merged.Deserialize(SaveJsonContext.Default.SaveData);
        }
        // A member name that is not valid text (bad UTF-8, a lone surrogate) only shows when it is read; a name twice
        // cannot be told apart from either of its values.
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(e.Message, e);
        }
        finally
        {
            clamped = ClampedInt32.TakeClampedCount();
        }
        if (record == null) throw new JsonException("The save is null.");
        if (record.Players.Contains(null!) || record.ModeProps.Contains(null!)) throw new JsonException("A list of the save holds a null element.");
        return record;
    }

    private static void Merge(JsonObject into, JsonObject from)
    {
        foreach (var (name, value) in from.ToArray())
        {
            if (into[name] is JsonObject inner && value is JsonObject part) Merge(inner, part);
            else into[name] = value?.DeepClone();
        }
    }
}
