/*
 * Paints a stack of bangles on both forearms from a table of styles. For each arm, Paint turns the
 * wrist and elbow points into a unit direction and an angle, then walks along that line calling
 * Bangle once per ring. Sets with kaleere get their danglers last, over the finished stack. Bangle
 * draws in a rotated local space, while Kaleere uses plain doll units with y upwards, so the
 * danglers hang straight down whatever the arm's slope.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve bangle sets stacked on both wrists: chooda, gold kadas, glass, kundan, with kaleere.</summary>
public static class BanglesPainter
{
    /// <summary>
    /// Colors repeats along the stack when Count is larger. Width is measured along the forearm and
    /// also scales the gold balls that Kada adds and the gems that Stones adds.
    /// </summary>
    private sealed record Style(SKColor[] Colors, int Count, float Width, bool Kada, bool Kaleere, bool Stones);

    private static readonly Style[] Styles =
    [
        new([P.Red, P.Ivory, P.Red, P.Gold], 8, 5.5f, false, false, false),
        new([P.Gold], 3, 10, true, false, true),
        new([P.Green, P.Gold, P.Emerald, P.Gold], 9, 4.5f, false, false, false),
        new([P.Red, P.Ivory, P.Red, P.Ivory], 8, 5.5f, false, true, false),
        new([P.Pink, P.Magenta, P.Gold, P.Rose], 8, 5, false, false, false),
        new([P.Maroon, P.Gold], 4, 8, true, false, true),
        new([P.Royal, P.Gold, P.Teal, P.Gold], 9, 4.5f, false, false, false),
        new([P.Pearl], 6, 6, false, false, false),
        new([P.Gold, P.Ruby], 5, 7, true, true, true),
        new([P.Red, P.Orange, P.Turmeric, P.Green, P.Royal, P.Purple], 10, 4, false, false, false),
        new([P.Silver], 5, 6.5f, true, false, false),
        new([P.Lilac, P.Gold, P.Purple, P.Gold], 8, 5, false, true, false),
    ];

    /// <summary>Paints bangle set i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // Indexes past the table wrap round, so 12 gives set 0. A negative i keeps a negative
        // remainder and throws.
        var s = Styles[i % Styles.Length];
        foreach (var side in new[] { -1, 1 })
        {
            var w = Anatomy.Wrist(side);
            var e = Anatomy.Elbow(side);
            var dx = e.X - w.X;
            var dy = e.Y - w.Y;
            var len = MathF.Sqrt(dx * dx + dy * dy);
            // Dividing by the length gives a step of one unit, so pos is a true distance from the
            // wrist. Wrist and elbow must not coincide, or the direction would be undefined.
            var ux = dx / len;
            var uy = dy / len;
            var angle = MathF.Atan2(uy, ux) * 180 / MathF.PI;
            // Stack from the wrist towards the elbow; the first bangle sits just above the hand.
            var pos = 6f;
            for (var k = 0; k < s.Count; k++)
            {
                // Spacing is the width plus 1.5. With width 5.5 and eight bangles, pos runs 6, 13,
                // 20 up to 55, and the radius passed below grows from 19.36 to 22.3 as the arm
                // thickens.
                var step = s.Width + 1.5f;
                var x = w.X + ux * pos;
                var y = w.Y + uy * pos;
                Bangle(c, x, y, angle, 19 + pos * 0.06f, s.Width, s.Colors[k % s.Colors.Length], s.Kada, s.Stones);
                pos += step;
            }
            // The anchor is 10 along the forearm and then 8 straight down, which brings the
            // danglers out below the first bangles.
            if (s.Kaleere) Kaleere(c, w.X + ux * 10, w.Y + uy * 10 - 8, side);
        }
    }

    private static void Bangle(SKCanvas c, float x, float y, float angle, float r, float width, SKColor color, bool kada, bool stones)
    {
        // After the move and turn, local x runs along the forearm and local y across it. Restore
        // undoes both, so the next bangle starts from doll units again.
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(angle);
        // Seen almost edge-on: a tall thin ring across the forearm.
        using var ring = Shapes.Ellipse(0, 0, width * 0.5f + 2.5f, r);
        var light = ColorMath.Lighten(color, 0.45f);
        var dark = ColorMath.Darken(color, 0.35f);
        Draw.Fill(c, ring, Draw.Linear(0, r, 0, -r, light, color, dark));
        Draw.Stroke(c, ring, ColorMath.Darken(color, 0.5f), 1);
        if (kada)
        {
            for (var k = -2; k <= 2; k++) Ornaments.GoldBall(c, 0, k * r * 0.35f, width * 0.22f);
        }
        if (stones)
        {
            for (var k = -1; k <= 1; k++) Ornaments.Kundan(c, 0, k * r * 0.5f, width * 0.3f, k == 0 ? P.Ruby : P.EmeraldStone);
        }
        Draw.Line(c, -width * 0.15f, r * 0.7f, -width * 0.15f, r * 0.2f, ColorMath.Alpha(SKColors.White, 0.7f), 1.4f);
        c.Restore();
    }

    private static void Kaleere(SKCanvas c, float x, float y, int side)
    {
        // Umbrella-shaped gold danglers hanging from the bangles, with small bells.
        for (var k = 0; k < 2; k++)
        {
            // The first dangler hangs 4 towards the body and the second 10 away from it and 4
            // lower; side mirrors this on the other arm.
            var kx = x + side * (k * 14 - 4);
            var ky = y - k * 4;
            Draw.Line(c, kx, ky, kx, ky - 12, P.GoldDark, 1.4f);
            using var dome = Shapes.Build(b =>
            {
                b.MoveTo(kx - 10, ky - 24);
                b.CubicTo(kx - 10, ky - 14, kx + 10, ky - 14, kx + 10, ky - 24);
                b.Close();
            });
            Draw.FillOutlined(c, dome, Draw.GoldShader(kx - 10, ky - 14, kx + 10, ky - 24), P.GoldDark, 1);
            for (var j = -2; j <= 2; j++)
            {
                // Outer strings end 3 higher per step, so the bells form a shallow arc, from 36
                // below ky in the middle to 30 at the ends.
                Draw.Line(c, kx + j * 4.5f, ky - 24, kx + j * 5, ky - 34 + MathF.Abs(j) * 3, P.Gold, 1.2f);
                Ornaments.GoldBall(c, kx + j * 5, ky - 36 + MathF.Abs(j) * 3, 2);
            }
        }
    }
}
