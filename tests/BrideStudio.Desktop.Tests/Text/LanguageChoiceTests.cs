/*
 * Checks how a run's language is picked from Unix locale variables, the stored preference and the
 * command line. The preference tests play several runs in a row: each call to Apply or Choose gets
 * a new PrefsStore over the same temporary folder, so a later call reads what an earlier one
 * stored. Apply also sets the static GameText, which outlives a test.
 */
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Text;

namespace BrideStudio.Desktop.Tests.Text;

/// <summary>Which language a run speaks: the desktop's locale on a first run, then the kept choice, the command line for one run.</summary>
public sealed class LanguageChoiceTests : IDisposable
{
    private readonly string folder = TempPaths.New("language");

    public LanguageChoiceTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // Apply leaves its language in static state, so without this reset a test that ended in
        // Hindi would pass Hindi on to whichever test runs next.
        GameText.Use(Language.English);
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// The first four values are LC_ALL, LC_MESSAGES, LANG and LANGUAGE, in that order. An empty
    /// string counts as unset: with "", "" and "hi" the answer comes from LANG.
    /// </summary>
    [Theory]
    [InlineData(null, null, "hi_IN.UTF-8", null, Language.Hindi)]
    [InlineData(null, null, "en_GB.UTF-8", null, Language.English)]
    [InlineData(null, null, null, null, Language.English)]
    [InlineData(null, null, "fr_FR.UTF-8", null, Language.English)]
    // LC_ALL comes before LC_MESSAGES, which comes before LANG.
    [InlineData("en_IN.UTF-8", "hi_IN.UTF-8", "hi_IN.UTF-8", null, Language.English)]
    [InlineData(null, "hi_IN", "en_US.UTF-8", null, Language.Hindi)]
    [InlineData("", "", "hi", null, Language.Hindi)]
    // LANGUAGE's list of wishes speaks first, the first language the game knows winning; the C locale ignores it.
    [InlineData(null, null, "en_IN.UTF-8", "fr:hi:en", Language.Hindi)]
    [InlineData(null, null, "hi_IN.UTF-8", "en_GB:hi", Language.English)]
    [InlineData("C", null, null, "hi", Language.English)]
    [InlineData(null, null, "C.UTF-8", "hi", Language.English)]
    [InlineData(null, null, "hi_IN.UTF-8@devanagari", null, Language.Hindi)]
    public void The_unix_locale_variables_name_the_desktops_language(string? lcAll, string? lcMessages, string? lang, string? list, Language expected) =>
        Assert.Equal(expected, SystemLanguage.FromLocale(lcAll, lcMessages, lang, list));

    [Fact]
    public void A_first_run_follows_the_desktop_and_keeps_it_so_a_later_desktop_change_does_not_switch_the_game()
    {
        Assert.Equal(Language.Hindi, LanguagePreference.Apply(Prefs(), null, Language.Hindi));
        Assert.Equal(Language.Hindi, GameText.Current);
        // The desktop now says English, so Hindi can only come from what the first call stored.
        Assert.Equal(Language.Hindi, LanguagePreference.Apply(Prefs(), null, Language.English));
    }

    [Fact]
    public void A_grown_ups_choice_is_kept_and_the_command_line_overrides_it_for_one_run_only()
    {
        LanguagePreference.Apply(Prefs(), null, Language.English);
        LanguagePreference.Choose(Prefs(), Language.Hindi);
        Assert.Equal(Language.Hindi, LanguagePreference.Apply(Prefs(), null, Language.English));
        // The kept choice and the desktop are both Hindi here, so English can only come from the
        // command line.
        Assert.Equal(Language.English, LanguagePreference.Apply(Prefs(), Language.English, Language.Hindi));
        Assert.Equal(Language.English, GameText.Current);
        // Had the override been stored, this would return English.
        Assert.Equal(Language.Hindi, LanguagePreference.Apply(Prefs(), null, Language.English));
    }

    [Theory]
    [InlineData("7")]
    [InlineData("-1")]
    public void A_kept_value_the_game_never_writes_reads_as_a_first_run(string kept)
    {
        File.WriteAllText(Path.Combine(folder, PrefsStore.FileName), $"{{ \"{LanguagePreference.Key}\": {kept} }}");
        Assert.Equal(Language.Hindi, LanguagePreference.Apply(Prefs(), null, Language.Hindi));
        // The unknown number must also be overwritten in the store, not just passed over for this
        // run.
        Assert.Equal((int)Language.Hindi, Prefs().GetInt(LanguagePreference.Key));
    }

    [Theory]
    [InlineData("en", Language.English)]
    [InlineData("hi", Language.Hindi)]
    [InlineData("HI", Language.Hindi)]
    public void The_language_option_names_a_run_language(string value, Language expected) =>
        Assert.Equal(expected, CommandLine.Parse(["--language", value]).Language);

    /// <summary>
    /// The value has to match as a whole: "hindi" is refused although it begins with "hi".
    /// </summary>
    [Theory]
    [InlineData("fr")]
    [InlineData("")]
    [InlineData("hindi")]
    public void Any_other_language_option_is_refused(string value)
    {
        var e = Assert.Throws<ArgumentException>(() => CommandLine.Parse(["--language", value]));
        Assert.Contains("--language must be en or hi", e.Message);
    }

    private PrefsStore Prefs() => new(new DataDirectory(folder), new GameLog());
}
