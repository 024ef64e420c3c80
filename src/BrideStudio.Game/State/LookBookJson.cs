using System.Text.Json;

namespace BrideStudio.Game.State;

/// <summary>The looks file's JSON: written in one shape, read strictly; anything else is refused whole.</summary>
internal static class LookBookJson
{
    /// <summary>The most looks a book holds.</summary>
    public const int Capacity = 12;

    /// <summary>The most items a category of the catalogue holds; a kept item beyond them was not written by the game.</summary>
    public const int ItemsPerCategory = 12;

    /// <summary>The number of dyes an item comes in.</summary>
    public const int DyeCount = 8;

    /// <summary>The number of patterns a garment can be printed with, plain aside.</summary>
    public const int PatternCount = 4;

    private const int MaxItems = 40;
    private const int MaxPictureChars = 1024;

    /// <summary>The book as indented UTF-8 JSON, newest look first.</summary>
    public static byte[] Write(IReadOnlyList<KeptLook> looks)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            w.WriteStartArray("looks");
            foreach (var look in looks)
            {
                w.WriteStartObject();
                w.WriteStartArray("items");
                foreach (var item in look.Items)
                {
                    w.WriteStartObject();
                    w.WriteNumber("category", item.Category);
                    w.WriteNumber("index", item.Index);
                    if (item.Dye is { } dye) w.WriteNumber("dye", dye);
                    else w.WriteNull("dye");
                    // Written only when there is one, so a plain look is written as before patterns existed.
                    if (item.Pattern is { } pattern) w.WriteNumber("pattern", pattern);
                    w.WriteEndObject();
                }
                w.WriteEndArray();
                if (look.Picture != null) w.WriteString("picture", look.Picture);
                if (look.Venue != null) w.WriteString("venue", look.Venue);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>Reads a book; throws <see cref="JsonException"/> on anything that is not a book this game wrote.</summary>
    public static List<KeptLook> Read(ReadOnlyMemory<byte> utf8, int categoryCount)
    {
        using var document = JsonDocument.Parse(utf8, new JsonDocumentOptions { MaxDepth = 8 });
        var root = document.RootElement;
        RefuseRepeatedNames(root);
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("looks", out var looks) || looks.ValueKind != JsonValueKind.Array)
            throw new JsonException("no list of looks");
        if (looks.GetArrayLength() > Capacity) throw new JsonException($"{looks.GetArrayLength()} looks, more than {Capacity}");
        var book = new List<KeptLook>();
        foreach (var look in looks.EnumerateArray())
        {
            if (look.ValueKind != JsonValueKind.Object || !look.TryGetProperty("items", out var items) || items.ValueKind != JsonValueKind.Array)
                throw new JsonException("a look without items");
            if (items.GetArrayLength() > MaxItems) throw new JsonException("a look with too many items");
            var kept = new List<KeptItem>();
            foreach (var item in items.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.Object) throw new JsonException("an item that is not an object");
                var category = Number(item, "category", 0, categoryCount - 1);
                var index = Number(item, "index", 0, ItemsPerCategory - 1);
                int? dye = item.TryGetProperty("dye", out var d) && d.ValueKind != JsonValueKind.Null ? Number(item, "dye", 0, DyeCount - 1) : null;
                int? pattern = item.TryGetProperty("pattern", out var q) && q.ValueKind != JsonValueKind.Null ? Number(item, "pattern", 0, PatternCount - 1) : null;
                if (kept.Any(k => k.Category == category)) throw new JsonException($"category {category} twice in one look");
                kept.Add(new KeptItem(category, index, dye, pattern));
            }
            string? picture = null;
            if (look.TryGetProperty("picture", out var p) && p.ValueKind != JsonValueKind.Null)
            {
                if (p.ValueKind != JsonValueKind.String) throw new JsonException("a picture that is not a file name");
                picture = p.GetString();
                if (picture is null || picture.Length > MaxPictureChars || picture.Contains('\0')) throw new JsonException("a picture name that cannot be a file");
            }
            book.Add(new KeptLook(kept, picture, Venue(look)));
        }
        return book;
    }

    // Looks kept before there were venues have none, and open in the arch.
    private static string? Venue(JsonElement look)
    {
        if (!look.TryGetProperty("venue", out var v) || v.ValueKind == JsonValueKind.Null) return null;
        if (v.ValueKind != JsonValueKind.String) throw new JsonException("a venue that is not a name");
        var name = v.GetString();
        if (!Studio.Venues.IsKnown(name)) throw new JsonException("a venue the game does not have");
        return name;
    }

    // JSON lets a name come twice and the last one win: a second "looks" would quietly empty the book.
    private static void RefuseRepeatedNames(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var child in element.EnumerateArray()) RefuseRepeatedNames(child);
            return;
        }
        if (element.ValueKind != JsonValueKind.Object) return;
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            if (!names.Add(member.Name)) throw new JsonException($"\"{member.Name}\" twice in one object");
            RefuseRepeatedNames(member.Value);
        }
    }

    private static int Number(JsonElement item, string name, int min, int max)
    {
        if (!item.TryGetProperty(name, out var value) || value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var n) || n < min || n > max)
            throw new JsonException($"an item whose {name} is not a number from {min} to {max}");
        return n;
    }
}
