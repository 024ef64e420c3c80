/*
 * Checks the embedded JSON and XML data from two sides. The first test lists the files carried by
 * the two assemblies, requires a reader for each and runs them all on the real content. The theory
 * then takes the real text of one file, makes a single edit through a small path language, and
 * feeds the result to the same kind of strict parser, which must refuse it with the file's name
 * and the place of the fault. Edit, Steps, At and Split implement that path language on JsonNode
 * trees. Because edits start from the real text, the cases depend on the present content of the
 * files, such as level names and list lengths.
 */
using System.Text.Json.Nodes;
using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Ads;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Content.Scenes.Flow;
using BrideStudio.Content.Scenes.Starter;
using BrideStudio.Engine.Resources;
using BrideStudio.Game.Text;

namespace BrideStudio.Content.Tests.Data;

/// <summary>The data files built into the game: each is read by its record, and a fault in one is refused saying where.</summary>
public sealed class DataFileTests
{
    // The file each reader of the game reads, with the way the game reads it.
    private static readonly Dictionary<string, Func<object>> Readers = new()
    {
        ["data/ads.json"] = AdsConfig.Load,
        ["data/catalog.json"] = CatalogData.Load,
        ["data/developers.xml"] = () => new BundledPromoResources(),
        ["data/modes.json"] = ModeData.Load,
        ["data/promo.json"] = () => PromoSettings.Bundled,
        ["data/starter-levels.json"] = StarterData.Levels,
        ["data/starter-players.json"] = StarterData.Players,
        ["data/starter-store.json"] = StarterData.Store,
        ["text/strings.en.json"] = () => StringTable.Load(Language.English),
        ["text/strings.hi.json"] = () => StringTable.Load(Language.Hindi),
    };

    // How each JSON file is parsed from edited text, and the assembly that carries the original.
    private static readonly Dictionary<string, (Func<string, string, object> Parse, System.Reflection.Assembly Carrier)> Parsers = new()
    {
        ["data/ads.json"] = ((name, text) => EmbeddedData.Parse(name, text, ContentDataJson.Strict.AdsConfig), typeof(AdsConfig).Assembly),
        ["data/catalog.json"] = ((name, text) => EmbeddedData.Parse(name, text, ContentDataJson.Strict.CatalogData), typeof(CatalogData).Assembly),
        ["data/modes.json"] = ((name, text) => EmbeddedData.Parse(name, text, ContentDataJson.Strict.ModeFile), typeof(ModeFile).Assembly),
        ["data/promo.json"] = ((name, text) => EmbeddedData.Parse(name, text, ContentDataJson.Strict.PromoSettings), typeof(PromoSettings).Assembly),
        ["data/starter-levels.json"] = ((name, text) => EmbeddedData.Parse(name, text, ContentDataJson.Strict.StarterLevelFile), typeof(StarterLevelFile).Assembly),
        ["data/starter-players.json"] = ((name, text) => EmbeddedData.Parse(name, text, ContentDataJson.Strict.StarterPlayerFile), typeof(StarterPlayerFile).Assembly),
        ["data/starter-store.json"] = ((name, text) => EmbeddedData.Parse(name, text, ContentDataJson.Strict.StarterStoreFile), typeof(StarterStoreFile).Assembly),
        ["text/strings.en.json"] = ((name, text) => EmbeddedData.Parse(name, text, TextJson.Strict.StringTexts), typeof(StringTexts).Assembly),
    };

    /// <summary>
    /// Guards the list of readers as well as the files: a data file added without a reader fails
    /// here, and so does a reader whose file is gone.
    /// </summary>
    [Fact]
    public void Every_file_the_build_carries_is_read_by_the_game_and_accepted()
    {
        // The data files and the texts live in different assemblies, so each prefix is looked up
        // through a type from its own assembly.
        var carried = EmbeddedData.Names(typeof(ModeData).Assembly, "data/").Concat(EmbeddedData.Names(typeof(StringTable).Assembly, "text/"));
        // Both sides are sorted by ordinal value, so the comparison depends neither on the order
        // of the resources nor on the culture of the machine.
        Assert.Equal(Readers.Keys.Order(StringComparer.Ordinal), carried.Order(StringComparer.Ordinal));
        foreach (var (name, read) in Readers)
        {
            // The exception is caught rather than let through so that the failure message can name
            // the file. The value read is dropped; loading without an error is the whole test.
            var e = Record.Exception(read);
            Assert.True(e == null, $"{name} is refused: {e?.Message}");
        }
    }

    // Each case: the file, one edit of its real text (a path of fields and [indexes], and the JSON put there; no JSON
    // removes the field; no path replaces the whole text), and what the refusal must say after the file's name.
    public static TheoryData<string, string, string?, string> Faults() => new()
    {
        { "data/modes.json", "modes[1].requiredCoins", "-5", "mode 1 has a negative price." },
        { "data/modes.json", "modes[1].requiredCoins", "0", "mode 1 is sold for coins but has no price." },
        { "data/modes.json", "modes", """[{"name":"A","isLocked":false,"coinsUnlock":false,"requiredCoins":0}]""", "two mode cards, the file lists 1." },
        { "data/modes.json", "modes[0].name", null, "'Name'" },
        { "data/modes.json", "modes[0].isLocked", "\"no\"", "$.modes[0].isLocked" },
        { "data/catalog.json", "", "{}", "'Categories'" },
        { "data/catalog.json", "", """{"categories":{"gown":[{"unlock":"free"}]}}""", "\"gown\" is no item category" },
        { "data/catalog.json", "", """{"categories":{"sari":[{"unlock":"coins","price":10}]}}""", "sari item 0 must be free" },
        { "data/catalog.json", "", """{"categories":{"sari":[{"unlock":"free"},{"unlock":"coins"}]}}""", "sari item 1 is a coin item and needs a price" },
        { "data/catalog.json", "", """{"categories":{"sari":[{"unlock":"free"},{"unlock":"gift"}]}}""", "not free, coins or video" },
        { "data/catalog.json", "", """{"categories":{"sari":[{"unlock":"free"}]}}""", "no items for hair" },
        { "data/catalog.json", "", "not json", "not valid JSON" },
        { "data/catalog.json", "categories.hair[11]", """{"unlock":"video"}""", "hair item 11" },
        { "data/catalog.json", "categories.Bags", "[]", "Bags needs a non-empty list" },
        { "data/catalog.json", "categories.sari[1].price", "5", "sari item 1 has a price, which only coin items have." },
        { "data/catalog.json", "categories.sari[2].price", "100001", "sari item 2 is a coin item and needs a price from 1 to 100000." },
        { "data/catalog.json", "categories.sari[1].colour", "\"red\"", "colour" },
        { "data/ads.json", "standIns.fill", "1.5", "standIns fill must be between 0 and 1." },
        { "data/ads.json", "standIns.grace", "-1", "standIns times cannot be negative." },
        { "data/ads.json", "fullScreenCap.secondsBetween", "-1", "fullScreenCap secondsBetween must be from 0 to 3600 seconds." },
        { "data/ads.json", "fullScreenCap.secondsAfterStart", "3601", "fullScreenCap secondsAfterStart must be from 0 to 3600 seconds." },
        { "data/ads.json", "fullScreenCap.secondsBetween", "\"60\"", "$.fullScreenCap.secondsBetween" },
        { "data/ads.json", "fullScreenCap.secondsAfterStart", null, "'SecondsAfterStart'" },
        { "data/ads.json", "fullScreenCap", null, "'FullScreenCap'" },
        { "data/ads.json", "adsType", "\"LiveSometimes\"", "$.adsType" },
        { "data/ads.json", "admob.AdmobRVId", null, "'AdmobRVId'" },
        { "data/ads.json", "applovin.Extra", "\"x\"", "Extra" },
        { "data/promo.json", "feedUrl", "\"not an address\"", "feedUrl \"not an address\" is neither empty nor an absolute address." },
        { "data/promo.json", "bundledFeed", "[]", "bundledFeed must be a feed object." },
        { "data/promo.json", "bundledIcons.up/../out", "1", "\"up/../out\" cannot be an icon's file name." },
        { "data/starter-levels.json", "levels", "[]", "there must be at least one level." },
        { "data/starter-levels.json", "levels[0].winReward", "-1", "level 1 \"First Catch\" has a negative number." },
        { "data/starter-levels.json", "levels[0].fallSpeed", "0", "level 1 \"First Catch\" needs a positive spawnEvery and fallSpeed." },
        { "data/starter-levels.json", "levels[1].totalObjectives", "4", "level 2 \"Beat the Clock\" asks for 4 gifts; the arena holds 3." },
        { "data/starter-levels.json", "levels[1].timeInSeconds", "0", "level 2 \"Beat the Clock\" fails on time-up but has no time." },
        { "data/starter-levels.json", "events[1].unlockCoins", "-1", "event 2 has a negative price." },
        { "data/starter-levels.json", "events[0].unlockType", "\"withGems\"", "$.events[0].unlockType" },
        { "data/starter-players.json", "players", "[]", "there must be at least one character." },
        { "data/starter-players.json", "players[0].isLocked", "true", "the first character must be open" },
        { "data/starter-players.json", "players[1].range", "101", "character \"Luma\" has a stat outside 0..100." },
        { "data/starter-store.json", "items[0].price", "-1", "item 1 needs a name and a price of 0 or more." },
        { "data/starter-store.json", "items[2].name", "\"\"", "item 3 needs a name and a price of 0 or more." },
        { "text/strings.en.json", "Buy", "\"  \"", "the text of \"Buy\" must be a string that is not empty." },
        { "text/strings.en.json", "Buy", "3", "$.Buy" },
        { "text/strings.en.json", "", """{"Buy":"Buy","Buy":"Get"}""", "Duplicate" },
    };

    /// <summary>
    /// Each case makes one fault in text that is otherwise accepted, so the refusal can be put down
    /// to that fault alone. The expected words are a fragment of the message, not the whole of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_file_is_refused_with_an_error_that_says_where(string file, string path, string? json, string said)
    {
        // A case can only name a file that has an entry in Parsers; another name fails here with a
        // missing key, before anything is parsed.
        var (parse, carrier) = Parsers[file];
        // An empty path makes json the complete text, so json must not be null then. This is also
        // the only way to try text that a JsonNode tree cannot hold, such as "not json" or an
        // object with the key Buy twice.
        var text = path.Length == 0 ? json! : Edit(EmbeddedData.Text(carrier, file), path, json);
        // Assert.Throws accepts this exact type and no derived one. Syntax errors and wrong field
        // types must therefore also arrive as InvalidDataException, not as the JSON library's own
        // exception.
        var e = Assert.Throws<InvalidDataException>(() => parse(file, text));
        Assert.StartsWith(file, e.Message);
        Assert.Contains(said, e.Message);
    }

    /// <summary>
    /// Returns the text with one place changed. For "modes[1].requiredCoins" and "-5" the steps are
    /// "modes[1]" and "requiredCoins": the loop walks to the second mode, and the last step sets
    /// its price to -5. Every step before the last must exist in the real file.
    /// </summary>
    private static string Edit(string original, string path, string? json)
    {
        // JsonNode.Parse rejects comments by default, so they are skipped here; the text returned
        // no longer has them.
        var root = JsonNode.Parse(original, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        // Only the first dot is cut here, and Steps decides about the rest. A path without a dot,
        // such as "levels" or "Buy", does not match the two-part pattern and becomes the single
        // step.
        string[] steps = path.Split('.', 2) is [var head, var rest] ? [head, .. Steps(rest)] : [path];
        JsonNode parent = root;
        // Stops one step short, because the last step is needed as a name or index to assign to,
        // not as the node it leads to.
        foreach (var step in steps[..^1]) parent = At(parent, step);
        var last = steps[^1];
        // The argument is JSON, not plain text: "5" gives a number and "\"red\"" a string. The
        // JSON word null also parses to a null node, so for a field it removes it just as a
        // missing argument does.
        var value = json == null ? null : JsonNode.Parse(json);
        var (name, index) = Split(last);
        // An indexed step replaces an element that is already there, so "categories.hair[11]"
        // needs at least twelve hair items. A null value would leave a null in the list rather
        // than shorten it. A named step can also add a field, which is how the unknown "colour"
        // and "Extra" get in.
        if (index is { } i)
        {
            var list = name.Length == 0 ? parent.AsArray() : parent[name]!.AsArray();
            list[i] = value;
        }
        else if (value == null) parent.AsObject().Remove(name);
        else parent[name] = value;
        return root.ToJsonString();
    }

    // The rest of a path: a name with a slash in it is one key (an icon's file name), so it is not split.
    private static string[] Steps(string rest) => rest.Contains('/') ? [rest] : rest.Split('.');

    /// <summary>
    /// Follows one step down: "modes[1]" takes the field "modes" and then its element 1, while
    /// "standIns" takes the field alone. An empty name means the node itself is the list.
    /// </summary>
    private static JsonNode At(JsonNode node, string step)
    {
        var (name, index) = Split(step);
        var field = name.Length == 0 ? node : node[name]!;
        return index is { } i ? field[i]! : field;
    }

    /// <summary>
    /// Takes a step apart: "sari[2]" gives ("sari", 2), "price" gives ("price", null) and "[0]"
    /// gives an empty name with index 0. Only one index per step is understood; with "a[0][1]" the
    /// number would not parse.
    /// </summary>
    private static (string Name, int? Index) Split(string step)
    {
        var open = step.IndexOf('[');
        return open < 0 ? (step, null) : (step[..open], int.Parse(step[(open + 1)..^1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
