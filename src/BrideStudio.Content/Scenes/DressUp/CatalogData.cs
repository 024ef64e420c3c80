using BrideStudio.Engine.Resources;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>The items of the twenty categories, read from data/catalog.json and checked before any scene uses them.</summary>
public sealed record CatalogData(IReadOnlyDictionary<string, IReadOnlyList<CatalogEntry>> Categories) : IDataFile
{
    /// <summary>The unlock kind of a free item.</summary>
    public const string Free = "free";

    /// <summary>The unlock kind of a video item.</summary>
    public const string Video = "video";

    /// <summary>The unlock kind of a coin item.</summary>
    public const string Coins = "coins";

    /// <summary>Hair item 11 is the look of the hair taken off, so it can never be locked.</summary>
    public const int HairOffItem = 11;

    /// <summary>The resource name of the file.</summary>
    public const string Resource = "data/catalog.json";

    private static readonly Lazy<CatalogData> Bundled = new(() => EmbeddedData.Read(Resource, ContentDataJson.Strict.CatalogData));

    /// <summary>The catalogue bundled with the game.</summary>
    public static CatalogData Load() => Bundled.Value;

    /// <summary>The items of a category, item 0 first.</summary>
    public IReadOnlyList<CatalogEntry> Of(IndianDressUpSelectedItem category) => Categories[category.ToString()];

    /// <inheritdoc />
    public void Validate()
    {
        // The file names categories as the enum does, letter for letter, so Of finds each by its name.
        var names = Enum.GetNames<IndianDressUpSelectedItem>();
        foreach (var (name, entries) in Categories)
        {
            if (!names.Contains(name, StringComparer.Ordinal)) throw new InvalidDataException($"\"{name}\" is no item category.");
            if (entries.Count == 0) throw new InvalidDataException($"{name} needs a non-empty list of items.");
            for (var i = 0; i < entries.Count; i++) EmbeddedData.ValidatePart($"{name} item {i}", entries[i]);
            if (!entries[0].IsFree) throw new InvalidDataException($"{name} item 0 must be free, so every category can be tried.");
        }
        var missing = names.Where(n => !Categories.ContainsKey(n)).ToList();
        if (missing.Count > 0) throw new InvalidDataException($"it lists no items for {string.Join(", ", missing)}.");
        var hair = Categories[nameof(IndianDressUpSelectedItem.hair)];
        if (hair.Count <= HairOffItem || !hair[HairOffItem].IsFree)
            throw new InvalidDataException($"hair item {HairOffItem} is the hair taken off and must exist and be free.");
    }
}
