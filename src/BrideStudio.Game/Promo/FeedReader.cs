using System.Text.Json;

namespace BrideStudio.Game.Promo;

/// <summary>
/// Reads feed text over an existing <see cref="GamesInfo"/>: a key present replaces its field (a list replaces the
/// whole list), an absent key leaves the field alone, unknown keys are ignored. Nothing changes unless the whole text reads.
/// </summary>
public static class FeedReader
{
    /// <summary>Longest feed text read, in characters.</summary>
    public const int MaxChars = 256 * 1024;

    /// <summary>Overwrites <paramref name="target"/> from the text; throws FormatException when the text is not a feed.</summary>
    public static void Overwrite(GamesInfo target, string text)
    {
        if (text.Length > MaxChars) throw new FormatException("the feed is longer than allowed");
        List<GamesData>? games = null;
        List<AdsData>? ads = null;
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 16 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the feed is not a JSON object");
            foreach (var key in doc.RootElement.EnumerateObject())
            {
                if (key.Name == "gamesData") games = ReadList(key.Value, ReadGame);
                else if (key.Name == "adsData") ads = ReadList(key.Value, ReadAds);
            }
        }
        catch (JsonException e)
        {
            // The parser's message quotes the text it stopped at; the place alone says enough.
            throw new FormatException($"the feed is not JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1})", e);
        }
        if (games != null) target.gamesData = games;
        if (ads != null) target.adsData = ads;
    }

    private static List<T> ReadList<T>(JsonElement value, Func<JsonElement, T> read)
    {
        if (value.ValueKind == JsonValueKind.Null) return new List<T>();
        if (value.ValueKind != JsonValueKind.Array) throw new FormatException("a list in the feed is not an array");
        return value.EnumerateArray().Select(read).ToList();
    }

    private static GamesData ReadGame(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new FormatException("a game in the feed is not an object");
        var game = new GamesData();
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "appVersion": game.appVersion = Text(p.Value); break;
                case "appName": game.appName = Text(p.Value); break;
                case "appLink": game.appLink = Text(p.Value); break;
            }
        }
        return game;
    }

    private static AdsData ReadAds(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new FormatException("a switch in the feed is not an object");
        var ads = new AdsData();
        if (e.TryGetProperty("canShowCP", out var v))
        {
            ads.canShowCP = v.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False or JsonValueKind.Null => false,
                _ => throw new FormatException("canShowCP is not a boolean"),
            };
        }
        return ads;
    }

    private static string Text(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString() ?? "",
        JsonValueKind.Null => "",
        _ => throw new FormatException("a text in the feed is not a string"),
    };
}
