using System.Text.Json.Serialization;
using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Promo;

/// <summary>The build's promotion settings from the bundled data file "data/promo.json".</summary>
/// <param name="FeedUrl">The feed address; empty means the bundled feed.</param>
/// <param name="IconUrl">The icon folder address; empty means the bundled icons.</param>
/// <param name="StorePagePrefix">The store page prefix of the starter panel.</param>
/// <param name="BundledFeed">The feed shipped with the game, as JSON text.</param>
/// <param name="BundledIcons">Which painted icon each bundled game uses, by its name.</param>
public sealed record PromoSettings(
    string FeedUrl,
    string IconUrl,
    string StorePagePrefix,
    [property: JsonConverter(typeof(RawJsonText))] string BundledFeed,
    IReadOnlyDictionary<string, int> BundledIcons) : IDataFile
{
    private const string Resource = "data/promo.json";
    private static readonly Lazy<PromoSettings> Shipped = new(() => EmbeddedData.Read(Resource, ContentDataJson.Strict.PromoSettings));

    /// <summary>The settings shipped with the build.</summary>
    public static PromoSettings Bundled => Shipped.Value;

    /// <inheritdoc />
    public void Validate()
    {
        foreach (var (name, url) in new[] { ("feedUrl", FeedUrl), ("iconUrl", IconUrl), ("storePagePrefix", StorePagePrefix) })
            if (url.Length > 0 && !Uri.TryCreate(url, UriKind.Absolute, out _)) throw new InvalidDataException($"{name} \"{url}\" is neither empty nor an absolute address.");
        if (!BundledFeed.StartsWith('{')) throw new InvalidDataException("bundledFeed must be a feed object.");
        // Each name becomes the file name of the game's icon in the data folder, on Windows too: no folder separators.
        foreach (var name in BundledIcons.Keys)
            if (name.Length == 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains('\\'))
                throw new InvalidDataException($"bundledIcons: \"{name}\" cannot be an icon's file name.");
    }
}
