/*
 * Turns the command line into a RunSettings, with one static Option field for each setting and one
 * Root command that holds them all. Text values, numbers and the special shapes go through custom
 * parsers that record an error on the parse result instead of throwing; Parse then throws the
 * first recorded error, or reads the fields into the settings. The help, the option names and the
 * version check come from the same Root. Parse itself does not look at --help or --version, so a
 * caller that wants to answer those asks AsksForHelp and AsksForVersion first. A new option needs
 * a field above Root, a place in MakeRoot's array and a line in Parse or Links.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using BrideStudio.Desktop.Wiring;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Text;

namespace BrideStudio.Desktop;

/// <summary>The app's one list of options: it parses the command line into the run's settings and writes the help.</summary>
public static class CommandLine
{
    /// <summary>
    /// The match is case-sensitive, so "Starter" is refused. This string option has a fallback, so
    /// its value is "game" when the option is absent, where the plain Text options give null.
    /// </summary>
    private static readonly Option<string> Build = Text("--build", "game|starter", "which build runs", "game", v => v is "game" or "starter" ? null : $"--build must be game or starter, not \"{v}\"");
    private static readonly Option<string?> Scene = Text("--scene", "NAME", "open this scene first instead of the build's first scene");
    private static readonly Option<string?> DataDir = Text("--data-dir", "DIR", "the data folder (default: the per-user application data folder)");
    private static readonly Option<string?> Script = Text("--script", "FILE", "play an automation script; exit 0 when every step passed, 1 on the first failed step, 2 when it cannot be read or parsed");
    private static readonly Option<bool> Headless = Flag("--headless", "no window, no sound: for tests and scripted runs");
    /// <summary>
    /// Zero is refused and 1 is accepted. NaN and infinity do not reach this check, because
    /// ParseFloat turns them away first.
    /// </summary>
    private static readonly Option<float?> FixedDt = Number("--fixed-dt", "S", "every frame advances game and real time by exactly S seconds, as fast as possible", v => v is > 0 and <= 1 ? null : "--fixed-dt must be above 0 and at most 1 second");
    /// <summary>
    /// Stays null when not given, which keeps "no seed asked for" apart from a seed of 0.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { HelpName = "N", Description = "the seed of the game's random numbers (default: a new one every launch)", CustomParser = ParseSeed };
    private static readonly Option<string?> Stats = Text("--stats", "FILE", "write the run's frame times, start-up time and memory as JSON");
    private static readonly Option<(int Width, int Height)?> Window = new("--window") { HelpName = "WxH", Description = "the window size", CustomParser = ParseWindow };
    private static readonly Option<bool> Fullscreen = Flag("--fullscreen", "full screen (F11 toggles)");
    private static readonly Option<string?> ArtSheet = Text("--art-sheet", "FILE", "write every sprite on one labelled contact sheet (PNG) and exit");
    private static readonly Option<string?> AppIcon = Text("--app-icon", "DIR", "write the application icon as DIR/<N>x<N>/bridestudio.png at 16 to 512 px and DIR/bridestudio.icns (16 to 1024 px, for macOS) and exit");
    /// <summary>
    /// The four ad options share the inclusive range check in Exact, with their bounds taken from
    /// AdsLimits; the ranges in the help texts are written by hand, so a changed limit needs its
    /// text changed too.
    /// </summary>
    private static readonly Option<double?> AdsFill = Exact("--ads-fill", "R", "the share of ad loads the stand-in networks fill, 0 to 1", AdsLimits.Fill);
    private static readonly Option<double?> AdsLatency = Exact("--ads-latency", "S", "the stand-in networks' longest load latency, 0 to 600 s", AdsLimits.Latency);
    private static readonly Option<double?> AdsGrace = Exact("--ads-grace", "S", "seconds after launch in which the stand-in networks have no full-screen ad ready (30), 0 to 3600", AdsLimits.Grace);
    private static readonly Option<double?> AdsCloseAfter = Exact("--ads-close-after", "S", "seconds before a full-screen ad can be closed (5), 0 to 600", AdsLimits.CloseAfter);
    private static readonly Option<string?> PicturesDir = Text("--pictures-dir", "DIR", "where saved pictures of the bride go (default: the Pictures folder, else the data folder; a relative path is inside the data folder)");
    private static readonly Option<string?> FeedUrl = Text("--feed-url", "U", "the cross-promotion feed");
    private static readonly Option<string?> IconUrl = Text("--icon-url", "U", "the cross-promotion feed's icon folder");
    private static readonly Option<string?> StoreUrlPrefix = Text("--store-url-prefix", "U", "what a promoted game's store id is appended to");
    private static readonly Option<string?> MoreGamesUrl = Text("--more-games-url", "U", "the maker's developer page");
    private static readonly Option<string?> RateUsUrl = Text("--rate-us-url", "U", "this game's store page");
    private static readonly Option<string?> PrivacyPolicyUrl = Text("--privacy-policy-url", "U", "the privacy policy");
    private static readonly Option<string?> TermsUrl = Text("--terms-url", "U", "the terms of use");
    private static readonly Option<string?> CpOneUrl = Text("--cp-one-url", "U", "the first promoted game of the mode selection");
    private static readonly Option<string?> CpThreeUrl = Text("--cp-three-url", "U", "the third promoted game of the mode selection");
    private static readonly Option<string?> CpFourUrl = Text("--cp-four-url", "U", "the fourth promoted game of the mode selection");
    private static readonly Option<string?> AppServicesStatus = Text("--app-services-status", "STATUS", "the status the app-services dependency check reports, e.g. UnavailableMissing (default Available)");
    /// <summary>
    /// There is no upper bound here beyond what a finite float can hold.
    /// </summary>
    private static readonly Option<float?> Monkey = Number("--monkey", "MINUTES", "play random valid input for a while and check the game's invariants", v => v > 0 ? null : $"--monkey must be above 0 game minutes, not {v.ToString(CultureInfo.InvariantCulture)}");
    private static readonly Option<IReadOnlyList<string>?> CheckFraming = new("--check-framing") { HelpName = "head,shoes", Description = "with --script: also fail when anything but the bride's own layers hides her head or her shoes on a settled screen", CustomParser = ParseFraming };
    private static readonly Option<string?> Gallery = Text("--gallery", "DIR", "walk both builds through every screen in one window, write a shot of each and DIR/sheet.png, and exit");
    private static readonly Option<Language?> Language = new("--language") { HelpName = "en|hi", Description = "speak English or Hindi for this run only", CustomParser = ParseLanguage };
    private static readonly Option<bool> CheckLabels = Flag("--check-labels", "with --script: fail on the first frame a shown label's text overflows its box or a button lies over it");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below every option
    /// field: moved above them, MakeRoot would put nulls into the command.
    /// </summary>
    private static readonly Command Root = MakeRoot();

    // Neither response files (@file) nor bundled short options: every token means what it says.
    private static readonly ParserConfiguration Parsing = new() { ResponseFileTokenReplacer = null, EnablePosixBundling = false };

    /// <summary>The names of every option, dashes included, in the order the help lists them.</summary>
    public static IReadOnlyList<string> OptionNames => Root.Options.Where(o => o is not HelpOption).Select(o => o.Name).ToList();

    /// <summary>True when the arguments ask for the game's version instead of a run.</summary>
    public static bool AsksForVersion(IReadOnlyList<string> args) => Root.Parse(args, Parsing) is { Errors.Count: 0 } r && r.GetResult(Root.Options.OfType<VersionOption>().Single()) != null;

    /// <summary>The help text generated from the option list.</summary>
    public static string Help
    {
        // Runs the help action on a parse of "--help" with its output sent to a string, so nothing
        // goes to the console and the text follows the options as they are registered.
        get
        {
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            Root.Parse(["--help"], Parsing).Invoke(new InvocationConfiguration { Output = text });
            return text.ToString();
        }
    }

    /// <summary>True when the arguments ask for the help instead of a run.</summary>
    public static bool AsksForHelp(IReadOnlyList<string> args) => Root.Parse(args, Parsing).Action is HelpAction;

    /// <summary>Parses the arguments into the run's settings; throws ArgumentException with a clear message on a bad one.</summary>
    public static RunSettings Parse(IReadOnlyList<string> args)
    {
        // Gallery also comes through here, with its own defaults first and the options from a
        // tour's header after them, so the header's values win.
        var r = Root.Parse(args, Parsing);
        // Must come before the values are read: a parser that refused its input has handed back
        // only null, 0 or a fallback. Only the first error is reported, even when several options
        // are bad.
        if (r.Errors.Count > 0) throw new ArgumentException(r.Errors[0].Message);
        // Null in a nullable setting means the option was not given; flags are then false, and
        // Build has its fallback, which is why its "!" holds.
        return new RunSettings
        {
            Build = r.GetValue(Build)!,
            Scene = r.GetValue(Scene),
            DataDir = r.GetValue(DataDir),
            Script = r.GetValue(Script),
            Headless = r.GetValue(Headless),
            Fullscreen = r.GetValue(Fullscreen),
            CheckLabels = r.GetValue(CheckLabels),
            CheckFraming = r.GetValue(CheckFraming),
            FixedDt = r.GetValue(FixedDt),
            Seed = r.GetValue(Seed),
            Stats = r.GetValue(Stats),
            ArtSheet = r.GetValue(ArtSheet),
            AppIcon = r.GetValue(AppIcon),
            Language = r.GetValue(Language),
            Gallery = r.GetValue(Gallery),
            Monkey = r.GetValue(Monkey),
            Window = r.GetValue(Window),
            PicturesDir = r.GetValue(PicturesDir),
            AppServicesStatus = r.GetValue(AppServicesStatus),
            Ads = new AdsOverrides { Fill = r.GetValue(AdsFill), Latency = r.GetValue(AdsLatency), Grace = r.GetValue(AdsGrace), CloseAfter = r.GetValue(AdsCloseAfter) },
            Links = Links(r),
        };
    }

    /// <summary>
    /// Builds the run's addresses from the options, filling the gaps from GameLinks.Defaults.
    /// </summary>
    private static GameLinks Links(ParseResult r)
    {
        var d = GameLinks.Defaults;
        // The feed and icon addresses stay null when not given, while the others fall back to the
        // defaults. Only null falls back: an empty string given on the command line is kept as it
        // is.
        return new GameLinks
        {
            FeedUrl = r.GetValue(FeedUrl),
            IconUrl = r.GetValue(IconUrl),
            StorePagePrefix = r.GetValue(StoreUrlPrefix) ?? d.StorePagePrefix,
            MoreGamesUrl = r.GetValue(MoreGamesUrl) ?? d.MoreGamesUrl,
            RateUsUrl = r.GetValue(RateUsUrl) ?? d.RateUsUrl,
            PrivacyPolicyUrl = r.GetValue(PrivacyPolicyUrl) ?? d.PrivacyPolicyUrl,
            TermsUrl = r.GetValue(TermsUrl) ?? d.TermsUrl,
            CpOneUrl = r.GetValue(CpOneUrl) ?? d.CpOneUrl,
            CpThreeUrl = r.GetValue(CpThreeUrl) ?? d.CpThreeUrl,
            CpFourUrl = r.GetValue(CpFourUrl) ?? d.CpFourUrl,
        };
    }

    private static Command MakeRoot()
    {
        // A plain Command, unlike RootCommand, brings no help or version option of its own, so
        // both are added in the array below. AsksForVersion relies on there being exactly one
        // VersionOption.
        var root = new Command("BrideStudio", "Bride Studio, and the starter framework's sample game with --build starter.");
        // The order here is the order of the help and of OptionNames. An option left out is
        // unknown to the parser, so using it is an error.
        Option[] all =
        [
            Build, Scene, DataDir, Script, Headless, FixedDt, Seed, Stats, Window, Fullscreen, ArtSheet, AppIcon,
            AdsFill, AdsLatency, AdsGrace, AdsCloseAfter, PicturesDir, FeedUrl, IconUrl, StoreUrlPrefix, MoreGamesUrl,
            RateUsUrl, PrivacyPolicyUrl, TermsUrl, CpOneUrl, CpThreeUrl, CpFourUrl, AppServicesStatus, Monkey,
            CheckFraming, Gallery, Language, CheckLabels, new VersionOption(), new HelpOption(),
        ];
        // Flags keep their arity of zero. For the others, the minimum of one value makes a bare
        // "--seed" an error and gives Last a token to read.
        foreach (var option in all)
        {
            // A repeated option takes its last value, as a script's header adds to the options a run already has;
            // each mention still takes one value, so "--seed 3 4" leaves "4" unmatched and refused.
            if (option.Arity.MaximumNumberOfValues > 0 && option is not HelpOption) option.Arity = ArgumentArity.OneOrMore;
            root.Options.Add(option);
        }
        return root;
    }

    /// <summary>
    /// With no value allowed, the flag's presence alone means true; in "--headless false" the word
    /// "false" is left unmatched.
    /// </summary>
    private static Option<bool> Flag(string name, string description) => new(name) { Description = description, Arity = ArgumentArity.Zero };

    private static Option<string?> Text(string name, string helpName, string description) => new(name) { HelpName = helpName, Description = description, CustomParser = Last };

    /// <summary>
    /// The fallback serves twice: as the value when the option is absent, and as a non-null result
    /// after a refused value, where the recorded error still makes Parse throw.
    /// </summary>
    private static Option<string> Text(string name, string helpName, string description, string fallback, Func<string, string?> fault) =>
        new(name) { HelpName = helpName, Description = description, DefaultValueFactory = _ => fallback, CustomParser = r => Checked(r, Last(r), fault) ?? fallback };

    /// <summary>
    /// When the text is no number the range check is skipped, so one bad value records one error. A
    /// number out of range comes back as 0, not null, since Checked works on a plain float here.
    /// </summary>
    private static Option<float?> Number(string name, string helpName, string description, Func<float, string?>? fault = null) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = r => ParseFloat(r, name, Last(r)) is { } v ? Checked(r, v, fault ?? (_ => null)) : null,
    };

    /// <summary>
    /// Takes the last mention: "--seed 1 --seed 7" gives the tokens 1 and 7, and so 7. It needs at
    /// least one token.
    /// </summary>
    private static string Last(ArgumentResult r) => r.Tokens[^1].Value;

    /// <summary>
    /// The fault function returns null for a good value and the error message for a bad one. After
    /// an error the result is the type's default: null for a string or a nullable, 0 for a plain
    /// float.
    /// </summary>
    private static T? Checked<T>(ArgumentResult r, T value, Func<T, string?> fault)
    {
        if (fault(value) is not { } message) return value;
        r.AddError(message);
        return default;
    }

    private static float? ParseFloat(ArgumentResult r, string name, string s)
    {
        // The finite check is needed because "NaN", "Infinity" and an overflowing "1e39" all parse
        // successfully. The invariant culture makes the dot the decimal point on every machine.
        if (float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)) return v;
        r.AddError($"{name} must be a number, not \"{s}\"");
        return null;
    }

    // The ad settings keep the digits as written: read as a float they would drift (0.3 is not 0.3f). A value out of
    // its range is refused here rather than swapped for the default, so a test never runs at a fill it did not ask for.
    private static Option<double?> Exact(string name, string helpName, string description, (double Min, double Max) range) => new(name)
    {
        HelpName = helpName,
        Description = description,
        CustomParser = r =>
        {
            var s = Last(r);
            // The value is kept as a double but must also fit a float: "1e39" is a finite double,
            // yet becomes infinity as a float and is refused.
            if (!double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite((float)v))
            {
                r.AddError($"{name} must be a number, not \"{s}\"");
                return null;
            }
            // The explicit double? makes a refused value null instead of 0. Both ends are allowed:
            // with a range of 0 to 1, "1" passes and "1.5" is refused, quoted as it was typed.
            return Checked<double?>(r, v, x => x >= range.Min && x <= range.Max ? null : $"{name} must be from {Written(range.Min)} to {Written(range.Max)}, not {s}");
        },
    };

    /// <summary>
    /// Writes the bounds with a dot whatever the system's culture, in the form the parser accepts.
    /// </summary>
    private static string Written(double v) => v.ToString(CultureInfo.InvariantCulture);

    private static int? ParseSeed(ArgumentResult r)
    {
        var s = Last(r);
        // Negative seeds are accepted; a value outside the int range, such as 2147483648, is
        // refused like any other text.
        if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) return seed;
        r.AddError($"--seed must be an integer, not \"{s}\"");
        return null;
    }

    private static (int Width, int Height)? ParseWindow(ArgumentResult r)
    {
        var w = Last(r);
        // Lower-casing lets "540X960" through, while the error below still quotes the text as
        // typed.
        var parts = w.ToLowerInvariant().Split('x');
        // "540x960" splits into 540 and 960. "540x" fails on its empty second part, "540x960x2" on
        // having three parts, and "99x960" on the range, which includes both 100 and 10000.
        if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var ww) && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var hh)
            && ww is >= 100 and <= 10000 && hh is >= 100 and <= 10000)
            return (ww, hh);
        r.AddError($"--window must look like 540x960, not \"{w}\"");
        return null;
    }

    private static IReadOnlyList<string>? ParseFraming(ArgumentResult r)
    {
        var s = Last(r);
        var named = s.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The length check matters because All is true for an empty list: without it "," would
        // pass and name nothing to check. Spaces around names are trimmed, case counts, and a
        // repeated name stays in the list twice.
        if (named.Length > 0 && named.All(p => p is "head" or "shoes")) return named;
        r.AddError($"--check-framing takes head, shoes or head,shoes, not \"{s}\"");
        return null;
    }

    private static Language? ParseLanguage(ArgumentResult r)
    {
        var s = Last(r);
        // LanguageCode decides which codes are known; its null becomes the error below, so an
        // unknown code stops the run instead of being ignored.
        if (LanguageCode.Parse(s) is { } language) return language;
        r.AddError($"--language must be en or hi, not \"{s}\"");
        return null;
    }
}
