using System.Text.Json;

namespace BrideStudio.Content.Promo;

/// <summary>The build's promotion settings from the bundled data file "data/promo.json".</summary>
public sealed class PromoSettings
{
    private const string Resource = "data/promo.json";
    private static PromoSettings? bundled;

    /// <summary>The feed address; empty means the bundled feed.</summary>
    public string FeedUrl { get; private init; } = "";

    /// <summary>The icon folder address; empty means the bundled icons.</summary>
    public string IconUrl { get; private init; } = "";

    /// <summary>The store page prefix of the starter panel.</summary>
    public string StorePagePrefix { get; private init; } = "";

    /// <summary>The feed shipped with the game, as JSON text.</summary>
    public string BundledFeed { get; private init; } = "{}";

    /// <summary>Which painted icon each bundled game uses, by its name.</summary>
    public IReadOnlyDictionary<string, int> BundledIcons { get; private init; } = new Dictionary<string, int>();

    /// <summary>The settings shipped with the build.</summary>
    public static PromoSettings Bundled => bundled ??= Load();

    private static PromoSettings Load()
    {
        using var stream = typeof(PromoSettings).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidOperationException($"The build lacks its {Resource}.");
        using var doc = JsonDocument.Parse(stream);
        var root = doc.RootElement;
        string Text(string key) => root.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";
        var icons = new Dictionary<string, int>(StringComparer.Ordinal);
        if (root.TryGetProperty("bundledIcons", out var map))
            foreach (var p in map.EnumerateObject()) icons[p.Name] = p.Value.GetInt32();
        return new PromoSettings
        {
            FeedUrl = Text("feedUrl"),
            IconUrl = Text("iconUrl"),
            StorePagePrefix = Text("storePagePrefix"),
            BundledFeed = root.TryGetProperty("bundledFeed", out var feed) ? feed.GetRawText() : "{}",
            BundledIcons = icons,
        };
    }
}
