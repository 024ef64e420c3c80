/*
 * Checks CommandLine.Parse directly, without starting the app, and then the texts that must agree
 * with it. Tables of arguments are parsed and the resulting RunSettings read back through a small
 * function in each row; bad arguments must throw an ArgumentException that names the fault.
 * CommandLine.OptionNames is the common list against which both the --help output of a real run
 * and the README's option table are held.
 */
using System.Text.RegularExpressions;
using BrideStudio.Desktop.Tests.Automation;
using BrideStudio.Desktop.Tests.Scripts;
using BrideStudio.Desktop.Wiring;
using BrideStudio.Game.Screens;

namespace BrideStudio.Desktop.Tests.Options;

/// <summary>The command line as the app reads it: typed settings, the refusals a bad one gets, and the help the README follows.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Each row holds the arguments, a reader that picks the settings of interest, and the value
    /// expected from it. The casts to nullable types inside tuples are needed: both sides are
    /// compared as objects, and a tuple holding an int does not equal one holding an int?. A lone
    /// (int?)-7 boxes to a plain int, so there the cast makes no difference.
    /// </summary>
    public static TheoryData<string[], Func<RunSettings, object?>, object?> Given => new()
    {
        { [], s => (s.Build, s.Seed, s.Headless, s.FixedDt, s.Window, s.Language, s.Ads), ("game", (int?)null, false, (float?)null, ((int, int)?)null, (Game.Text.Language?)null, new AdsOverrides()) },
        { ["--build", "starter", "--scene", "MyGamePlay", "--data-dir", "/tmp/d"], s => (s.Build, s.Scene, s.DataDir), ("starter", "MyGamePlay", "/tmp/d") },
        { ["--headless", "--fullscreen", "--check-labels"], s => (s.Headless, s.Fullscreen, s.CheckLabels), (true, true, true) },
        { ["--seed", "-7"], s => s.Seed, (int?)-7 },
        { ["--window", "540X960"], s => s.Window, ((int, int)?)(540, 960) },
        { ["--fixed-dt", "0.0166667", "--monkey", "2.5"], s => (s.FixedDt, s.Monkey), ((float?)0.0166667f, (float?)2.5f) },
        { ["--check-framing", "head, shoes"], s => string.Join('|', s.CheckFraming!), "head|shoes" },
        // The ad settings keep the written digits, as a double, not a float's nearest neighbour.
        { ["--ads-fill", "0.3", "--ads-latency", "2", "--ads-grace", "0", "--ads-close-after", "1e1"], s => s.Ads, new AdsOverrides { Fill = 0.3, Latency = 2, Grace = 0, CloseAfter = 10 } },
        // The ends of each range are in it.
        { ["--ads-fill", "1", "--ads-latency", "600", "--ads-grace", "3600", "--ads-close-after", "0"], s => s.Ads, new AdsOverrides { Fill = 1, Latency = 600, Grace = 3600, CloseAfter = 0 } },
        // A later repeat wins, as scripts' headers add to the options a test already gives.
        { ["--ads-fill", "1", "--ads-fill", "0"], s => s.Ads.Fill, 0.0 },
        { ["--seed", "3", "--seed", "4"], s => s.Seed, (int?)4 },
        { ["--scene", "A", "--scene", "B", "--headless", "--headless"], s => (s.Scene, s.Headless), ("B", true) },
        { ["--stats", "s.json", "--art-sheet", "a.png", "--app-icon", "icons", "--gallery", "g", "--pictures-dir", "p", "--script", "x.txt"], s => (s.Stats, s.ArtSheet, s.AppIcon, s.Gallery, s.PicturesDir, s.Script), ("s.json", "a.png", "icons", "g", "p", "x.txt") },
        { ["--app-services-status", "UnavailableMissing"], s => s.AppServicesStatus, "UnavailableMissing" },
        { ["--scene", "@file"], s => s.Scene, "@file" },
    };

    [Theory]
    [MemberData(nameof(Given))]
    public void Each_option_reaches_its_setting(string[] args, Func<RunSettings, object?> read, object? expected) =>
        Assert.Equal(expected, read(CommandLine.Parse(args)));

    /// <summary>
    /// Every row needs its own reader, because the test below uses the reader to tell the option
    /// under test from the rest. A new address option belongs here too, or nothing checks that the
    /// others leave it alone.
    /// </summary>
    public static TheoryData<string, Func<GameLinks, string?>> LinkOptions => new()
    {
        { "--feed-url", l => l.FeedUrl },
        { "--icon-url", l => l.IconUrl },
        { "--store-url-prefix", l => l.StorePagePrefix },
        { "--more-games-url", l => l.MoreGamesUrl },
        { "--rate-us-url", l => l.RateUsUrl },
        { "--privacy-policy-url", l => l.PrivacyPolicyUrl },
        { "--terms-url", l => l.TermsUrl },
        { "--cp-one-url", l => l.CpOneUrl },
        { "--cp-three-url", l => l.CpThreeUrl },
        { "--cp-four-url", l => l.CpFourUrl },
    };

    [Theory]
    [MemberData(nameof(LinkOptions))]
    public void Each_address_option_sets_its_address_alone(string option, Func<GameLinks, string?> read)
    {
        // The address is one given only here, so finding it in a second property would show that
        // an option had spilled over.
        var links = CommandLine.Parse([option, "https://example.org/given"]).Links;
        Assert.Equal("https://example.org/given", read(links));
        // Every other address keeps the build's own.
        var others = LinkOptions.Select(row => (Func<GameLinks, string?>)row[1]).Where(r => r != read);
        // LinkOptions builds a new table at each read, yet r != read still drops the right row:
        // delegates are equal when their method and target are. For --feed-url, the nine other
        // readers remain, and each must return what GameLinks.Defaults holds.
        Assert.All(others, r => Assert.Equal(r(GameLinks.Defaults), r(links)));
    }

    /// <summary>
    /// The rows cover three kinds of refusal. Some values cannot be read: 1e40 counts as no number
    /// although a double could hold it, since it is beyond a float's range. Some are read but out
    /// of range: 0 is refused for --fixed-dt and --monkey, while --ads-fill takes 0 and 1 but not
    /// 1.0000001, which the message repeats digit for digit. The last rows are misplaced words:
    /// --headless takes no value, so "yes" is left over, as is the 4 after --seed 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--build", "web" }, "--build must be game or starter, not \"web\"")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed must be an integer, not \"1.5\"")]
    [InlineData(new[] { "--fixed-dt", "0" }, "--fixed-dt must be above 0 and at most 1 second")]
    [InlineData(new[] { "--fixed-dt", "2" }, "--fixed-dt must be above 0 and at most 1 second")]
    [InlineData(new[] { "--ads-fill", "NaN" }, "--ads-fill must be a number, not \"NaN\"")]
    [InlineData(new[] { "--ads-close-after", "1e40" }, "--ads-close-after must be a number, not \"1e40\"")]
    [InlineData(new[] { "--ads-fill", "5" }, "--ads-fill must be from 0 to 1, not 5")]
    [InlineData(new[] { "--ads-fill", "1.0000001" }, "--ads-fill must be from 0 to 1, not 1.0000001")]
    [InlineData(new[] { "--ads-latency", "-0.5" }, "--ads-latency must be from 0 to 600, not -0.5")]
    [InlineData(new[] { "--ads-grace", "3601" }, "--ads-grace must be from 0 to 3600, not 3601")]
    [InlineData(new[] { "--monkey", "soon" }, "--monkey must be a number, not \"soon\"")]
    [InlineData(new[] { "--monkey", "0" }, "--monkey must be above 0 game minutes, not 0")]
    [InlineData(new[] { "--window", "540" }, "--window must look like 540x960, not \"540\"")]
    [InlineData(new[] { "--window", "50x960" }, "--window must look like 540x960, not \"50x960\"")]
    [InlineData(new[] { "--check-framing", "head,toes" }, "--check-framing takes head, shoes or head,shoes, not \"head,toes\"")]
    [InlineData(new[] { "--check-framing", "," }, "--check-framing takes head, shoes or head,shoes, not \",\"")]
    [InlineData(new[] { "--language", "fr" }, "--language must be en or hi, not \"fr\"")]
    [InlineData(new[] { "--colour" }, "--colour")]
    [InlineData(new[] { "play" }, "play")]
    [InlineData(new[] { "--scene" }, "--scene")]
    [InlineData(new[] { "--headless", "yes" }, "yes")]
    [InlineData(new[] { "--seed", "3", "4" }, "4")]
    public void A_bad_option_is_refused_naming_it(string[] args, string message) =>
        Assert.Contains(message, Assert.Throws<ArgumentException>(() => CommandLine.Parse(args)).Message);

    /// <summary>
    /// Help is a success with code 0, unlike a bad command line, which prints the usage with code
    /// 2. The missing start line shows that the game was not run.
    /// </summary>
    [Fact]
    public void Asked_for_help_the_app_prints_every_option_and_runs_nothing()
    {
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(60), "--help");
        Assert.Equal(0, code);
        Assert.All(CommandLine.OptionNames, name => Assert.Contains(name, output));
        Assert.DoesNotContain("BrideStudio starting", output);
    }

    [Fact]
    public void The_readme_table_lists_exactly_the_parser_options()
    {
        // The README is found from the committed scripts' folder, two levels up, so moving either
        // one breaks this path.
        var readme = File.ReadAllLines(Path.Combine(CommittedScript.Folder(), "..", "..", "README.md"));
        // Skips to the table's heading, drops that row and the dashes under it, and stops at the
        // first line that is not a table row.
        var table = readme.SkipWhile(l => !l.StartsWith("| Option |", StringComparison.Ordinal)).Skip(2).TakeWhile(l => l.StartsWith('|'));
        // A row starts with a bar, so Split gives an empty piece first and the option cell at
        // index 1. Options mentioned in later cells are not counted, and one cell may list
        // several.
        var listed = table.SelectMany(row => Regex.Matches(row.Split('|')[1], @"--[a-z][a-z-]*").Select(m => m.Value)).ToList();
        // Both sides are sorted the same way, so the README may keep its own order.
        Assert.Equal(CommandLine.OptionNames.Order(StringComparer.Ordinal), listed.Distinct().Order(StringComparer.Ordinal));
        // Distinct hides repeats in the comparison above, so the counts are compared as well:
        // --seed listed twice in a table of three gives 3 against 2.
        Assert.Equal(listed.Count, listed.Distinct().Count());
    }
}
