/*
 * Turns the embedded modes file into exactly two checked mode records, or throws. Load opens the
 * resource and hands the stream to Parse, which does all the checking and can also be given any
 * other stream. Nothing is cached, so each Load reads the file again.
 */
using System.Text.Json;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The designed mode cards of the mode selection, read from data/modes.json and checked.</summary>
public sealed record ModeData(string Name, bool IsLocked, bool CoinsUnlock, int RequiredCoins)
{
    /// <summary>The resource name of the file.</summary>
    public const string Resource = "data/modes.json";

    /// <summary>Reads and checks the modes; a broken file fails loudly with what is wrong.</summary>
    public static IReadOnlyList<ModeData> Load()
    {
        using var stream = typeof(ModeData).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidDataException($"The resource {Resource} is missing from the build.");
        return Parse(stream);
    }

    /// <summary>Parses and checks a modes file.</summary>
    public static IReadOnlyList<ModeData> Parse(Stream json)
    {
        using var doc = JsonDocument.Parse(json);
        // A missing "modes" and one that is not an array end in the same error.
        if (!doc.RootElement.TryGetProperty("modes", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"{Resource}: \"modes\" must be a list.");
        var modes = new List<ModeData>();
        foreach (var m in list.EnumerateArray())
        {
            // Entries join the list only after passing, so the count is the zero-based index of
            // the current one: a fault in the second card is reported as "mode 1".
            var where = $"{Resource}: mode {modes.Count}";
            var mode = new ModeData(
                m.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : throw new InvalidDataException($"{where} has no name."),
                m.TryGetProperty("isLocked", out var l) && l.ValueKind is JsonValueKind.True or JsonValueKind.False ? l.GetBoolean() : throw new InvalidDataException($"{where} needs isLocked true or false."),
                m.TryGetProperty("coinsUnlock", out var c) && c.ValueKind is JsonValueKind.True or JsonValueKind.False ? c.GetBoolean() : throw new InvalidDataException($"{where} needs coinsUnlock true or false."),
                m.TryGetProperty("requiredCoins", out var r) && r.ValueKind == JsonValueKind.Number && r.TryGetInt32(out var price) ? price : throw new InvalidDataException($"{where} needs a whole requiredCoins."));
            if (mode.RequiredCoins < 0) throw new InvalidDataException($"{where} has a negative price.");
            // Only a locked, coin-sold mode needs a price above 0; an open mode, or a locked one
            // not sold for coins, may have 0.
            if (mode.IsLocked && mode.CoinsUnlock && mode.RequiredCoins == 0) throw new InvalidDataException($"{where} is sold for coins but has no price.");
            modes.Add(mode);
        }
        // Counted after the loop, so a broken entry is reported before a wrong count.
        if (modes.Count != 2) throw new InvalidDataException($"{Resource}: the screen has two mode cards, the file lists {modes.Count}.");
        return modes;
    }
}
