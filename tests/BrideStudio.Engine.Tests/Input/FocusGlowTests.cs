using System.Numerics;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Input;

namespace BrideStudio.Engine.Tests.Input;

public class FocusGlowTests
{
    // Where the bright line runs: past the gap and the inner dark edge, half a line out.
    private const float OnLine = FocusGlow.Gap + FocusGlow.Edge + FocusGlow.Line / 2f;

    private static FocusGlowShape Shape(float w, float h, float radius, bool carrying = false, params (Vector2, Vector2)[] holes) =>
        new(new Vector2(w / 2, h / 2), radius, carrying, holes);

    // The pixel at an offset from the shape's centre (canvas units, y up).
    private static Rgba At(PixelImage image, Vector2 offset)
    {
        var i = (int)MathF.Floor(image.Width / 2f + offset.X);
        var j = (int)MathF.Floor(image.Height / 2f - offset.Y);
        var k = (j * image.Width + i) * 4;
        return new Rgba(image.Rgba[k], image.Rgba[k + 1], image.Rgba[k + 2], image.Rgba[k + 3]);
    }

    // A caption under a round button of 100.
    private static readonly (Vector2, Vector2) Caption = (new Vector2(0, -62), new Vector2(120, 40));

    public static TheoryData<string, Vector3, bool, Vector2, bool> Points()
    {
        var corner = new Vector2(50 + OnLine, 50 + OnLine);
        var diagonal = Vector2.Normalize(Vector2.One) * (50 + OnLine);
        // Each shape as width, height and corner radius; whether it has the caption; the point; whether it is lit.
        return new()
        {
            // A round button's ring is a circle: solid on its sides and its diagonal, nothing at its box's corner.
            { "round, side", new Vector3(100, 100, 50), false, new Vector2(50 + OnLine, 0), true },
            { "round, diagonal", new Vector3(100, 100, 50), false, diagonal, true },
            { "round, box corner", new Vector3(100, 100, 50), false, corner, false },
            // A square box keeps its corner.
            { "square, box corner", new Vector3(100, 100, 0), false, corner, true },
            // A pill's ends are round, its long sides straight.
            { "pill, long side", new Vector3(400, 100, 50), false, new Vector2(120, 50 + OnLine), true },
            { "pill, box corner", new Vector3(400, 100, 50), false, new Vector2(200 + OnLine, 50 + OnLine), false },
            // The control itself is never painted over.
            { "round, inside", new Vector3(100, 100, 50), false, new Vector2(30, 10), false },
            { "pill, centre", new Vector3(400, 100, 50), false, Vector2.Zero, false },
            // A caption under a round button keeps its letters clear of the ring; the rest of the ring stays.
            { "caption's hole", new Vector3(100, 100, 50), true, new Vector2(0, -(50 + OnLine)), false },
            { "away from the hole", new Vector3(100, 100, 50), true, new Vector2(0, 50 + OnLine), true },
        };
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void The_glow_follows_the_outline_and_leaves_the_control_and_its_labels_clear(string where, Vector3 shape, bool caption, Vector2 offset, bool lit)
    {
        var glow = FocusGlow.Paint(Shape(shape.X, shape.Y, shape.Z, false, caption ? [Caption] : []));
        var alpha = At(glow, offset).A;
        if (lit) Assert.True(alpha >= 240, $"{where}: the line should be solid there, alpha {alpha}");
        else Assert.True(alpha <= 40, $"{where}: nothing should be painted there, alpha {alpha}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_line_is_turquoise_and_turns_green_while_carried(bool carrying)
    {
        var line = At(FocusGlow.Paint(Shape(100, 100, 50, carrying)), new Vector2(50 + OnLine, 0));
        var expected = carrying ? FocusGlow.CarryColor : FocusGlow.RingColor;
        Assert.Equal((expected.R, expected.G, expected.B), (line.R, line.G, line.B));
    }

    public static TheoryData<string, Vector2, Vector2> Boxes() => new()
    {
        { "in the middle", new Vector2(0, 0), new Vector2(200, 100) },
        { "the first item, past the left edge", new Vector2(-470, -700), new Vector2(210, 210) },
        { "a pill by the right edge", new Vector2(362, -300), new Vector2(330, 150) },
        { "a round button in the top corner", new Vector2(410, 850), new Vector2(170, 170) },
        { "wider than the screen", new Vector2(0, 0), new Vector2(1200, 100) },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_ring_keeps_inside_the_screen_and_goes_round_what_fits(string what, Vector2 center, Vector2 size)
    {
        var (c, half) = FocusRing.InsideScreen(center, size / 2);
        var room = Canvas.Size / 2;
        Assert.True(MathF.Abs(c.X) + half.X + FocusGlow.Reach <= room.X && MathF.Abs(c.Y) + half.Y + FocusGlow.Reach <= room.Y, $"{what}: the glow passes the screen's edge");
        // Where there is room the outline is the control's own; only a side that has none is drawn in.
        var limit = room - new Vector2(FocusGlow.Reach + 2);
        Assert.Equal(MathF.Max(center.X - size.X / 2, -limit.X), c.X - half.X, 3);
        Assert.Equal(MathF.Min(center.Y + size.Y / 2, limit.Y), c.Y + half.Y, 3);
    }
}
