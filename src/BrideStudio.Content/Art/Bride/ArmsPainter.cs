/*
 * Draws the bride's two forearms and hands onto the caller's canvas, taking shapes and joint
 * positions from Anatomy and colours from ArtPalette. Paint lays down both forearms first and then
 * one complete hand after the other, so the second hand overlaps the first. Each hand is filled,
 * decorated inside a clip of its own outline, and finished with a thumb on top.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art.Bride;

/// <summary>Paints the forearms and the softly clasped hands, decorated with mehndi.</summary>
public static class ArmsPainter
{
    /// <summary>Paints in doll units.</summary>
    public static void Paint(SKCanvas c)
    {
        var line = ArtPalette.SkinLine;
        foreach (var side in new[] { -1, 1 })
        {
            using var fore = Anatomy.ForearmPath(side);
            var e = Anatomy.Elbow(side);
            Draw.FillOutlined(c, fore, Draw.Linear(e.X, e.Y + 20, e.X, e.Y - 40, ArtPalette.SkinLight, ArtPalette.Skin), line, 2.4f);
        }
        // The bride's left hand lies underneath, her right hand rests over its fingers.
        PaintHand(c, 1);
        PaintHand(c, -1);
    }

    private static void PaintHand(SKCanvas c, int side)
    {
        var line = ArtPalette.SkinLine;
        var w = Anatomy.Wrist(side);
        // Every x offset from the wrist is multiplied by this sign, so one set of numbers draws
        // both hands as mirror images.
        var d = -side;
        using var hand = Anatomy.HandPath(side);
        Draw.FillOutlined(c, hand, Draw.Linear(w.X, w.Y + 16, w.X, w.Y - 22, ArtPalette.SkinLight, ArtPalette.Skin, ArtPalette.SkinShade), line, 2.2f);
        c.Save();
        // Trims the henna and finger lines to the hand; the clip has to end before the thumb,
        // which has its own outline.
        c.ClipPath(hand, SKClipOperation.Intersect, true);
        Mehndi(c, side);
        for (var k = 0; k < 3; k++)
        {
            var y = w.Y + 4 - k * 8.2f;
            Draw.Line(c, w.X + d * 42, y - 0.5f, w.X + d * (66 - k * 3), y - 2.5f - k * 0.5f, ColorMath.Alpha(line, 0.55f), 1.3f);
        }
        // Henna-dipped fingertips.
        for (var k = 0; k < 4; k++)
        {
            // Gives 32, 31, 28 and 25 for k = 0 to 3, so the tips lie 72, 71, 68 and 65 units from
            // the wrist.
            var len = 34 - k * 3 - (k == 0 ? 2 : 0);
            Draw.Circle(c, w.X + d * (40 + len), w.Y + 5 - k * 8.2f - k * 0.6f, 5.2f, ColorMath.Alpha(ArtPalette.Henna, 0.8f));
        }
        c.Restore();
        using var thumb = Anatomy.ThumbPath(side);
        Draw.FillOutlined(c, thumb, ArtPalette.SkinLight, line, 2f);
        Draw.Circle(c, w.X + d * 38, w.Y + 18, 4.2f, ColorMath.Alpha(ArtPalette.Henna, 0.8f));
    }

    private static void Mehndi(SKCanvas c, int side)
    {
        var w = Anatomy.Wrist(side);
        var d = -side;
        var h = ArtPalette.Henna;
        // A mandala on the back of the hand and a lace band at the wrist.
        var mx = w.X + d * 24;
        var my = w.Y;
        Draw.Ring(c, mx, my, 7.5f, h, 1.5f);
        Draw.Circle(c, mx, my, 2.8f, h);
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees put ten dots evenly round the ring.
            var a = i * MathF.PI / 5;
            Draw.Circle(c, mx + 11.5f * MathF.Cos(a), my + 11.5f * MathF.Sin(a), 1.4f, h);
        }
        Draw.Line(c, w.X + d * 6, w.Y + 14, w.X + d * 6, w.Y - 14, h, 1.4f);
        for (var k = -1; k <= 1; k++) Draw.Circle(c, w.X + d * 10.5f, w.Y + k * 7, 1.3f, h);
    }
}
