/*
 * Turns the bundled JSON catalogue into a read-only table from item category to its ordered
 * entries. Load runs ReadResource and Parse on first use and then hands out the same instance,
 * while Parse can also be called directly with other text. Parse checks the outer shape and the
 * category names, and passes each list to ReadCategory, which checks the entries and their unlock
 * rules. The first fault throws, so an instance exists only when the whole text has passed.
 */
using System.Reflection;
using System.Text.Json;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>The items of the twenty categories, read from data/catalog.json and checked before any scene uses them.</summary>
public sealed class CatalogData
{
    /// <summary>The unlock kind of a free item.</summary>
    public const string Free = "free";

    /// <summary>The unlock kind of a video item.</summary>
    public const string Video = "video";

    /// <summary>The unlock kind of a coin item.</summary>
    public const string Coins = "coins";

    /// <summary>Hair item 11 is the look of the hair taken off, so it can never be locked.</summary>
    public const int HairOffItem = 11;

    private const string ResourceName = "data/catalog.json";
    private const int MaxPrice = 100_000;
    /// <summary>
    /// Lazy runs the factory once, even with several threads calling Load. It also keeps an
    /// exception from the factory, so after a bad catalogue every later Load throws the same error
    /// without parsing again.
    /// </summary>
    private static readonly Lazy<CatalogData> Bundled = new(() => Parse(ReadResource()));
    private readonly Dictionary<IndianDressUpSelectedItem, IReadOnlyList<CatalogEntry>> items;

    private CatalogData(Dictionary<IndianDressUpSelectedItem, IReadOnlyList<CatalogEntry>> items) => this.items = items;

    /// <summary>The catalogue bundled with the game.</summary>
    public static CatalogData Load() => Bundled.Value;

    /// <summary>The items of a category, item 0 first.</summary>
    public IReadOnlyList<CatalogEntry> Of(IndianDressUpSelectedItem category) => items[category];

    /// <summary>Reads and checks catalogue text; a fault throws an error that names the category and item.</summary>
    public static CatalogData Parse(string json)
    {
        JsonElement root;
        try
        {
            root = JsonDocument.Parse(json).RootElement;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{ResourceName} is not valid JSON: {e.Message}", e);
        }
        // The kind is tested before TryGetProperty because that call throws
        // InvalidOperationException on anything but an object, which would bypass the message
        // below.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("categories", out var categories) || categories.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"{ResourceName} needs an object \"categories\" with one list per category.");
        var result = new Dictionary<IndianDressUpSelectedItem, IReadOnlyList<CatalogEntry>>();
        foreach (var property in categories.EnumerateObject())
        {
            // TryParse also accepts numeric text, so IsDefined is needed to refuse a number that
            // has no enum member.
            if (!Enum.TryParse<IndianDressUpSelectedItem>(property.Name, ignoreCase: false, out var category) || !Enum.IsDefined(category))
                throw new InvalidDataException($"{ResourceName}: \"{property.Name}\" is no item category.");
            // JSON may repeat a property name and EnumerateObject yields both; without this check
            // the later list would silently replace the earlier one.
            if (result.ContainsKey(category)) throw new InvalidDataException($"{ResourceName}: {category} is listed twice.");
            result[category] = ReadCategory(category, property.Value);
        }
        // Every enum member must have a list, because Of indexes the dictionary directly. A member
        // added to the enum therefore needs its list in the JSON too.
        var missing = Enum.GetValues<IndianDressUpSelectedItem>().Where(c => !result.ContainsKey(c)).ToList();
        if (missing.Count > 0) throw new InvalidDataException($"{ResourceName} lists no items for {string.Join(", ", missing)}.");
        return new CatalogData(result);
    }

    private static List<CatalogEntry> ReadCategory(IndianDressUpSelectedItem category, JsonElement list)
    {
        if (list.ValueKind != JsonValueKind.Array || list.GetArrayLength() == 0)
            throw new InvalidDataException($"{ResourceName}: {category} needs a non-empty list of items.");
        var entries = new List<CatalogEntry>();
        foreach (var item in list.EnumerateArray())
        {
            // The entry is added at the end of the loop, so the count here is the zero-based index
            // of the item being read.
            var where = $"{ResourceName}: {category} item {entries.Count}";
            if (item.ValueKind != JsonValueKind.Object || !item.TryGetProperty("unlock", out var unlockValue) || unlockValue.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"{where} needs \"unlock\": \"free\", \"coins\" or \"video\".");
            var unlock = unlockValue.GetString()!;
            if (unlock is not (Free or Coins or Video)) throw new InvalidDataException($"{where}: unlock \"{unlock}\" is not free, coins or video.");
            var price = 0;
            // A missing price stays 0. A fraction such as 1.5, or a number too large for an int,
            // fails TryGetInt32 and throws.
            if (item.TryGetProperty("price", out var priceValue) && (priceValue.ValueKind != JsonValueKind.Number || !priceValue.TryGetInt32(out price)))
                throw new InvalidDataException($"{where}: the price must be a whole number.");
            // A coin item without a price fails here as 0; 100000 passes and 100001 does not.
            if (unlock == Coins && (price <= 0 || price > MaxPrice)) throw new InvalidDataException($"{where}: a coin item needs a price from 1 to {MaxPrice}.");
            if (unlock != Coins && price != 0) throw new InvalidDataException($"{where}: only coin items have a price.");
            entries.Add(new CatalogEntry(unlock, price));
        }
        if (!entries[0].IsFree) throw new InvalidDataException($"{ResourceName}: {category} item 0 must be free, so every category can be tried.");
        // Index 11 needs at least twelve entries: with eleven, 11 <= 11 holds and the index is
        // never read.
        if (category == IndianDressUpSelectedItem.hair && (entries.Count <= HairOffItem || !entries[HairOffItem].IsFree))
            throw new InvalidDataException($"{ResourceName}: hair item {HairOffItem} is the hair taken off and must exist and be free.");
        return entries;
    }

    private static string ReadResource()
    {
        // The lookup needs the exact resource name, including case, and gives null when nothing
        // matches.
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The game carries no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
