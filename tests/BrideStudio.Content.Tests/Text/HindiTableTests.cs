/*
 * Compares the English and Hindi tables key by key, then looks texts up through the language in
 * use. English keys are the texts themselves, so a key serves as the reference for its Hindi text.
 * The Devanagari check is public because the scene text tests share it.
 */
using System.Text.RegularExpressions;
using BrideStudio.Game.Text;

namespace BrideStudio.Content.Tests.Text;

/// <summary>The two string tables: the same keys, English exactly as designed, Hindi in Devanagari with the same placeholders.</summary>
public partial class HindiTableTests
{
    [Fact]
    public void Both_tables_have_the_same_keys()
    {
        var english = GameText.Table(Language.English).Keys.ToHashSet();
        var hindi = GameText.Table(Language.Hindi).Keys.ToHashSet();
        // Except works one way only, so both directions are checked; the Select puts the missing
        // key into the failure message.
        Assert.Empty(english.Except(hindi).Select(k => "missing in Hindi: " + k));
        Assert.Empty(hindi.Except(english).Select(k => "missing in English: " + k));
    }

    [Fact]
    public void The_starter_store_items_names_from_its_data_file_are_texts_of_the_tables()
    {
        var table = GameText.Table(Language.English);
        // Find gives null for an unknown key, whereas GameText.Get hands the key back and would
        // hide the gap.
        Assert.All(BrideStudio.Content.Scenes.Starter.StarterData.Store().Items,
            item => Assert.True(table.Find(item.Name) != null, $"the store item \"{item.Name}\" is not in the tables of texts"));
    }

    [Fact]
    public void English_texts_are_their_own_keys_so_the_designed_texts_never_change()
    {
        var table = GameText.Table(Language.English);
        Assert.All(table.Keys, k => Assert.Equal(k, table.Find(k)));
    }

    [Fact]
    public void Hindi_texts_are_in_devanagari_and_keep_every_placeholder()
    {
        var hindi = GameText.Table(Language.Hindi);
        Assert.All(hindi.Keys, key =>
        {
            var text = hindi.Find(key)!;
            // One Devanagari character is enough to pass, so a text may keep Latin words beside
            // it.
            Assert.True(IsHindiOrNeutral(text), $"\"{key}\" is not written in Devanagari: \"{text}\"");
            Assert.Equal(Placeholders(key), Placeholders(text));
        });
    }

    [Theory]
    [InlineData(Language.English, "You win!", "You win!")]
    [InlineData(Language.Hindi, "You win!", "तुम्हारी जीत!")]
    [InlineData(Language.Hindi, "No such text in the game", "No such text in the game")]
    public void A_text_is_looked_up_in_the_language_in_use_and_an_unknown_one_is_shown_as_it_is(Language language, string key, string shown)
    {
        // The language in use is shared static state, so the finally block puts English back even
        // when the assertion fails.
        GameText.Use(language);
        try
        {
            Assert.Equal(shown, GameText.Get(key));
        }
        finally
        {
            GameText.Use(Language.English);
        }
    }

    /// <summary>True when a text has Devanagari in it, or no letters at all (numbers, signs).</summary>
    public static bool IsHindiOrNeutral(string text) => !text.Any(char.IsLetter) || text.Any(c => c is >= '\u0900' and <= '\u097F');

    /// <summary>
    /// Sorting lets a translation reorder its placeholders but not drop or repeat one: "{1} {0}"
    /// matches "{0} {1}", while "{0}" does not match "{0} {0}".
    /// </summary>
    private static List<string> Placeholders(string text) => Placeholder().Matches(text).Select(m => m.Value).Order().ToList();

    /// <summary>
    /// Matches digits in braces only; a form such as "{0:N0}" is not picked up.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
