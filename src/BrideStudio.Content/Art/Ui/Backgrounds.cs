using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using B = BrideStudio.Content.Art.Ui.Backdrop;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>The game's full-screen backgrounds, painted at half the canvas (540×960) and drawn scaled.</summary>
public static class Backgrounds
{
    /// <summary>Background width in pixels.</summary>
    public const int W = 540;

    /// <summary>Background height in pixels.</summary>
    public const int H = 960;

    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        SpriteRecipe R(string key, Action<SKCanvas, ArtRandom, bool> draw) => SpriteRecipe.Up(key, W, H, (c, r) => draw(c, r, false));
        yield return R(ArtKeys.BgConsent, Consent);
        yield return R(ArtKeys.BgSplash, (c, r, side) => { SplashGlow(c); Splash(c, r, side); });
        yield return R(ArtKeys.BgMainMenu, MainMenu);
        yield return R(ArtKeys.BgModeSelect, ModeSelect);
        yield return R(ArtKeys.BgDressUp, DressUp);
        yield return R(ArtKeys.BgVersus, Versus);
        yield return R(ArtKeys.BgJudgement, (c, r, side) => { JudgementRays(c, -W, 2 * W); Judgement(c, r, side); });
        yield return R(ArtKeys.BgLoading, (c, r, side) => { LoadingGlow(c); Loading(c, r, side); });
    }

    // Each screen is painted as a stage of one canvas width. With side set, the same stage is painted for a bay beside
    // the screen (in a wide window): its frame (walls, floor, curtains, garlands) the same, so the bays meet the screen
    // and each other seamlessly when mirrored, and its middle a lesser feature than the screen's own centrepiece.
    // Glows and rays centred on the screen are painted apart, across the whole width, so they carry on unbroken.

    internal static void Consent(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0xFF, 0xF4, 0xF8), new SKColor(0xFF, 0xDC, 0xEA));
        using (var sh = Fabric.MotifShader(Motif.Buti, ColorMath.Alpha(P.UiPink, 0.25f), 1.5f))
        using (var p = new SKPaint { Shader = sh }) c.DrawRect(0, 0, W, H, p);
        if (side)
        {
            B.Mandala(c, W / 2f, H * 0.62f, 130, P.UiPink, 4);
            B.Mandala(c, W / 2f, H * 0.22f, 90, P.UiPink, 3);
        }
        else B.Mandala(c, W / 2f, H / 2f, 230, P.UiPink, 5);
        B.Twinkles(c, W, H, rng, 30, P.Gold);
    }

    /// <summary>The splash's glow, centred on the screen, reaching as wide as it is drawn.</summary>
    internal static void SplashGlow(SKCanvas c, float left = 0, float right = W)
    {
        using var p = new SKPaint { Shader = Draw.Radial(W / 2f, H * 0.55f, H * 0.75f, new SKColor(0xFF, 0x6F, 0xA5), P.Magenta, P.Wine) };
        c.DrawRect(left, 0, right - left, H, p);
    }

    internal static void Splash(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Mandala(c, W / 2f, H * 0.55f, side ? 140 : 250, P.GoldLight, side ? 4 : 6);
        B.Bokeh(c, W, H, rng, 40, P.GoldLight);
        B.Twinkles(c, W, H, rng, 40, SKColors.White);
        B.Toran(c, W, H - 20, 3);
        for (var k = 0; k < 5; k++) B.Diya(c, 60 + k * 105, 70, 22);
    }

    internal static void MainMenu(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0xFF, 0xB8, 0x8C), new SKColor(0xFF, 0x8F, 0xB2), new SKColor(0xC8, 0x4A, 0x9A));
        Palace(c, ColorMath.Alpha(new SKColor(0xB0, 0x3A, 0x7A), 0.55f), 520);
        B.Bokeh(c, W, H, rng, 30, P.GoldLight);
        if (side) SideShrine(c, 180, 250, 400, new SKColor(0xFF, 0xE4, 0xEE), new SKColor(0xFF, 0xFA, 0xF2));
        else B.Arch(c, W / 2f, 170, 380, 560, new SKColor(0xFF, 0xE4, 0xEE), new SKColor(0xFF, 0xFA, 0xF2));
        B.Floor(c, W, 180, new SKColor(0xE8, 0x7A, 0xA8), 120);
        B.Lantern(c, 60, H, 160, 28, P.Orange);
        B.Lantern(c, W - 60, H, 200, 28, P.Magenta);
        B.Toran(c, W, H - 10, 3);
        for (var k = 0; k < 4; k++) B.Diya(c, 80 + k * 127, 40, 18);
    }

    // The colonnade of arches carries on as it is: a bay beside it is more of the same hall.
    internal static void ModeSelect(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0xFF, 0xD0, 0xE2), new SKColor(0xF7, 0x9A, 0xC2));
        for (var k = 0; k < 3; k++) B.Arch(c, 90 + k * 180f, 300, 140, 420, new SKColor(0xFF, 0xC4, 0xDC), new SKColor(0xFF, 0xF0, 0xF6));
        B.Floor(c, W, 300, new SKColor(0xD8, 0x5A, 0x98), 150);
        if (side) B.Lantern(c, W / 2f, H, 110, 26, P.Magenta);
        B.Drapes(c, W, H, P.Maroon, 0.14f);
        B.Twinkles(c, W, H, rng, 30, P.GoldLight);
    }

    internal static void DressUp(SKCanvas c, ArtRandom rng, bool side)
    {
        // A wedding mandap: plum wall, an arch framing the bride, jasmine strings, drapes and a rangoli floor.
        B.Sky(c, W, H, new SKColor(0x7A, 0x1E, 0x5E), new SKColor(0xB8, 0x3A, 0x86), new SKColor(0xE8, 0x7A, 0xB0));
        using (var sh = Fabric.MotifShader(Motif.Jaal, ColorMath.Alpha(P.GoldLight, 0.18f), 1.6f))
        using (var p = new SKPaint { Shader = sh }) c.DrawRect(0, 0, W, H, p);
        if (side) SideShrine(c, 140, 250, 470, new SKColor(0xF7, 0xB0, 0xD0), new SKColor(0xFF, 0xF2, 0xF4));
        else B.Arch(c, W / 2f, 120, 360, 700, new SKColor(0xF7, 0xB0, 0xD0), new SKColor(0xFF, 0xF2, 0xF4));
        B.Bokeh(c, W, H, rng, 24, P.GoldLight);
        B.JasmineStrings(c, W, H - 40, 9, 150);
        B.Floor(c, W, 140, new SKColor(0xC8, 0x4A, 0x86), 90);
        B.Drapes(c, W, H, P.Red, 0.16f);
    }

    internal static void Versus(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0xFF, 0x8F, 0xB2), new SKColor(0xE0, 0x4A, 0x8A));
        using (var right = Shapes.Poly(W * 0.62f, H, W, H, W, 0, W * 0.38f, 0))
            Draw.Fill(c, right, Draw.Linear(0, H, 0, 0, new SKColor(0x9A, 0x5A, 0xE0), new SKColor(0x5A, 0x2A, 0xA0)));
        using (var seam = Shapes.Curve(W * 0.62f, H, W * 0.38f, 0))
        {
            Draw.Stroke(c, seam, ColorMath.Alpha(P.GoldLight, 0.6f), 24);
            Draw.Stroke(c, seam, P.Gold, 8);
        }
        foreach (var x in new[] { W * 0.25f, W * 0.75f })
        {
            using var beam = Shapes.Poly(x - 30, H, x + 30, H, x + 130, 120, x - 130, 120);
            Draw.Fill(c, beam, Draw.Linear(0, H, 0, 120, ColorMath.Alpha(SKColors.White, 0.3f), ColorMath.Alpha(SKColors.White, 0.02f)));
            Draw.Oval(c, x, 120, 130, 26, ColorMath.Alpha(SKColors.White, 0.3f));
        }
        if (side) Audience(c, rng);
        B.Twinkles(c, W, H, rng, 50, SKColors.White);
        B.Toran(c, W, H - 10, 3);
    }

    /// <summary>The judges' sun rays, from the screen's centre, across the given width.</summary>
    internal static void JudgementRays(SKCanvas c, float left, float right)
    {
        using (var p = new SKPaint { Shader = Draw.Linear(0, H, 0, 0, new SKColor(0xFF, 0xD8, 0x70), new SKColor(0xFF, 0x9A, 0x5A), new SKColor(0xE0, 0x3A, 0x7A)) })
            c.DrawRect(left, 0, right - left, H, p);
        for (var k = 0; k < 24; k++)
        {
            var a = k * MathF.PI / 12;
            var reach = right - left + 1200;
            using var ray = Shapes.Poly(W / 2f, H * 0.58f, W / 2f + MathF.Cos(a) * reach, H * 0.58f + MathF.Sin(a) * reach, W / 2f + MathF.Cos(a + 0.13f) * reach, H * 0.58f + MathF.Sin(a + 0.13f) * reach);
            Draw.Fill(c, ray, ColorMath.Alpha(SKColors.White, k % 2 == 0 ? 0.16f : 0.06f));
        }
    }

    internal static void Judgement(SKCanvas c, ArtRandom rng, bool side)
    {
        if (side)
        {
            B.Lantern(c, W * 0.3f, H, 140, 30, P.Orange);
            B.Lantern(c, W * 0.7f, H, 220, 30, P.Magenta);
        }
        else B.Mandala(c, W / 2f, H * 0.58f, 200, P.GoldLight, 5);
        B.Floor(c, W, 210, new SKColor(0xB8, 0x2A, 0x6A), 120);
        if (side) Audience(c, rng);
        B.Drapes(c, W, H, P.Wine, 0.15f);
        B.Twinkles(c, W, H, rng, 40, SKColors.White);
    }

    /// <summary>The loading screen's glow, centred on the screen, reaching as wide as it is drawn.</summary>
    internal static void LoadingGlow(SKCanvas c, float left = 0, float right = W)
    {
        using var p = new SKPaint { Shader = Draw.Radial(W / 2f, H / 2f, H * 0.7f, new SKColor(0x9A, 0x2A, 0x7A), P.UiPlum, new SKColor(0x3A, 0x0A, 0x2E)) };
        c.DrawRect(left, 0, right - left, H, p);
    }

    internal static void Loading(SKCanvas c, ArtRandom rng, bool side)
    {
        // The titled emblem is the mandala's heart: the loading screens lay it over the middle, so nothing else is
        // painted there to peep out from under its ribbon.
        B.Mandala(c, W / 2f, H * 0.56f, side ? 120 : 220, P.GoldLight, side ? 4 : 6);
        B.Bokeh(c, W, H, rng, 30, P.Pink);
        B.Twinkles(c, W, H, rng, 40, P.GoldLight);
    }

    // A bay's lesser arch with a lamp on a stand in it and a marigold string across its top.
    private static void SideShrine(SKCanvas c, float baseY, float w, float h, SKColor inside, SKColor glow)
    {
        B.Arch(c, W / 2f, baseY, w, h, inside, glow);
        var standTop = baseY + 150;
        using (var stand = Shapes.Poly(W / 2f - 8, baseY + 6, W / 2f + 8, baseY + 6, W / 2f + 4, standTop, W / 2f - 4, standTop))
            Draw.Fill(c, stand, Draw.GoldShader(W / 2f - 10, standTop, W / 2f + 10, baseY));
        Draw.Oval(c, W / 2f, baseY + 8, 34, 10, P.GoldDark);
        B.Diya(c, W / 2f, standTop + 4, 26);
        using var swag = Shapes.Curve(W / 2f - w / 2, baseY + h * 0.62f, W / 2f, baseY + h * 0.5f, W / 2f + w / 2, baseY + h * 0.62f);
        Ornaments.Along(swag, 14, (x, y, _, k) => Ornaments.Marigold(c, x, y, 8, k % 2 == 0 ? P.Marigold : P.Orange));
    }

    // Guests at the foot of the contest: rows of heads and raised hands, in shadow against the lights, thinning out
    // towards both ends of the bay, where it meets the screen, which has none.
    private static void Audience(SKCanvas c, ArtRandom rng)
    {
        c.SaveLayer();
        Crowd(c, rng);
        using (var fade = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = Draw.LinearStops(0, 0, W, 0,
            [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent], [0.04f, 0.3f, 0.7f, 0.96f])
        })
            c.DrawRect(0, 0, W, 200, fade);
        c.Restore();
    }

    private static void Crowd(SKCanvas c, ArtRandom rng)
    {
        var shade = ColorMath.Alpha(new SKColor(0x3A, 0x10, 0x40), 0.7f);
        for (var row = 0; row < 2; row++)
        {
            var y = 70 - row * 40f;
            for (var x = -10f + row * 22; x < W + 30; x += 44)
            {
                var bob = rng.Range(-6, 6);
                Draw.Circle(c, x, y + 36 + bob, 17, shade);
                using var body = Shapes.RoundRect(x, y + bob, 44, 50, 18);
                Draw.Fill(c, body, shade);
                if (rng.Range(0, 1) < 0.25f) Draw.Line(c, x + 12, y + 40 + bob, x + 22, y + 84 + bob, shade, 9);
            }
        }
    }

    /// <summary>A palace skyline of domes and minarets.</summary>
    public static void Palace(SKCanvas c, SKColor color, float baseY)
    {
        using var sky = Shapes.Build(b =>
        {
            b.MoveTo(0, baseY - 200);
            b.LineTo(0, baseY + 40); b.LineTo(60, baseY + 40); b.LineTo(60, baseY + 150); b.LineTo(74, baseY + 190); b.LineTo(88, baseY + 150); b.LineTo(88, baseY + 60);
            b.LineTo(170, baseY + 60); b.CubicTo(170, baseY + 150, 270, baseY + 190, 270, baseY + 240);
            b.CubicTo(270, baseY + 190, 370, baseY + 150, 370, baseY + 60);
            b.LineTo(452, baseY + 60); b.LineTo(452, baseY + 150); b.LineTo(466, baseY + 190); b.LineTo(480, baseY + 150); b.LineTo(480, baseY + 40); b.LineTo(540, baseY + 40);
            b.LineTo(540, baseY - 200); b.Close();
        });
        Draw.Fill(c, sky, color);
    }
}
