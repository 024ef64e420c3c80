using System.Xml.Linq;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Resources;
using BrideStudio.Game.Promo;

namespace BrideStudio.Content.Promo;

/// <summary>
/// The starter panel's resources from "data/developers.xml": "CrossPromotion/Developers/NAME" is that studio's
/// element, "CrossPromotion/Icons/NAME/BUNDLEID" the painted icon its game names.
/// </summary>
public sealed class BundledPromoResources : IPromoResources
{
    private const string Resource = "data/developers.xml";
    private const string DeveloperPrefix = "CrossPromotion/Developers/";
    private const string IconPrefix = "CrossPromotion/Icons/";
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> icons = new(StringComparer.Ordinal);

    public BundledPromoResources()
    {
        // The panel reads each studio's part as XML, so the file stays a document rather than a record.
        var doc = DeveloperFileReader.Parse(EmbeddedData.Text(typeof(BundledPromoResources).Assembly, Resource));
        foreach (var studio in doc.Root?.Elements("developer") ?? Enumerable.Empty<XElement>())
        {
            var name = (string?)studio.Attribute("name") ?? "";
            files[name] = studio.ToString(SaveOptions.DisableFormatting);
            foreach (var game in studio.Elements())
                if (int.TryParse(game.Element("icon")?.Value, out var art))
                    icons[name + "/" + game.Element("bundleid")?.Value] = art;
        }
    }

    /// <summary>The studio names the file holds.</summary>
    public IEnumerable<string> Studios => files.Keys;

    public string? LoadText(string path) =>
        path.StartsWith(DeveloperPrefix, StringComparison.Ordinal) && files.TryGetValue(path[DeveloperPrefix.Length..], out var xml) ? xml : null;

    public SpriteRef? LoadImage(string path)
    {
        if (!path.StartsWith(IconPrefix, StringComparison.Ordinal) || !icons.TryGetValue(path[IconPrefix.Length..], out var art)) return null;
        return PromoArt.Icon(art);
    }
}
