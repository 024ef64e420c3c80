/*
 * Checks the shaper with the bold game font: the order of glyphs, the joining of consonants, which
 * lines need shaping at all, and how width grows with size. Each test case loads its own face and
 * disposes it.
 */
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Desktop.Tests.Text;

/// <summary>Devanagari through the shaper: glyphs in drawing order, not character order, and conjuncts formed.</summary>
public sealed class ShapingTests : IDisposable
{
    private readonly ShapedFace face = ShapedFace.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", GameFonts.Files[FontWeight.Bold]))
        ?? throw new InvalidOperationException("the game font could not be read");

    public void Dispose() => face.Dispose();

    /// <summary>
    /// In कि the consonant is character 0 and its vowel sign character 1; drawn, the sign takes
    /// place 0 and the consonant moves to place 1.
    /// </summary>
    [Theory]
    // The short i (ि) is typed after its consonant and drawn before it.
    [InlineData("कि", '\u0915', 1)]
    [InlineData("हिन्दी", '\u0939', 1)]
    // The reph of र्म is typed before म and drawn after it, above its end.
    [InlineData("कर्म", '\u092E', 1)]
    public void A_consonant_is_drawn_where_the_shaper_puts_it_not_where_it_is_typed(string word, char consonant, int drawnAt)
    {
        var shaped = face.Shape(word, 96);
        // Glyph 0 is a font's missing-character glyph, so finding it would mean the font lacks
        // part of the word.
        Assert.DoesNotContain(0u, shaped.Glyphs);
        // Guards the table itself: a row whose typed and drawn places were equal would prove no
        // reordering.
        Assert.NotEqual(word.IndexOf(consonant), drawnAt);
        Assert.Equal(face.GlyphOf(consonant), shaped.Glyphs[drawnAt]);
    }

    [Theory]
    [InlineData("दुल्हन", 6)]
    [InlineData("स्टूडियो", 8)]
    [InlineData("ज़्यादा", 7)]
    public void A_conjunct_joins_its_consonants_into_fewer_glyphs_than_characters(string word, int characters)
    {
        // Length counts vowel signs and the joining virama too, so दुल्हन is 6; this catches a
        // word retyped in another Unicode form.
        Assert.Equal(characters, word.Length);
        var shaped = face.Shape(word, 96);
        Assert.DoesNotContain(0u, shaped.Glyphs);
        Assert.True(shaped.Glyphs.Length < characters, $"{shaped.Glyphs.Length} glyphs for {characters} characters");
    }

    [Theory]
    [InlineData("Play", false)]
    [InlineData("1000", false)]
    [InlineData("What is 3 + 4?", false)]
    [InlineData("खेलो", true)]
    [InlineData("+2000 सिक्के", true)]
    public void Only_lines_with_devanagari_are_shaped_so_english_is_drawn_as_before(string text, bool shaped) =>
        Assert.Equal(shaped, ShapedText.Needs(text));

    [Fact]
    public void A_shaped_line_measures_in_proportion_to_its_size()
    {
        var small = face.Measure("तुम्हारी जीत!", 48);
        var large = face.Measure("तुम्हारी जीत!", 96);
        // Without this floor, a measure of 0 at both sizes would pass the proportion check below.
        Assert.True(small > 100, $"measured {small}");
        Assert.Equal(2 * small, large, 0.5f);
    }
}
