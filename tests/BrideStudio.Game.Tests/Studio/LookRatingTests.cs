/*
 * Checks the rating of a finished look in two parts: LookRating.Stars and Words turn the item
 * count and colour match into a verdict, and LookRating.Coordinated decides the match. Looks are
 * written as short texts that Item parses into KeptItem values, and FixtureTones supplies a fixed
 * tone for each.
 */
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>The finished look's stars and words: how many items she wears and whether her colours go together.</summary>
public sealed class LookRatingTests
{
    /// <summary>
    /// The second star comes at 7 items whatever the colours. The third needs both 12 items and
    /// matching colours, so 12 without a match stays at 2.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1, "A sweet start!")]
    [InlineData(6, true, 1, "A sweet start!")]
    [InlineData(7, false, 2, "She looks lovely!")]
    [InlineData(11, true, 2, "She looks lovely!")]
    [InlineData(12, false, 2, "She looks lovely!")]
    [InlineData(12, true, 3, "She looks stunning!")]
    [InlineData(20, true, 3, "She looks stunning!")]
    public void Stars_and_words_follow_how_full_and_coordinated_the_look_is(int worn, bool coordinated, int stars, string words)
    {
        Assert.Equal(stars, LookRating.Stars(worn, coordinated));
        Assert.Equal(words, LookRating.Words(LookRating.Stars(worn, coordinated)));
    }

    // Items are written category:index, with /dye when dyed; the fixture's item 0 is warm, 1 cool, 2 neutral, and a
    // dye below 4 warm, from 4 cool.
    [Theory]
    [InlineData(true, "sari:0", "earing:0", "Lips:0")]
    [InlineData(false, "sari:0", "earing:1", "Lips:0")]
    [InlineData(false, "Leehga:0", "neckless:0", "eyeshades:1")]
    [InlineData(true, "Sharara:1", "earing:2", "neckless:1", "Lips:2", "eyeshades:1")]
    [InlineData(true, "sari:0", "earing:0", "Lips:0", "shoes:1", "Bags:1")]
    [InlineData(false, "sari:0/5", "earing:0", "Lips:0")]
    [InlineData(true, "sari:1/2", "earing:0", "Lips:0")]
    [InlineData(false, "sari:0", "earing:0")]
    [InlineData(false, "sari:0", "Lips:0", "shoes:0")]
    [InlineData(false, "earing:0", "Lips:0", "hair:0")]
    public void Colours_go_together_when_dress_jewellery_and_make_up_share_one_family(bool coordinated, params string[] look)
    {
        // Neutral tones clash with nothing, and shoes and bags are left out of the comparison. A
        // look lacking dress, jewellery or make-up never matches, even if its tones agree.
        Assert.Equal(coordinated, LookRating.Coordinated(look.Select(Item).ToList(), new FixtureTones()));
    }

    /// <summary>
    /// "sari:0/5" becomes category sari, index 0, dye 5; without a slash the dye is null. Names
    /// must match the enum's spelling and case, or Enum.Parse throws.
    /// </summary>
    private static KeptItem Item(string text)
    {
        var (name, rest) = (text.Split(':')[0], text.Split(':')[1]);
        var parts = rest.Split('/');
        return new KeptItem((int)Enum.Parse<C>(name), int.Parse(parts[0]), parts.Length > 1 ? int.Parse(parts[1]) : null);
    }

    private sealed class FixtureTones : IItemTones
    {
        /// <summary>
        /// A dye overrides the item's own tone: sari:0 is warm but sari:0/5 is cool, and sari:1/2
        /// turns from cool to warm.
        /// </summary>
        public ItemTone ToneOf(int category, int index, int? dye) =>
            dye is { } d ? (d < 4 ? ItemTone.Warm : ItemTone.Cool) : index switch { 0 => ItemTone.Warm, 1 => ItemTone.Cool, _ => ItemTone.Neutral };
    }
}
