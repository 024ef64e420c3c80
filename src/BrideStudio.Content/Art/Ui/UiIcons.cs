/*
 * Paints the button icons as vector paths on square canvases. Recipes pairs keys with drawing
 * callbacks, and nothing is painted until a recipe's callback runs. The callbacks build paths
 * through Shapes and hand them to Glyph, which lays down shadow, outline and fill and then
 * disposes the path. Details such as lenses, pips and text lines go straight to Draw on top of a
 * finished glyph, so the order of calls inside a callback is the stacking order. Variants reuse a
 * base drawing: sound off is the speaker plus a cross, music off is the note plus a slash.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>White glyph icons with a plum outline, made to sit on the round buttons (128×128, y up).</summary>
public static class UiIcons
{
    /// <summary>
    /// Side of the square canvas. The coordinates below are literals written for 128, with 64 as
    /// the centre, so changing this alone would resize the canvas but not the drawings.
    /// </summary>
    private const int S = 128;

    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        SpriteRecipe I(string key, Action<SKCanvas> draw) => SpriteRecipe.Up(key, S, S, (c, _) => draw(c));
        yield return I(ArtKeys.IconClose, c => { Glyph(c, Shapes.Capsule(34, 34, 94, 94, 20, 20)); Glyph(c, Shapes.Capsule(34, 94, 94, 34, 20, 20)); });
        yield return I(ArtKeys.IconBack, c => Glyph(c, Arrow(-1)));
        yield return I(ArtKeys.IconNext, c => Glyph(c, Arrow(1)));
        yield return I(ArtKeys.IconHome, c => Glyph(c, Shapes.Poly(64, 108, 112, 64, 98, 64, 98, 20, 74, 20, 74, 48, 54, 48, 54, 20, 30, 20, 30, 64, 16, 64)));
        yield return I(ArtKeys.IconPlay, c => Glyph(c, Shapes.Poly(40, 104, 40, 24, 104, 64)));
        yield return I(ArtKeys.IconPause, c => { Glyph(c, Shapes.RoundRect(44, 64, 24, 78, 8)); Glyph(c, Shapes.RoundRect(84, 64, 24, 78, 8)); });
        yield return I(ArtKeys.IconRetry, c => CircleArrow(c, false));
        yield return I(ArtKeys.IconReset, c => CircleArrow(c, true));
        yield return I(ArtKeys.IconUndo, c => Undo(c));
        yield return I(ArtKeys.IconSettings, c => Gear(c));
        yield return I(ArtKeys.IconSoundOn, c => { Speaker(c); Waves(c); });
        yield return I(ArtKeys.IconSoundOff, c => { Speaker(c); Cross(c, 96, 64, 14); });
        yield return I(ArtKeys.IconMusicOn, c => Note(c));
        yield return I(ArtKeys.IconMusicOff, c => { Note(c); Slash(c); });
        yield return I(ArtKeys.IconVibration, c => Vibration(c));
        yield return I(ArtKeys.IconCamera, c => Camera(c));
        yield return I(ArtKeys.IconDice, c => Dice(c));
        yield return I(ArtKeys.IconMakeUp, c => Lipstick(c));
        yield return I(ArtKeys.IconDressUp, c => Dress(c));
        yield return I(ArtKeys.IconStore, c => Cart(c));
        yield return I(ArtKeys.IconGift, c => Gift(c));
        yield return I(ArtKeys.IconInfo, c => { Glyph(c, Shapes.Ellipse(64, 98, 12, 12)); Glyph(c, Shapes.RoundRect(64, 52, 22, 56, 8)); });
        yield return I(ArtKeys.IconCheck, c => Glyph(c, Shapes.Build(b => { b.MoveTo(18, 64); b.LineTo(32, 78); b.LineTo(52, 58); b.LineTo(96, 104); b.LineTo(110, 90); b.LineTo(52, 30); b.Close(); })));
        yield return I(ArtKeys.IconNoAds, c => NoAds(c));
        yield return I(ArtKeys.IconLeftHand, c => Hand(c, -1));
        yield return I(ArtKeys.IconRightHand, c => Hand(c, 1));
        yield return I(ArtKeys.IconProfile, c => { Glyph(c, Shapes.Ellipse(64, 84, 22, 24)); Glyph(c, Shapes.Build(b => { b.MoveTo(22, 20); b.CubicTo(22, 60, 106, 60, 106, 20); b.Close(); })); });
        yield return I(ArtKeys.IconExit, c => Exit(c));
        yield return I(ArtKeys.IconShield, c => Glyph(c, Shapes.Build(b => { b.MoveTo(64, 112); b.LineTo(104, 96); b.CubicTo(104, 56, 90, 30, 64, 16); b.CubicTo(38, 30, 24, 56, 24, 96); b.Close(); })));
        yield return I(ArtKeys.IconLock, c => Padlock(c));
        yield return I(ArtKeys.IconDocument, c => Document(c));
        yield return I(ArtKeys.IconBin, c => Bin(c));
        yield return I(ArtKeys.IconMore, c => { for (var k = -1; k <= 1; k++) Glyph(c, Shapes.Ellipse(64 + k * 32, 64, 12, 12)); });
    }

    /// <summary>Fills a glyph white with a soft shadow and a plum outline; the path is disposed.</summary>
    private static void Glyph(SKCanvas c, SKPath path, SKColor? fill = null)
    {
        // The shadow is the same path moved 4 down, since y points up. Save and Restore confine
        // that shift to the shadow.
        c.Save();
        c.Translate(0, -4);
        Draw.Fill(c, path, ColorMath.Alpha(P.Ink, 0.35f));
        c.Restore();
        // The stroke must come before the fill: it is centred on the path, so the fill then covers
        // its inner half and about 4.5 of the 9 pixels remain visible outside.
        Draw.Stroke(c, path, P.Ink, 9);
        Draw.Fill(c, path, fill ?? SKColors.White);
        // Glyph owns the path it is given. A caller that holds its path in a using must pass a
        // copy, as CircleArrow does with new SKPath(outline).
        path.Dispose();
    }

    /// <summary>
    /// Mirrors one block arrow about x = 64. With dir 1 the tail is at 18 and the tip at 110; with
    /// -1 they swap.
    /// </summary>
    private static SKPath Arrow(int dir) => Shapes.Build(b =>
    {
        var x0 = 64 - dir * 46f;
        var x1 = 64 + dir * 46f;
        b.MoveTo(x1, 64); b.LineTo(64, 104); b.LineTo(64, 80); b.LineTo(x0, 80); b.LineTo(x0, 48); b.LineTo(64, 48); b.LineTo(64, 24); b.Close();
    });

    private static void CircleArrow(SKCanvas c, bool twin)
    {
        // Positive sweeps turn counter-clockwise here because y points up. The single arrow runs
        // from 40 to 320 degrees, leaving an 80 degree gap on the right for its head; the twin's
        // first arc runs from 20 to 160.
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(26, 26, 102, 102), twin ? 20 : 40, twin ? 140 : 280));
        using var thick = Draw.StrokePaint(SKColors.White, 18);
        // Turns the 18 pixel stroke into a closed outline, so Glyph can give it the same shadow,
        // rim and fill as a solid shape. If GetFillPath yields null, an empty path stands in and
        // nothing is drawn.
        using var outline = thick.GetFillPath(arc) ?? new SKPath();
        Glyph(c, new SKPath(outline));
        Glyph(c, Shapes.Poly(98, 80, 120, 52, 84, 52));
        if (!twin) return;
        // The second arc, 200 to 340 degrees, and its head are the first pair turned half a circle
        // about (64, 64): the head's corner (98, 80) becomes (30, 48).
        using var arc2 = Shapes.Build(b => b.AddArc(new SKRect(26, 26, 102, 102), 200, 140));
        using var outline2 = thick.GetFillPath(arc2) ?? new SKPath();
        Glyph(c, new SKPath(outline2));
        Glyph(c, Shapes.Poly(30, 48, 8, 76, 44, 76));
    }

    private static void Undo(SKCanvas c)
    {
        using var arc = Shapes.Build(b => { b.MoveTo(40, 78); b.CubicTo(70, 100, 110, 90, 106, 56); b.CubicTo(102, 30, 74, 24, 50, 30); });
        using var thick = Draw.StrokePaint(SKColors.White, 18);
        using var outline = thick.GetFillPath(arc) ?? new SKPath();
        Glyph(c, new SKPath(outline));
        Glyph(c, Shapes.Poly(16, 66, 50, 104, 54, 56));
    }

    private static void Gear(SKCanvas c)
    {
        using var teeth = Shapes.Star(64, 64, 50, 38, 8);
        using var hole = Shapes.Ellipse(64, 64, 16, 16);
        // The hole is cut from the path instead of painted over, so the button shows through and
        // the outline follows the hole's edge too.
        Glyph(c, Shapes.Minus(teeth, hole));
    }

    private static void Speaker(SKCanvas c) => Glyph(c, Shapes.Poly(16, 80, 40, 80, 66, 104, 66, 24, 40, 48, 16, 48));

    private static void Waves(SKCanvas c)
    {
        using var thick = Draw.StrokePaint(SKColors.White, 10);
        foreach (var r in new[] { 18f, 34f })
        {
            // Arcs of 90 degrees facing right around (70, 64). The bands are 10 wide, so white
            // covers radii 13 to 23 and 29 to 39, and the outlines fill the 6 pixels between them.
            using var arc = Shapes.Build(b => b.AddArc(new SKRect(70 - r, 64 - r, 70 + r, 64 + r), -45, 90));
            using var o = thick.GetFillPath(arc) ?? new SKPath();
            Glyph(c, new SKPath(o));
        }
    }

    private static void Cross(SKCanvas c, float x, float y, float r)
    {
        Glyph(c, Shapes.Capsule(x - r, y - r, x + r, y + r, 12, 12));
        Glyph(c, Shapes.Capsule(x - r, y + r, x + r, y - r, 12, 12));
    }

    private static void Slash(SKCanvas c)
    {
        var red = new SKColor(0xE8, 0x30, 0x48);
        // Drawn without Glyph, so it has no shadow and a thinner rim of about 3 pixels. It must
        // follow Note, or the note would cover it.
        using var s = Shapes.Capsule(24, 24, 104, 104, 14, 14);
        Draw.Stroke(c, s, P.Ink, 6);
        Draw.Fill(c, s, red);
    }

    private static void Note(SKCanvas c)
    {
        Glyph(c, Shapes.Ellipse(42, 34, 20, 15));
        Glyph(c, Shapes.Ellipse(92, 44, 20, 15));
        Glyph(c, Shapes.Poly(54, 36, 62, 36, 62, 96, 104, 108, 104, 46, 112, 46, 112, 118, 54, 102));
    }

    private static void Vibration(SKCanvas c)
    {
        Glyph(c, Shapes.RoundRect(64, 64, 44, 80, 10));
        foreach (var side in new[] { -1, 1 })
            for (var k = 0; k < 2; k++)
                Glyph(c, Shapes.Capsule(64 + side * (34 + k * 14), 44, 64 + side * (34 + k * 14), 84, 7, 7));
    }

    private static void Camera(SKCanvas c)
    {
        using var body = Shapes.RoundRect(64, 56, 104, 70, 14);
        using var top = Shapes.RoundRect(64, 94, 40, 18, 6);
        // Joining body and top first gives a single outline; as two glyphs, an ink line would run
        // across the camera where they overlap between y 85 and 91.
        Glyph(c, Shapes.Union(body, top));
        Draw.Circle(c, 64, 56, 22, P.Ink);
        Draw.Circle(c, 64, 56, 15, new SKColor(0x9C, 0xE0, 0xF4));
        Draw.Circle(c, 58, 62, 5, SKColors.White);
    }

    private static void Padlock(SKCanvas c)
    {
        using var shackle = Shapes.Build(b => { b.MoveTo(42, 66); b.LineTo(42, 84); b.CubicTo(42, 114, 86, 114, 86, 84); b.LineTo(86, 66); });
        using var thick = Draw.StrokePaint(SKColors.White, 14);
        using var outline = thick.GetFillPath(shackle) ?? new SKPath();
        Glyph(c, new SKPath(outline));
        Glyph(c, Shapes.RoundRect(64, 46, 84, 64, 14));
        Draw.Circle(c, 64, 54, 9, P.Ink);
        using var stem = Shapes.RoundRect(64, 40, 8, 20, 3);
        Draw.Fill(c, stem, P.Ink);
    }

    private static void Document(SKCanvas c)
    {
        Glyph(c, Shapes.Poly(30, 112, 80, 112, 98, 94, 98, 16, 30, 16));
        // The fold's long side matches the corner cut from the page, (80, 112) to (98, 94), so
        // changing one means changing the other.
        using var fold = Shapes.Poly(80, 112, 80, 94, 98, 94);
        Draw.Fill(c, fold, new SKColor(0xE4, 0xD4, 0xDC));
        Draw.Stroke(c, fold, P.Ink, 4);
        foreach (var (y, right) in new[] { (82f, 86f), (64f, 86f), (46f, 86f), (28f, 70f) })
            Draw.Line(c, 42, y, right, y, P.Ink, 6);
    }

    private static void Bin(SKCanvas c)
    {
        Glyph(c, Shapes.RoundRect(64, 108, 30, 14, 5));
        Glyph(c, Shapes.RoundRect(64, 96, 88, 14, 5));
        Glyph(c, Shapes.Poly(32, 86, 96, 86, 88, 16, 40, 16));
        foreach (var x in new[] { 50f, 64f, 78f })
            Draw.Line(c, x, 28, x, 74, P.Ink, 6);
    }

    private static void Dice(SKCanvas c)
    {
        Glyph(c, Shapes.RoundRect(64, 64, 88, 88, 18));
        foreach (var (x, y) in new[] { (40f, 88f), (88f, 88f), (64f, 64f), (40f, 40f), (88f, 40f) }) Draw.Circle(c, x, y, 8, P.UiPinkDeep);
    }

    private static void Lipstick(SKCanvas c)
    {
        Glyph(c, Shapes.RoundRect(64, 34, 40, 44, 6), P.GoldLight);
        Glyph(c, Shapes.RoundRect(64, 64, 32, 18, 4), P.Gold);
        Glyph(c, Shapes.Poly(50, 72, 78, 72, 78, 102, 50, 88), P.Red);
    }

    private static void Dress(SKCanvas c)
    {
        Glyph(c, Shapes.Build(b =>
        {
            b.MoveTo(48, 108); b.LineTo(56, 94); b.LineTo(72, 94); b.LineTo(80, 108);
            b.LineTo(86, 104); b.LineTo(80, 72); b.LineTo(108, 18); b.LineTo(20, 18); b.LineTo(48, 72); b.LineTo(42, 104);
            b.Close();
        }), P.Pink);
        Draw.Line(c, 48, 72, 80, 72, P.Gold, 6);
    }

    private static void Cart(SKCanvas c)
    {
        Glyph(c, Shapes.Poly(14, 100, 32, 100, 44, 50, 100, 50, 112, 88, 38, 88));
        Glyph(c, Shapes.Ellipse(50, 30, 10, 10));
        Glyph(c, Shapes.Ellipse(94, 30, 10, 10));
    }

    private static void Gift(SKCanvas c)
    {
        Glyph(c, Shapes.RoundRect(64, 48, 84, 64, 8), P.UiPink);
        Glyph(c, Shapes.RoundRect(64, 86, 96, 20, 6), P.UiPink);
        Draw.Fill(c, Shapes.RoundRect(64, 56, 16, 84, 2), P.Gold);
        Glyph(c, Shapes.Ellipse(50, 104, 14, 9), P.Gold);
        Glyph(c, Shapes.Ellipse(78, 104, 14, 9), P.Gold);
    }

    private static void NoAds(SKCanvas c)
    {
        Glyph(c, Shapes.RoundRect(64, 64, 84, 60, 10));
        using var play = Shapes.Poly(56, 80, 56, 48, 82, 64);
        Draw.Fill(c, play, P.UiPinkDeep);
        using var ring = Draw.StrokePaint(new SKColor(0xE8, 0x30, 0x48), 10);
        c.DrawCircle(64, 64, 54, ring);
        // Both ends lie 38 across and 38 up or down from the centre, a distance of 53.7, so the
        // bar ends inside the ring of radius 54.
        Draw.Line(c, 26, 26, 102, 102, new SKColor(0xE8, 0x30, 0x48), 10);
    }

    private static void Hand(SKCanvas c, int side)
    {
        Glyph(c, Shapes.RoundRect(64, 46, 52, 52, 16));
        // The offset from 1.5 is 1.5, 0.5, 0.5 and 1.5, so the fingertips stand at 88, 96, 96 and
        // 88: the middle two are longest.
        for (var k = 0; k < 4; k++) Glyph(c, Shapes.Capsule(44 + k * 13, 64, 44 + k * 13, 100 - MathF.Abs(k - 1.5f) * 8, 12, 12));
        // With side 1, the right hand, the thumb leans out to the left from x 36 to 20; -1 mirrors
        // it to 92 and 108.
        Glyph(c, Shapes.Capsule(64 - side * 28, 50, 64 - side * 44, 74, 13, 12));
        Draw.Circle(c, 64, 44, 6, P.UiPinkDeep);
    }

    private static void Exit(SKCanvas c)
    {
        Glyph(c, Shapes.RoundRect(48, 64, 52, 92, 6));
        Draw.Circle(c, 62, 62, 5, P.Ink);
        // The arrow's tail starts at x 74, the door's right edge, and is drawn last so that it
        // appears to leave the door.
        Glyph(c, Shapes.Poly(120, 64, 96, 88, 96, 74, 74, 74, 74, 54, 96, 54, 96, 40));
    }
}
