/*
 * Paints coins, badges, trophies, steps, stars and particle sprites as vector drawings with y
 * pointing up. Recipes ties each key to a canvas size and a callback; simple particles are drawn
 * inside the callback, larger signs by a method of their own. Coin, Price and Step work from the
 * sizes they are given and so serve several sprites, while methods without size parameters use
 * literal coordinates that fit one canvas, so a recipe's size and its method must change together.
 * Shapes are layered back to front, which makes the order of the drawing calls matter. Panel and
 * Banner are borrowed from UiSkin.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>Coins, locks, the video and price signs, trophies, stars and the particles (y-up pixels).</summary>
public static class UiSigns
{
    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return SpriteRecipe.Up(ArtKeys.Coin, 128, 128, (c, _) => Coin(c, 64, 64, 58));
        yield return SpriteRecipe.Up(ArtKeys.CoinStack, 160, 160, (c, _) =>
        {
            // The rims rise by 14, at y 34, 48, 62 and 76, and are drawn from the bottom up so
            // that a higher coin overlaps the one below. The face of the top coin comes last, at
            // 104.
            for (var k = 0; k < 4; k++) Edge(c, 62, 34 + k * 14, 46);
            Coin(c, 108, 70, 42);
            Coin(c, 62, 104, 46);
        });
        yield return SpriteRecipe.Up(ArtKeys.Lock, 96, 110, (c, _) => Lock(c));
        yield return SpriteRecipe.Up(ArtKeys.VideoSign, 120, 90, (c, _) => Video(c));
        yield return SpriteRecipe.Up(ArtKeys.PriceTag, 200, 80, (c, _) => Price(c, 200, 80));
        yield return SpriteRecipe.Up(ArtKeys.Toast, 640, 120, (c, _) => Toast(c, 640, 120));
        // Price adds its own coin only below a width of 250, so at 320 this recipe places a larger
        // one itself.
        yield return SpriteRecipe.Up(ArtKeys.CoinCounter, 320, 100, (c, _) => { Price(c, 320, 100); Coin(c, 52, 50, 40); });
        yield return SpriteRecipe.Up(ArtKeys.AdNotice, 700, 400, (c, _) => AdNotice(c));
        yield return SpriteRecipe.Up(ArtKeys.ProgressRing, 200, 200, (c, _) => Ring(c));
        yield return SpriteRecipe.Up(ArtKeys.Trophy, 256, 256, (c, _) => Trophy(c));
        yield return SpriteRecipe.Up(ArtKeys.Rosette, 256, 256, (c, _) => Rosette(c));
        yield return SpriteRecipe.Up(ArtKeys.Stopwatch, 128, 128, (c, _) => Stopwatch(c));
        yield return SpriteRecipe.Up(ArtKeys.Crown, 220, 160, (c, _) => Crown(c));
        yield return SpriteRecipe.Up(ArtKeys.Ribbon, 600, 140, (c, _) => UiSkin.Banner(c, 600, 140, P.Maroon));
        yield return SpriteRecipe.Up(ArtKeys.NamePlate, 320, 100, (c, _) => Price(c, 320, 100));
        yield return SpriteRecipe.Up(ArtKeys.StepHigh, 440, 300, (c, _) => Step(c, 440, 300));
        yield return SpriteRecipe.Up(ArtKeys.StepLow, 400, 150, (c, _) => Step(c, 400, 150));
        yield return SpriteRecipe.Up(ArtKeys.StarEmpty, 128, 128, (c, _) => BigStar(c, false));
        yield return SpriteRecipe.Up(ArtKeys.StarFull, 128, 128, (c, _) => BigStar(c, true));
        yield return SpriteRecipe.Up(ArtKeys.VsBadge, 260, 200, (c, _) => Vs(c));
        yield return SpriteRecipe.Up(ArtKeys.VoteBadge, 220, 120, (c, _) => Vote(c));
        yield return SpriteRecipe.Up(ArtKeys.PortraitFrame, 300, 300, (c, _) => Frame(c, 300));
        yield return SpriteRecipe.Up(ArtKeys.Star, 64, 64, (c, _) => { using var s = Shapes.Star(32, 32, 30, 13); Draw.FillOutlined(c, s, Draw.Radial(32, 36, 30, P.GoldLight, P.Gold), P.GoldDark, 2); });
        yield return SpriteRecipe.Up(ArtKeys.Sparkle, 64, 64, (c, _) => { Draw.Glow(c, 32, 32, 22, 22, ColorMath.Alpha(SKColors.White, 0.7f)); Ornaments.Twinkle(c, 32, 32, 30, SKColors.White); Ornaments.Twinkle(c, 32, 32, 14, P.GoldLight); });
        yield return SpriteRecipe.Up(ArtKeys.Petal, 48, 64, (c, _) => { using var p = Shapes.Petal(24, 4, 56, 36, 0); Draw.FillOutlined(c, p, Draw.Linear(0, 0, 48, 64, P.Rose, P.Crimson), P.Maroon, 1.5f); });
        yield return SpriteRecipe.Up(ArtKeys.PetalMarigold, 48, 48, (c, _) => { using var p = Shapes.Petal(24, 4, 42, 30, 0); Draw.FillOutlined(c, p, Draw.Linear(0, 0, 0, 48, P.Orange, P.Marigold), ColorMath.Darken(P.Orange, 0.3f), 1.5f); });
        yield return SpriteRecipe.Up(ArtKeys.Heart, 64, 64, (c, _) => { using var h = Shapes.Heart(32, 32, 56); Draw.FillOutlined(c, h, Draw.Radial(24, 40, 40, P.Pink, P.Rose, P.Crimson), P.Maroon, 2); Draw.Circle(c, 22, 42, 5, ColorMath.Alpha(SKColors.White, 0.8f)); });
        yield return SpriteRecipe.Up(ArtKeys.Confetti, 32, 48, (c, _) => { using var r = Shapes.RoundRect(16, 24, 18, 40, 4); Draw.Fill(c, r, Draw.Linear(0, 0, 32, 0, P.Turmeric, P.Marigold)); });
        yield return SpriteRecipe.Up(ArtKeys.ItemBacking, 128, 128, (c, _) => Draw.Glow(c, 64, 64, 62, 62, ColorMath.Alpha(P.UiPlum, 0.5f)));
        yield return SpriteRecipe.Up(ArtKeys.Glow, 128, 128, (c, _) => Draw.Glow(c, 64, 64, 62, 62, ColorMath.Alpha(P.GoldLight, 0.9f)));
    }

    /// <summary>A gold coin with a lotus stamped on it.</summary>
    public static void Coin(SKCanvas c, float x, float y, float r)
    {
        // A dark disc 0.08 r lower shows as the coin's thickness. The caller must leave room for
        // it: with r 58 at y 64 the lowest point is about 1.4.
        Draw.Circle(c, x, y - r * 0.08f, r, P.GoldDark);
        // The gradient starts and ends in the same colour, so no seam shows where the sweep
        // closes.
        Draw.Circle(c, x, y, r, Draw.Sweep(x, y, P.GoldLight, P.Gold, P.GoldDark, P.Gold, P.GoldLight));
        Draw.Circle(c, x, y, r * 0.78f, Draw.Radial(x - r * 0.3f, y + r * 0.3f, r, P.GoldLight, P.Gold, ColorMath.Darken(P.Gold, 0.15f)));
        Draw.Ring(c, x, y, r * 0.78f, P.GoldDark, r * 0.05f);
        Fabric.Lotus(c, x, y + r * 0.05f, r * 0.42f, ColorMath.Darken(P.GoldDark, 0.1f));
        Ornaments.Twinkle(c, x - r * 0.45f, y + r * 0.45f, r * 0.22f, SKColors.White);
    }

    // Flat and see-through, with no shine and no raised rim, unlike every button; a fine gold line keeps it festive.
    private static void Toast(SKCanvas c, float w, float h)
    {
        using var body = Shapes.RoundRect(w / 2, h / 2, w - 6, h - 6, 26);
        Draw.FillOutlined(c, body, ColorMath.Alpha(P.UiPlum, 0.86f), ColorMath.Alpha(P.GoldLight, 0.85f), 3);
    }

    private static void Edge(SKCanvas c, float x, float y, float r)
    {
        // The dark oval 5 lower leaves a crescent that reads as the coin's edge. Both ovals are
        // flattened to 0.32 r, a half height of about 15 for r 46.
        Draw.Oval(c, x, y - 5, r, r * 0.32f, P.GoldDark);
        Draw.Oval(c, x, y, r, r * 0.32f, Draw.Linear(x - r, 0, x + r, 0, P.Gold, P.GoldLight, P.Gold));
    }

    private static void Lock(SKCanvas c)
    {
        // Starting at 180 degrees with a negative sweep passes through 90, which is the top when y
        // points up. A positive sweep would draw the lower half instead.
        using var shackle = Shapes.Build(b => b.AddArc(new SKRect(24, 50, 72, 100), 180, -180));
        // Stroking the same arc twice, 14 and then 9 wide, leaves a dark rim of 2.5 on both sides.
        Draw.Stroke(c, shackle, new SKColor(0x8A, 0x8E, 0x9A), 14);
        Draw.Stroke(c, shackle, P.Silver, 9);
        using var body = Shapes.RoundRect(48, 36, 80, 64, 14);
        Draw.FillOutlined(c, body, Draw.Linear(0, 68, 0, 4, P.GoldLight, P.Gold, P.GoldDark), ColorMath.Darken(P.GoldDark, 0.3f), 3);
        Draw.Circle(c, 48, 42, 9, ColorMath.Darken(P.GoldDark, 0.4f));
        using var slot = Shapes.Poly(44, 40, 52, 40, 54, 20, 42, 20);
        Draw.Fill(c, slot, ColorMath.Darken(P.GoldDark, 0.4f));
    }

    private static void Video(SKCanvas c)
    {
        using var body = Shapes.RoundRect(50, 45, 86, 66, 14);
        Draw.FillOutlined(c, body, Draw.Linear(0, 78, 0, 12, P.UiPink, P.UiPinkDeep), P.Gold, 4);
        using var lens = Shapes.Poly(94, 45, 116, 64, 116, 26);
        Draw.FillOutlined(c, lens, P.UiPinkDeep, P.Gold, 3);
        using var play = Shapes.Poly(40, 62, 40, 28, 68, 45);
        Draw.Fill(c, play, SKColors.White);
    }

    private static void Price(SKCanvas c, float w, float h)
    {
        using var pill = Shapes.RoundRect(w / 2, h / 2, w - 8, h - 12, (h - 12) / 2);
        Draw.FillOutlined(c, pill, Draw.Linear(0, h, 0, 0, new SKColor(0x7A, 0x1E, 0x5E), P.UiPlum), P.Gold, 4);
        Draw.Oval(c, w / 2, h * 0.68f, w * 0.38f, h * 0.12f, ColorMath.Alpha(SKColors.White, 0.2f));
        // Width decides whether a coin is drawn: the 200 wide price tag gets one, while the 320
        // wide counter and name plate do not.
        if (w < 250) Coin(c, 38, h / 2, h * 0.34f);
    }

    // A festive block seen a little from above: a gold top, a rose front with a gold band of stones, darker at its foot.
    private static void Step(SKCanvas c, float w, float h)
    {
        // The depth kept for the upper surface; face is what remains, 270 for the high step and
        // 120 for the low one. The band, stones and top are placed from face, so both steps get
        // matching upper parts.
        const float top = 30;
        var face = h - top;
        using var front = Shapes.RoundRect(w / 2, face / 2 + 4, w - 12, face, 16);
        Draw.FillOutlined(c, front, Draw.Linear(0, face, 0, 0, P.UiPink, P.UiPinkDeep, P.Maroon), P.GoldDark, 4);
        using var band = Shapes.RoundRect(w / 2, face - 26, w - 16, 16, 6);
        Draw.Fill(c, band, Draw.Linear(0, face - 34, 0, face - 18, P.GoldDark, P.GoldLight, P.Gold));
        // Stones stand 60 apart from x 40. Dividing x by 60 and dropping the fraction gives 0, 1,
        // 2 and so on, so the colours alternate; a width of 440 holds seven stones and 400 six.
        for (var x = 40f; x < w - 30; x += 60) Ornaments.Kundan(c, x, face - 26, 7, (int)(x / 60) % 2 == 0 ? P.Ruby : P.EmeraldStone);
        // The cap of 34 applies to the high step, where 0.24 of 270 would give 64.8; the low step
        // gets 28.8, which keeps the flower below the band.
        Ornaments.Marigold(c, w / 2, face * 0.42f, MathF.Min(34, face * 0.24f), P.Marigold);
        Draw.Oval(c, w / 2, face, w / 2 - 6, top - 4, P.GoldDark);
        // This lighter oval is centred 3 higher and its half height is 4 less than the dark one's,
        // so the dark rim shows 7 wide at the front and 1 at the back, as if seen from above.
        Draw.Oval(c, w / 2, face + 3, w / 2 - 8, top - 8, Draw.Linear(0, face - top, 0, face + top, P.Gold, P.GoldLight, P.Gold));
        Draw.Oval(c, w / 2, face + 6, w * 0.32f, top * 0.35f, ColorMath.Alpha(SKColors.White, 0.25f));
    }

    private static void AdNotice(SKCanvas c)
    {
        // No header here: its band would fill the top 150 pixels and run behind the television,
        // which reaches y 305 of 400.
        UiSkin.Panel(c, 700, 400, false);
        // A little television with a sparkle: an ad is coming.
        using var tv = Shapes.RoundRect(350, 230, 220, 150, 22);
        Draw.FillOutlined(c, tv, Draw.Linear(0, 305, 0, 155, P.UiPink, P.UiPinkDeep), P.Gold, 6);
        using var screen = Shapes.RoundRect(335, 230, 160, 110, 14);
        Draw.Fill(c, screen, Draw.Linear(0, 285, 0, 175, new SKColor(0x9C, 0xE0, 0xF4), new SKColor(0x4A, 0x9E, 0xD8)));
        using var play = Shapes.Poly(318, 260, 318, 200, 362, 230);
        Draw.Fill(c, play, SKColors.White);
        Draw.Circle(c, 438, 260, 9, P.Gold);
        Draw.Circle(c, 438, 228, 9, P.Gold);
        Draw.Line(c, 310, 305, 280, 340, P.GoldDark, 6);
        Draw.Line(c, 390, 305, 420, 340, P.GoldDark, 6);
        Ornaments.Twinkle(c, 480, 320, 18, P.GoldLight);
        Ornaments.Twinkle(c, 220, 140, 12, P.GoldLight);
    }

    private static void Ring(SKCanvas c)
    {
        Draw.Ring(c, 100, 100, 76, ColorMath.Alpha(P.UiPlum, 0.35f), 22);
        // Starts at the top and, with its negative sweep, runs clockwise for 280 degrees, leaving
        // 80 open. The rectangle from 24 to 176 gives radius 76, the same as the track beneath.
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(24, 24, 176, 176), 90, -280));
        using var p = Draw.StrokePaint(P.UiPink, 22);
        // The shader takes the place of the paint's colour, so the pink given above is not seen.
        p.Shader = Draw.Sweep(100, 100, P.Marigold, P.UiPink, P.UiPinkDeep, P.Marigold);
        c.DrawPath(arc, p);
        // A round dot over the arc's start at (100, 176). Its radius of 13 exceeds half the
        // stroke, 11, so it covers the cut end.
        Draw.Circle(c, 100, 176, 13, P.GoldLight);
    }

    private static void Trophy(SKCanvas c)
    {
        using var cup = Shapes.Build(b =>
        {
            b.MoveTo(58, 220); b.LineTo(198, 220);
            b.CubicTo(198, 150, 170, 110, 128, 104);
            b.CubicTo(86, 110, 58, 150, 58, 220);
            b.Close();
        });
        foreach (var side in new[] { -1, 1 })
        {
            var x = 128 + side * 70f;
            // Both handles sweep half a circle counter-clockwise: the left one from 90 through
            // 180, the right one from -90 through 0, so they bulge away from the cup.
            using var handle = Shapes.Build(b => b.AddArc(new SKRect(x - 30, 150, x + 30, 210), side < 0 ? 90 : -90, 180));
            Draw.Stroke(c, handle, P.GoldDark, 14);
            Draw.Stroke(c, handle, P.Gold, 9);
        }
        Draw.FillOutlined(c, cup, Draw.GoldShader(58, 220, 198, 104), P.GoldDark, 4);
        using var stem = Shapes.Poly(116, 106, 140, 106, 148, 66, 108, 66);
        Draw.FillOutlined(c, stem, Draw.GoldShader(108, 106, 148, 66), P.GoldDark, 3);
        using var baseBox = Shapes.RoundRect(128, 46, 120, 40, 8);
        Draw.FillOutlined(c, baseBox, Draw.Linear(0, 66, 0, 26, P.Maroon, P.Wine), P.Gold, 4);
        // The plaque carries three little stars: a full score.
        for (var k = -1; k <= 1; k++)
        {
            using var small = Shapes.Star(128 + k * 30, 46, 11, 5);
            Draw.Fill(c, small, P.GoldLight);
        }
        using var st = Shapes.Star(128, 170, 30, 13);
        Draw.FillOutlined(c, st, P.GoldLight, P.GoldDark, 2);
        Ornaments.Twinkle(c, 84, 196, 12, SKColors.White);
    }

    // A white stopwatch face in a gold case: the sign of a level played against the clock.
    private static void Stopwatch(SKCanvas c)
    {
        using var knob = Shapes.RoundRect(64, 114, 24, 16, 5);
        Draw.FillOutlined(c, knob, Draw.GoldShader(52, 122, 76, 106), P.GoldDark, 2);
        Draw.Line(c, 64, 108, 64, 100, P.GoldDark, 8);
        Draw.Circle(c, 64, 56, 50, Draw.GoldShader(14, 106, 114, 6));
        Draw.Circle(c, 64, 56, 42, Draw.Radial(56, 68, 48, SKColors.White, P.Cream));
        for (var k = 0; k < 12; k++)
        {
            // Sine on x and cosine on y put k = 0 at twelve o'clock and run clockwise, so k = 3
            // lands at three. The quarter marks start at 30 instead of 34 and are thicker.
            var a = k * MathF.PI / 6;
            var inner = k % 3 == 0 ? 30f : 34f;
            Draw.Line(c, 64 + inner * MathF.Sin(a), 56 + inner * MathF.Cos(a), 64 + 38 * MathF.Sin(a), 56 + 38 * MathF.Cos(a), P.UiPlum, k % 3 == 0 ? 5 : 3);
        }
        Draw.Line(c, 64, 56, 64, 84, P.UiPlum, 6);
        Draw.Line(c, 64, 56, 86, 44, P.Crimson, 5);
        Draw.Circle(c, 64, 56, 6, P.Crimson);
    }

    // A pink ribbon rosette with a heart: a friendly "well done" for the bride who came second.
    private static void Rosette(SKCanvas c)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = 128 + side * 34f;
            // side shifts the lower end 30 outwards, and the point at y 38 makes the notch. The
            // upper corners lie about 67 or less from the petals' centre, inside their inner
            // radius of 78, so the petals drawn later hide them.
            using var tail = Shapes.Poly(x - 26, 120, x + 26, 120, x + 30 * side + 22, 20, x + 30 * side, 38, x + 30 * side - 22, 20);
            Draw.FillOutlined(c, tail, Draw.Linear(0, 120, 0, 20, P.UiPink, P.UiPinkDeep), P.Crimson, 3);
        }
        using var petals = Shapes.Star(128, 150, 96, 78, 18);
        Draw.FillOutlined(c, petals, Draw.Radial(128, 160, 96, P.Pink, P.UiPink, P.UiPinkDeep), P.Crimson, 3);
        Draw.Circle(c, 128, 150, 66, Draw.Radial(120, 166, 70, P.Ivory, P.Cream));
        Draw.Ring(c, 128, 150, 66, P.Gold, 6);
        using var heart = Shapes.Heart(128, 146, 64);
        Draw.FillOutlined(c, heart, Draw.Radial(118, 160, 50, P.Rose, P.Crimson), P.Maroon, 3);
        Ornaments.Twinkle(c, 104, 166, 9, SKColors.White);
    }

    private static void Crown(SKCanvas c)
    {
        using var crown = Shapes.Poly(20, 30, 200, 30, 210, 130, 160, 80, 110, 145, 60, 80, 10, 130);
        Draw.FillOutlined(c, crown, Draw.GoldShader(10, 145, 210, 30), P.GoldDark, 4);
        using var band = Shapes.RoundRect(110, 38, 180, 26, 8);
        Draw.FillOutlined(c, band, Draw.GoldShader(20, 52, 200, 24), P.GoldDark, 3);
        // The stones stand at x 40, 75, 110, 145 and 180, centred on the band; rubies take the
        // even places, so both ends and the middle match.
        for (var k = 0; k < 5; k++) Ornaments.Kundan(c, 40 + k * 35, 38, 8, k % 2 == 0 ? P.Ruby : P.EmeraldStone);
        foreach (var (x, y) in new[] { (10f, 130f), (110f, 145f), (210f, 130f) }) Ornaments.Pearl(c, x, y, 9);
    }

    private static void BigStar(SKCanvas c, bool full)
    {
        // Full and empty use the same star, so swapping the sprites changes the colouring but not
        // the shape.
        using var s = Shapes.Star(64, 62, 60, 27);
        if (full)
        {
            Draw.FillOutlined(c, s, Draw.Radial(56, 76, 64, P.GoldLight, P.Gold, P.Orange), P.GoldDark, 4);
            Ornaments.Twinkle(c, 46, 80, 10, SKColors.White);
        }
        else Draw.FillOutlined(c, s, ColorMath.Alpha(P.UiPlum, 0.35f), ColorMath.Alpha(P.UiPlum, 0.6f), 4);
    }

    private static void Vs(SKCanvas c)
    {
        using var burst = Shapes.Star(130, 100, 98, 66, 12);
        Draw.FillOutlined(c, burst, Draw.Radial(130, 110, 100, P.Turmeric, P.Orange, P.Red), P.Maroon, 4);
        // Two crossed lightning bolts instead of letters: the label draws "VS" over it.
        using var bolt = Shapes.Poly(112, 170, 150, 110, 126, 110, 148, 30, 100, 104, 124, 104);
        // One polygon at 45 percent opacity, so the burst's gradient shows through it.
        Draw.FillOutlined(c, bolt, ColorMath.Alpha(P.GoldLight, 0.45f), ColorMath.Alpha(P.GoldDark, 0.5f), 2);
    }

    private static void Vote(SKCanvas c)
    {
        using var b = Shapes.RoundRect(110, 60, 200, 96, 48);
        Draw.FillOutlined(c, b, Draw.Linear(0, 108, 0, 12, P.UiPink, P.UiPinkDeep), P.Gold, 5);
        // The heart stays in the rounded left end; the rest of the badge is left blank.
        using var h = Shapes.Heart(44, 60, 46);
        Draw.FillOutlined(c, h, Draw.Radial(40, 68, 30, P.Pink, P.Red), P.Maroon, 2);
    }

    /// <summary>A round ornate gold frame for portraits, transparent inside.</summary>
    public static void Frame(SKCanvas c, float size)
    {
        // The 20 leaves room for half of the 22 wide rim, the fine outer line and a small margin:
        // at size 300 the rim runs from 119 to 141 of 150. A size of 62 or less would leave no
        // opening in the middle.
        var r = size / 2 - 20;
        var x = size / 2;
        using var rim = Draw.StrokePaint(P.Gold, 22);
        rim.Shader = Draw.Sweep(x, x, P.GoldLight, P.GoldDark, P.Gold, P.GoldLight, P.GoldDark, P.GoldLight);
        c.DrawCircle(x, x, r, rim);
        Draw.Ring(c, x, x, r - 11, P.GoldDark, 3);
        Draw.Ring(c, x, x, r + 11, P.GoldDark, 3);
        for (var k = 0; k < 12; k++)
        {
            var a = k * MathF.PI / 6;
            Ornaments.Kundan(c, x + MathF.Cos(a) * r, x + MathF.Sin(a) * r, 7, k % 2 == 0 ? P.Ruby : P.EmeraldStone);
        }
    }
}
