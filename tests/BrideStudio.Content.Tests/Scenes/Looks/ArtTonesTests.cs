using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Tests.Scenes.Looks;

/// <summary>The colour families read off the painters: a dress by its dye or ground, jewellery and make-up by their own tables.</summary>
public sealed class ArtTonesTests
{
    [Theory]
    // The red sari, the ivory one (goes with anything), the purple one; and the same red sari in each dye family.
    [InlineData(C.sari, 0, null, ItemTone.Warm)]
    [InlineData(C.sari, 6, null, ItemTone.Neutral)]
    [InlineData(C.sari, 7, null, ItemTone.Cool)]
    [InlineData(C.sari, 0, 6, ItemTone.Cool)]
    [InlineData(C.sari, 0, 7, ItemTone.Cool)]
    [InlineData(C.Leehga, 11, 2, ItemTone.Warm)]
    [InlineData(C.Sharara, 1, null, ItemTone.Cool)]
    [InlineData(C.earing, 0, null, ItemTone.Warm)]
    [InlineData(C.earing, 1, null, ItemTone.Cool)]
    [InlineData(C.Lips, 0, null, ItemTone.Neutral)]
    [InlineData(C.hair, 3, null, ItemTone.Neutral)]
    [InlineData(C.earing, 99, null, ItemTone.Neutral)]
    public void Items_read_as_their_painters_paint_them(C category, int index, int? dye, ItemTone tone) =>
        Assert.Equal(tone, ArtTones.Shared.ToneOf((int)category, index, dye));
}
