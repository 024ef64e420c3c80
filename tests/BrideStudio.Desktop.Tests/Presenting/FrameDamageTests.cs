/*
 * Feeds pairs of command lists to FrameDamage.Between and compares its result with a rectangle
 * worked out by hand. The small helpers build commands that are alike except for the arguments a
 * case varies, so each pair isolates one change. An empty rectangle means the frames match; null
 * means no rectangle is given, as when a clip moves or a position is not a number.
 */
using System.Numerics;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Presenting;

/// <summary>The part of a 540 × 960 window (half the canvas's size) that a frame changes against the one before.</summary>
public sealed class FrameDamageTests
{
    /// <summary>
    /// One shared picture, so it is never what sets two sprites apart; 64 bytes are 4 × 4 pixels of
    /// 4 bytes.
    /// </summary>
    private static readonly SpriteRef Picture = new("piece", 4, 4, () => new PixelImage(4, 4, new byte[64]));
    private static readonly CanvasTransform View = CanvasTransform.Fit(540, 960);

    /// <summary>
    /// Sizes are canvas units and turn is degrees: 100 × 100 at the centre covers pixels 245 to 295
    /// across, 54 wide with both margins.
    /// </summary>
    private static RenderCommand Sprite(float x, float y, float w = 100, float h = 100, float turn = 0) =>
        new(RenderCommandKind.Sprite, Sprite: new SpriteDraw(Picture, new Vector2(x, y), new Vector2(w, h), turn, new Vector4(0, 0, 1, 1), new Rgba(255, 255, 255)));

    private static RenderCommand Text(string text) =>
        new(RenderCommandKind.Text, Text: new TextDraw(text, FontWeight.Regular, 100, Vector2.Zero, Vector2.Zero, 0, new Rgba(0, 0, 0), default, 0));

    /// <summary>
    /// Centred on pixel (70, 80), clear of the expected rectangles, so a result that wrongly took
    /// it in would not match.
    /// </summary>
    private static readonly RenderCommand Still = Sprite(-400, 800);
    private static readonly RenderCommand Clip = new(RenderCommandKind.PushClip, Center: Vector2.Zero, Size: new Vector2(500, 500));
    private static readonly RenderCommand Unclip = new(RenderCommandKind.PopClip);

    // Expected rectangles by hand: canvas (x, y) is pixel (270 + x/2, 480 - y/2), and 2 pixels of margin on every side.
    public static TheoryData<string, RenderCommand[], RenderCommand[], PixelRect?> Cases => new()
    {
        { "nothing changed", new[] { Still, Sprite(0, 0) }, new[] { Still, Sprite(0, 0) }, new PixelRect(0, 0, 0, 0) },
        { "moved: where it was and where it is", new[] { Still, Sprite(0, 0) }, new[] { Still, Sprite(200, 0) }, new PixelRect(243, 453, 154, 54) },
        { "turned a quarter: the turned box", new[] { Sprite(0, 0, 200, 100) }, new[] { Sprite(0, 0, 200, 100, 90) }, new PixelRect(218, 428, 104, 104) },
        { "added between still calls", new[] { Still, Still }, new[] { Still, Sprite(0, 0), Still }, new PixelRect(243, 453, 54, 54) },
        { "partly outside the window", new[] { Sprite(0, 0) }, new[] { Sprite(600, 0) }, new PixelRect(243, 453, 297, 54) },
        // 50 canvas units a letter; half the text size of slack around the line for overhangs and marks.
        { "longer text", new[] { Text("ab") }, new[] { Text("abc") }, new PixelRect(243, 453, 129, 104) },
        { "a clip moved", new[] { Clip, Sprite(0, 0), Unclip }, new[] { Clip with { Center = new Vector2(10, 0) }, Sprite(0, 0), Unclip }, null },
        { "placed at no point", new[] { Sprite(0, 0) }, new[] { Sprite(float.NaN, 0) }, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_changed_part_covers_every_pixel_a_differing_call_touches(string change, RenderCommand[] before, RenderCommand[] now, PixelRect? expected)
    {
        // The newer frame goes first. At 50 units a letter "abc" is 75 pixels wide; 25 of slack
        // and 2 of margin on both sides make 129.
        var damage = FrameDamage.Between(now, before, View, d => d.Text.Length * 50f);
        Assert.True(expected == damage, $"{change}: {damage}");
    }
}
