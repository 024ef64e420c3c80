/*
 * Paints buttons, panels, tabs, slots, bars and small controls in one shared look, with y pointing
 * up. Recipes binds each key to a canvas size and repeats the same numbers to the methods that
 * take a size, so the two must be kept equal. States such as pressed, selected or ticked are
 * separate sprites of equal size from the same method, told apart by a flag or by colours. Parts
 * go down back to front, from shadow to body, rim and gloss. UiSigns also calls Panel and Banner,
 * so a change to them reaches its sprites too.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>One consistent skin: pill buttons, ornate panels, tabs, item slots and bars (y-up pixels).</summary>
public static class UiSkin
{
    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return SpriteRecipe.Up(ArtKeys.Button, 300, 120, (c, _) => Pill(c, 300, 120, P.UiPink, P.UiPinkDeep, false));
        // Pressed starts from the normal button's lower colour and darkens it further; the canvas
        // stays 300 by 120, so exchanging the sprites moves nothing but the paint.
        yield return SpriteRecipe.Up(ArtKeys.ButtonPressed, 300, 120, (c, _) => Pill(c, 300, 120, P.UiPinkDeep, ColorMath.Darken(P.UiPinkDeep, 0.25f), true));
        yield return SpriteRecipe.Up(ArtKeys.ButtonDisabled, 300, 120, (c, _) => Pill(c, 300, 120, P.UiGrey, ColorMath.Darken(P.UiGrey, 0.3f), false, gold: false));
        yield return SpriteRecipe.Up(ArtKeys.ButtonGreen, 300, 120, (c, _) => Pill(c, 300, 120, P.UiGreen, P.UiGreenDeep, false));
        yield return SpriteRecipe.Up(ArtKeys.ButtonGreenPressed, 300, 120, (c, _) => Pill(c, 300, 120, P.UiGreenDeep, ColorMath.Darken(P.UiGreenDeep, 0.25f), true));
        yield return SpriteRecipe.Up(ArtKeys.ButtonRound, 140, 140, (c, _) => Round(c, 140, P.UiPink, P.UiPinkDeep, false));
        yield return SpriteRecipe.Up(ArtKeys.ButtonRoundPressed, 140, 140, (c, _) => Round(c, 140, P.UiPinkDeep, ColorMath.Darken(P.UiPinkDeep, 0.25f), true));
        yield return SpriteRecipe.Up(ArtKeys.Panel, 900, 1100, (c, _) => Panel(c, 900, 1100, true));
        yield return SpriteRecipe.Up(ArtKeys.PanelWide, 900, 560, (c, _) => Panel(c, 900, 560, true));
        yield return SpriteRecipe.Up(ArtKeys.PanelSmall, 600, 400, (c, _) => Panel(c, 600, 400, false));
        yield return SpriteRecipe.Up(ArtKeys.Banner, 800, 160, (c, _) => Banner(c, 800, 160, P.UiPinkDeep));
        yield return SpriteRecipe.Up(ArtKeys.Tab, 220, 90, (c, _) => Tab(c, 220, 90, false));
        yield return SpriteRecipe.Up(ArtKeys.TabSelected, 220, 90, (c, _) => Tab(c, 220, 90, true));
        yield return SpriteRecipe.Up(ArtKeys.ItemSlot, 180, 180, (c, _) => Slot(c, 180, false));
        yield return SpriteRecipe.Up(ArtKeys.ItemSlotSelected, 180, 180, (c, _) => Slot(c, 180, true));
        yield return SpriteRecipe.Up(ArtKeys.CategoryBar, 1080, 200, (c, _) => Strip(c, 1080, 200, P.UiPlum));
        yield return SpriteRecipe.Up(ArtKeys.ScrollerStrip, 1080, 240, (c, _) => Strip(c, 1080, 240, new SKColor(0xFF, 0xF0, 0xF6)));
        yield return SpriteRecipe.Up(ArtKeys.LoadingFrame, 700, 70, (c, _) => BarFrame(c, 700, 70));
        yield return SpriteRecipe.Up(ArtKeys.LoadingFill, 700, 70, (c, _) => BarFill(c, 700, 70, P.UiPink, P.Marigold));
        yield return SpriteRecipe.Up(ArtKeys.BarFrame, 400, 40, (c, _) => BarFrame(c, 400, 40));
        yield return SpriteRecipe.Up(ArtKeys.BarFill, 400, 40, (c, _) => BarFill(c, 400, 40, P.UiGreen, P.Turmeric));
        yield return SpriteRecipe.Up(ArtKeys.Toggle, 160, 80, (c, _) => Toggle(c, true));
        yield return SpriteRecipe.Up(ArtKeys.ToggleOff, 160, 80, (c, _) => Toggle(c, false));
        yield return SpriteRecipe.Up(ArtKeys.CheckBox, 90, 90, (c, _) => Check(c, false));
        yield return SpriteRecipe.Up(ArtKeys.CheckBoxTicked, 90, 90, (c, _) => Check(c, true));
        yield return SpriteRecipe.Up(ArtKeys.TextField, 600, 110, (c, _) => Field(c, 600, 110));
    }

    /// <summary>A glossy pill button with a gold rim.</summary>
    public static void Pill(SKCanvas c, float w, float h, SKColor top, SKColor bottom, bool pressed, bool gold = true)
    {
        var inset = 6f;
        // Unpressed, a 120 high pill spans y 10 to 114 above a shadow from 4 to 108; pressed, it
        // drops 4 to span 6 to 110 and the shadow is left out, so it looks pushed in.
        var sink = pressed ? 4f : 0;
        using var shadow = Shapes.RoundRect(w / 2, h / 2 - 4, w - inset * 2, h - inset * 2 - 4, (h - inset * 2) / 2);
        if (!pressed) Draw.Fill(c, shadow, ColorMath.Alpha(ColorMath.Darken(bottom, 0.5f), 0.6f));
        using var body = Shapes.RoundRect(w / 2, h / 2 + 2 - sink, w - inset * 2, h - inset * 2 - 4, (h - inset * 2 - 4) / 2);
        // Bounds knows nothing of the upward axis: its Bottom is the larger y and therefore the
        // upper edge as seen. The gradients below start from b.Bottom for that reason.
        var b = body.Bounds;
        Draw.Fill(c, body, Draw.Linear(0, b.Bottom, 0, b.Top, ColorMath.Lighten(top, 0.2f), top, bottom));
        if (gold)
        {
            using var rim = Draw.StrokePaint(P.Gold, 5);
            // The shader takes the place of the flat gold set on the paint, and it runs between
            // the body's own edges, so it moves with a pressed pill.
            rim.Shader = Draw.GoldShader(0, b.Bottom, 0, b.Top);
            c.DrawPath(body, rim);
        }
        else Draw.Stroke(c, body, ColorMath.Darken(bottom, 0.2f), 5);
        using var gloss = Shapes.RoundRect(w / 2, b.Bottom - (b.Height) * 0.27f, b.Width - b.Height * 0.6f, b.Height * 0.32f, b.Height * 0.16f);
        Draw.Fill(c, gloss, Draw.Linear(0, b.Bottom, 0, b.Bottom - b.Height * 0.45f, ColorMath.Alpha(SKColors.White, 0.55f), ColorMath.Alpha(SKColors.White, 0.05f)));
    }

    /// <summary>A round glossy button for icons.</summary>
    public static void Round(SKCanvas c, float size, SKColor top, SKColor bottom, bool pressed)
    {
        var r = size / 2 - 8;
        // At size 140 the radius is 62 and the centre moves from 72 to 68 when pressed. The shadow
        // is centred at 66, so it shows 6 below the raised button.
        var cy = size / 2 + (pressed ? -2 : 2);
        if (!pressed) Draw.Circle(c, size / 2, size / 2 - 4, r, ColorMath.Alpha(ColorMath.Darken(bottom, 0.5f), 0.6f));
        Draw.Circle(c, size / 2, cy, r, Draw.Linear(0, cy + r, 0, cy - r, ColorMath.Lighten(top, 0.2f), top, bottom));
        using var rim = Draw.StrokePaint(P.Gold, 5);
        rim.Shader = Draw.GoldShader(0, cy + r, 0, cy - r);
        c.DrawCircle(size / 2, cy, r, rim);
        Draw.Oval(c, size / 2, cy + r * 0.45f, r * 0.62f, r * 0.3f, Draw.Linear(0, cy + r * 0.75f, 0, cy + r * 0.15f, ColorMath.Alpha(SKColors.White, 0.55f), ColorMath.Alpha(SKColors.White, 0.05f)));
    }

    /// <summary>A cream panel with a gold frame, corner mandalas and (optionally) a magenta header band.</summary>
    public static void Panel(SKCanvas c, float w, float h, bool header)
    {
        var m = 14f;
        using var shadow = Shapes.RoundRect(w / 2, h / 2 - 8, w - m * 2, h - m * 2, 46);
        Draw.Fill(c, shadow, ColorMath.Alpha(P.UiPlum, 0.45f));
        using var outer = Shapes.RoundRect(w / 2, h / 2, w - m * 2, h - m * 2, 46);
        Draw.Fill(c, outer, Draw.GoldShader(0, h, 0, 0));
        // Measures 22 less than the gold shape in both directions, which leaves an 11 wide gold
        // frame round the cream.
        using var inner = Shapes.RoundRect(w / 2, h / 2, w - m * 2 - 22, h - m * 2 - 22, 36);
        Draw.Fill(c, inner, Draw.Linear(0, h, 0, 0, P.Ivory, new SKColor(0xFF, 0xE8, 0xF0)));
        c.Save();
        // Keeps the pattern and the header inside the rounded inner shape; the header path is
        // drawn to the full canvas width and relies on this clip to trim it.
        c.ClipPath(inner, SKClipOperation.Intersect, true);
        using (var sh = Fabric.MotifShader(Motif.Buti, ColorMath.Alpha(P.UiPink, 0.12f), 1.6f))
        using (var p = new SKPaint { Shader = sh, IsAntialias = true }) c.DrawPath(inner, p);
        if (header)
        {
            using var band = Shapes.Build(b =>
            {
                // The control points at h - 170 bow the lower edge down to h - 165 in the middle.
                // These heights are fixed, so a panel with a header needs to be well over 170
                // high.
                b.MoveTo(0, h - 150);
                b.CubicTo(w * 0.3f, h - 170, w * 0.7f, h - 170, w, h - 150);
                b.LineTo(w, h); b.LineTo(0, h); b.Close();
            });
            Draw.Fill(c, band, Draw.Linear(0, h, 0, h - 170, P.UiPink, P.UiPinkDeep));
            using var edge = Shapes.Curve(0, h - 150, w * 0.3f, h - 165, w * 0.7f, h - 165, w, h - 150);
            Border.Zari(c, edge, 14, Border.Stamp.Dots);
        }
        c.Restore();
        // Comes after Restore, or the clip would cut off the outer half of the line.
        Draw.Stroke(c, inner, P.GoldDark, 3);
        foreach (var (x, y) in new[] { (m + 34, m + 34), (w - m - 34, m + 34), (m + 34, h - m - 34), (w - m - 34, h - m - 34) })
        {
            Fabric.Medallion(c, x, y, 22, P.GoldDark);
            Ornaments.Kundan(c, x, y, 8, P.Ruby);
        }
    }

    /// <summary>A ribbon banner with folded ends.</summary>
    public static void Banner(SKCanvas c, float w, float h, SKColor color)
    {
        var dark = ColorMath.Darken(color, 0.35f);
        foreach (var side in new[] { -1, 1 })
        {
            var x0 = side < 0 ? 0f : w;
            // The tails reach 110 inwards while the body starts at 70, so 40 pixels are tucked
            // under it. w has to exceed 220 for the two tails to stay apart.
            var xi = side < 0 ? 110f : w - 110;
            using var tail = Shapes.Poly(x0, h * 0.72f, xi, h * 0.72f, xi, h * 0.12f, x0, h * 0.12f, x0 - side * 38, h * 0.42f);
            Draw.FillOutlined(c, tail, dark, P.GoldDark, 3);
        }
        using var body = Shapes.Build(b =>
        {
            // Both long edges sag by 0.15 h in the middle: the lower from 0.25 h to 0.1 h and the
            // upper from 0.9 h to 0.75 h, so the ribbon keeps its height along its length.
            b.MoveTo(70, h * 0.25f);
            b.CubicTo(w * 0.35f, h * 0.05f, w * 0.65f, h * 0.05f, w - 70, h * 0.25f);
            b.LineTo(w - 70, h * 0.9f);
            b.CubicTo(w * 0.65f, h * 0.7f, w * 0.35f, h * 0.7f, 70, h * 0.9f);
            b.Close();
        });
        Draw.Fill(c, body, Draw.Linear(0, h, 0, 0, ColorMath.Lighten(color, 0.25f), color, dark));
        using var rim = Draw.StrokePaint(P.Gold, 6);
        c.DrawPath(body, rim);
    }

    /// <summary>A rounded top tab.</summary>
    public static void Tab(SKCanvas c, float w, float h, bool selected)
    {
        using var tab = Shapes.Build(b =>
        {
            // Only the two upper corners are rounded; the foot stays square, so the tab can stand
            // flat on what lies below it.
            b.MoveTo(4, 4); b.LineTo(4, h - 30);
            b.QuadTo(4, h - 4, 30, h - 4); b.LineTo(w - 30, h - 4);
            b.QuadTo(w - 4, h - 4, w - 4, h - 30); b.LineTo(w - 4, 4); b.Close();
        });
        var top = selected ? P.UiPink : new SKColor(0xFF, 0xD6, 0xE6);
        var bottom = selected ? P.UiPinkDeep : new SKColor(0xF4, 0xB0, 0xCA);
        Draw.Fill(c, tab, Draw.Linear(0, h, 0, 0, top, bottom));
        Draw.Stroke(c, tab, selected ? P.Gold : ColorMath.Darken(bottom, 0.2f), 4);
        if (selected) Ornaments.Twinkle(c, w - 26, h - 24, 8, ColorMath.Alpha(SKColors.White, 0.9f));
    }

    /// <summary>An item button background: a cream tile, or a glowing magenta one when selected.</summary>
    public static void Slot(SKCanvas c, float size, bool selected)
    {
        using var tile = Shapes.RoundRect(size / 2, size / 2, size - 12, size - 12, 30);
        // The glow goes under the tile, so just the part outside it is seen. At size 180 its
        // radius is 93.6, against 84 for half the tile.
        if (selected) Draw.Glow(c, size / 2, size / 2, size * 0.52f, size * 0.52f, ColorMath.Alpha(P.Marigold, 0.8f));
        Draw.Fill(c, tile, selected
            ? Draw.Radial(size / 2, size * 0.6f, size * 0.7f, new SKColor(0xFF, 0xE0, 0xEE), P.UiPink)
            : Draw.Radial(size / 2, size * 0.6f, size * 0.7f, SKColors.White, new SKColor(0xFF, 0xE6, 0xEE)));
        using var rim = Draw.StrokePaint(P.Gold, selected ? 8 : 5);
        rim.Shader = Draw.GoldShader(0, size, 0, 0);
        c.DrawPath(tile, rim);
        if (selected)
        {
            Ornaments.Twinkle(c, size - 30, size - 30, 12, SKColors.White);
            Ornaments.Twinkle(c, 28, 34, 7, SKColors.White);
        }
    }

    /// <summary>A wide strip behind category tabs or item scrollers.</summary>
    public static void Strip(SKCanvas c, float w, float h, SKColor color)
    {
        using var body = Shapes.RoundRect(w / 2, h / 2, w - 8, h - 16, 40);
        Draw.Fill(c, body, Draw.Linear(0, h, 0, 0, ColorMath.Alpha(ColorMath.Lighten(color, 0.15f), 0.92f), ColorMath.Alpha(color, 0.92f)));
        // The three points share one height, so the curve is a straight line. It starts 30 in from
        // the sides, because the body's corners are rounded there by 40.
        using var top = Shapes.Curve(30, h - 10, w / 2, h - 10, w - 30, h - 10);
        Border.Zari(c, top, 12, Border.Stamp.Dots);
        using var bottom = Shapes.Curve(30, 10, w / 2, 10, w - 30, 10);
        Border.Zari(c, bottom, 12, Border.Stamp.Dots);
    }

    private static void BarFrame(SKCanvas c, float w, float h)
    {
        using var frame = Shapes.RoundRect(w / 2, h / 2, w - 6, h - 6, (h - 6) / 2);
        Draw.Fill(c, frame, Draw.Linear(0, h, 0, 0, new SKColor(0x5A, 0x14, 0x3E), P.UiPlum));
        using var rim = Draw.StrokePaint(P.Gold, 5);
        rim.Shader = Draw.GoldShader(0, h, 0, 0);
        c.DrawPath(frame, rim);
    }

    private static void BarFill(SKCanvas c, float w, float h, SKColor a, SKColor b)
    {
        // Fits the same canvas as BarFrame: the fill starts 8 from the edge, while the frame's rim
        // ends at 5.5, so a gap of 2.5 remains when one is laid over the other.
        using var fill = Shapes.RoundRect(w / 2, h / 2, w - 16, h - 16, (h - 16) / 2);
        Draw.Fill(c, fill, Draw.Linear(0, 0, w, 0, a, b));
        c.Save();
        c.ClipPath(fill, SKClipOperation.Intersect, true);
        // Starting one height left of the bar puts the first slanted stripe fully outside, so the
        // left end gets no bare patch. Stripes are 0.35 h wide and 0.8 h apart, 24.5 and 56 for a
        // height of 70. h must be above zero, or x would not advance.
        for (var x = -h; x < w + h; x += h * 0.8f)
        {
            using var stripe = Shapes.Poly(x, 0, x + h * 0.35f, 0, x + h * 0.85f, h, x + h * 0.5f, h);
            Draw.Fill(c, stripe, ColorMath.Alpha(SKColors.White, 0.18f));
        }
        Draw.Fill(c, fill, Draw.Linear(0, h, 0, h / 2, ColorMath.Alpha(SKColors.White, 0.45f), ColorMath.Alpha(SKColors.White, 0)));
        c.Restore();
    }

    private static void Toggle(SKCanvas c, bool on)
    {
        using var track = Shapes.RoundRect(80, 40, 150, 64, 32);
        Draw.FillOutlined(c, track, on ? Draw.Linear(0, 72, 0, 8, P.UiGreen, P.UiGreenDeep) : Draw.Linear(0, 72, 0, 8, P.UiGrey, ColorMath.Darken(P.UiGrey, 0.25f)), P.GoldDark, 3);
        // Places the knob 37 to either side of the middle, 80, which leaves 11 between it and the
        // end of the track.
        var x = on ? 117f : 43f;
        Draw.Circle(c, x, 38, 27, ColorMath.Alpha(P.Ink, 0.35f));
        Draw.Circle(c, x, 41, 27, Draw.Radial(x - 6, 50, 34, SKColors.White, new SKColor(0xF2, 0xE6, 0xEA)));
        Draw.Ring(c, x, 41, 27, P.Gold, 3);
    }

    private static void Check(SKCanvas c, bool ticked)
    {
        using var box = Shapes.RoundRect(45, 45, 76, 76, 18);
        Draw.FillOutlined(c, box, SKColors.White, P.UiPinkDeep, 5);
        if (!ticked) return;
        using var tick = Shapes.Curve(24, 48, 38, 30, 68, 66);
        // Two strokes of the same curve, 12 and then 7 wide, give a dark edge of 2.5 round the
        // tick.
        Draw.Stroke(c, tick, P.UiGreenDeep, 12);
        Draw.Stroke(c, tick, P.UiGreen, 7);
    }

    private static void Field(SKCanvas c, float w, float h)
    {
        using var f = Shapes.RoundRect(w / 2, h / 2, w - 8, h - 12, 28);
        // The gradient begins at y = h, the upper edge, so the faint pink lies at the top and
        // white at the bottom.
        Draw.FillOutlined(c, f, Draw.Linear(0, h, 0, 0, new SKColor(0xFF, 0xF2, 0xF6), SKColors.White), P.UiPinkDeep, 4);
        Draw.Line(c, 40, 28, w - 40, 28, ColorMath.Alpha(P.UiPink, 0.4f), 3);
    }
}
