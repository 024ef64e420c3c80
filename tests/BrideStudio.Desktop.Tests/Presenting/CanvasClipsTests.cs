/*
 * Checks CanvasClips, a stack of clip rectangles that is asked whether a sprite's box reaches the
 * area they leave open. The theory pushes a row's clips and asks twice, once plainly for shown and
 * once with TextureCache.AheadReach for near. A second test covers Pop and Reset. Positions are
 * centres, so a sprite 100 wide at x covers x - 50 to x + 50.
 */
using System.Numerics;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Presenting;

/// <summary>Which sprites a clip hides wholly (and so need no texture), and which lie near enough to be loaded ahead.</summary>
public sealed class CanvasClipsTests
{
    private static readonly SpriteRef Picture = new("piece", 4, 4, () => new PixelImage(4, 4, new byte[64]));

    private static SpriteDraw Sprite(float x, float y, float w = 100, float h = 100, float turn = 0) =>
        new(Picture, new Vector2(x, y), new Vector2(w, h), turn, new Vector4(0, 0, 1, 1), new Rgba(255, 255, 255));

    // A clip of 600 × 200 around the origin, as a strip's viewport: x from -300 to 300, y from -100 to 100.
    private static readonly (Vector2 Center, Vector2 Size)[] Strip = { (Vector2.Zero, new Vector2(600, 200)) };

    /// <summary>
    /// Against the strip's right edge at 300, a sprite at 349 starts at 299 and is shown, at 352 it
    /// starts at 302 and passes by the slack, and at 360 it starts at 310 and is just near. Near
    /// reaches a quarter of the width further, to 450, so 500 passes and 560 does not. Turned by
    /// 45°, a square of 100 reaches 70.7 from its centre, so at 365 it starts at 294.3 and is
    /// shown. The nested pair leaves 200 to 300 open, and a sprite at 0 ends at 50.
    /// </summary>
    public static TheoryData<string, (Vector2, Vector2)[], SpriteDraw, bool, bool> Cases => new()
    {
        { "no clip: everything counts as shown", Array.Empty<(Vector2, Vector2)>(), Sprite(5000, 0), true, true },
        { "inside", Strip, Sprite(0, 0), true, true },
        { "overlapping the edge by a pixel's width", Strip, Sprite(349, 0), true, true },
        { "touching the edge from outside within the slack", Strip, Sprite(352, 0), true, true },
        { "just beyond the edge and the slack, but near", Strip, Sprite(360, 0), false, true },
        { "a quarter of the clip's width beyond its edge, still near", Strip, Sprite(500, 0), false, true },
        { "further than a quarter of the clip's width", Strip, Sprite(560, 0), false, false },
        { "a mirrored one (negative width) beyond the edge", Strip, Sprite(-360, 0, -100), false, true },
        { "above, beyond a quarter of the clip's height", Strip, Sprite(0, 210), false, false },
        { "turned 45°: its corner reaches into the clip", Strip, Sprite(365, 0, 100, 100, 45), true, true },
        { "not turned at the same place: outside", Strip, Sprite(365, 0), false, true },
        { "a position that is not a number is kept", Strip, Sprite(float.NaN, 0), true, true },
        {
            "nested clips: only where both are", new[] { Strip[0], (new Vector2(400, 0), new Vector2(400, 200)) },
            Sprite(0, 0), false, false
        },
        { "nested clips: inside the overlap", new[] { Strip[0], (new Vector2(400, 0), new Vector2(400, 200)) }, Sprite(250, 0), true, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_sprite_is_shown_or_near_as_its_box_meets_the_clip(string what, (Vector2, Vector2)[] pushed, SpriteDraw sprite, bool shown, bool near)
    {
        var clips = new CanvasClips();
        foreach (var (center, size) in pushed) clips.Push(center, size);
        Assert.True(shown == clips.Reaches(sprite), $"{what}: shown should be {shown}");
        Assert.True(near == clips.Reaches(sprite, TextureCache.AheadReach), $"{what}: near should be {near}");
    }

    [Fact]
    public void Popping_goes_back_to_the_outer_clip_and_a_reset_to_none()
    {
        var clips = new CanvasClips();
        // Covers 950 to 1050: inside the outer clip, which ends at 1500, and outside the strip.
        var far = Sprite(1000, 0);
        clips.Push(Vector2.Zero, new Vector2(3000, 3000));
        clips.Push(Strip[0].Center, Strip[0].Size);
        Assert.False(clips.Reaches(far));
        clips.Pop();
        Assert.True(clips.Reaches(far));
        clips.Push(Strip[0].Center, Strip[0].Size);
        clips.Reset();
        // A Pop with no clip left must change nothing: the sprite is still reached and Clipped
        // stays false.
        clips.Pop();
        Assert.True(clips.Reaches(far));
        Assert.False(clips.Clipped);
    }
}
