using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using static BrideStudio.Content.Art.Ui.VenueProps;
using B = BrideStudio.Content.Art.Ui.Backdrop;
using P = BrideStudio.Content.Art.Paint.ArtPalette;
using V = BrideStudio.Content.Art.Ui.VenuePieces;

namespace BrideStudio.Content.Art.Ui;

/// <summary>
/// The six venues a finished bride can stand in, each painted as a stage of one screen width (540×960, y up). She stands
/// in the middle with her feet about 285 px up, so each keeps its centrepiece around and above her and its ground under
/// her feet; with side set the same stage is painted as a bay beside the screen, with a lesser centrepiece.
/// </summary>
internal static class VenueStages
{
    private const float W = Backgrounds.W;
    private const float H = Backgrounds.H;

    // A sandstone palace round a sunny courtyard: domes against a clear sky, a great gateway behind her, a marble floor.
    internal static void PalaceCourtyard(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0x7C, 0xC6, 0xF2), new SKColor(0xBF, 0xE6, 0xFA), new SKColor(0xFF, 0xE9, 0xC8));
        Draw.Glow(c, W * 0.8f, H * 0.86f, 120, 120, ColorMath.Alpha(new SKColor(0xFF, 0xF6, 0xC8), 0.8f));
        Clouds(c, rng);
        var sand = new SKColor(0xF0, 0xB8, 0x8A);
        Backgrounds.Palace(c, ColorMath.Alpha(new SKColor(0xE8, 0x9A, 0x7A), 0.75f), 560);
        using (var wall = Shapes.Poly(0, 300, W, 300, W, 640, 0, 640)) Draw.Fill(c, wall, Draw.Linear(0, 640, 0, 300, ColorMath.Lighten(sand, 0.12f), sand));
        foreach (var x in new[] { 70f, W - 70 }) V.Jharokha(c, x, 460, 70, 110, new SKColor(0xE0, 0x9A, 0x6A), new SKColor(0xFF, 0xD8, 0x90));
        V.Dome(c, 70, 640, 46, new SKColor(0xF6, 0xD0, 0xA8));
        V.Dome(c, W - 70, 640, 46, new SKColor(0xF6, 0xD0, 0xA8));
        if (side) V.Jharokha(c, W / 2, 440, 110, 150, new SKColor(0xE0, 0x9A, 0x6A), new SKColor(0xFF, 0xD8, 0x90));
        else
        {
            // The gateway she stands in, open to the sky, crowned by the palace's great dome.
            V.Dome(c, W / 2, 800, 80, new SKColor(0xFF, 0xF0, 0xE0));
            using var gate = B.ArchPath(W / 2, 300, 330, 500);
            using var frame = B.ArchPath(W / 2, 300, 380, 530);
            Draw.FillOutlined(c, frame, Draw.Linear(0, 830, 0, 300, ColorMath.Lighten(sand, 0.25f), sand), ColorMath.Darken(sand, 0.35f), 2);
            Draw.Fill(c, gate, Draw.Linear(0, 800, 0, 300, new SKColor(0xBF, 0xE6, 0xFA), new SKColor(0xFF, 0xF2, 0xDC)));
            Ornaments.Along(frame, 26, (x, y, _, k) => { if (y > 320) Ornaments.Kundan(c, x, y, 5, k % 2 == 0 ? P.Sapphire : P.Ruby); });
            using var garden = Shapes.Build(b => { b.MoveTo(W / 2 - 165, 300); b.CubicTo(W / 2 - 80, 360, W / 2 + 80, 360, W / 2 + 165, 300); b.Close(); });
            Draw.Fill(c, garden, new SKColor(0x7C, 0xC4, 0x7A));
        }
        foreach (var x in new[] { 150f, W - 150 }) V.Pillar(c, x, 300, 640, 30, new SKColor(0xF6, 0xE2, 0xCC));
        MarbleFloor(c, 300);
        foreach (var x in new[] { 60f, W - 60 }) Planter(c, x, 140, rng);
        Rangoli(c, W / 2, 130, 1f);
        V.MarigoldSwag(c, 0, H - 20, W, H - 20, 60, 9);
    }

    // A mandap of four red-and-gold pillars under a canopy, hung all over with strings of marigolds.
    internal static void MarigoldMandap(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0xC8, 0x2A, 0x3A), new SKColor(0xF2, 0x6A, 0x3A), new SKColor(0xFF, 0xC2, 0x6A));
        using (var sh = Fabric.MotifShader(Motif.Buti, ColorMath.Alpha(P.GoldLight, 0.22f), 1.4f))
        using (var p = new SKPaint { Shader = sh }) c.DrawRect(0, 300, W, H - 300, p);
        Draw.Glow(c, W / 2, 520, 260, 300, ColorMath.Alpha(new SKColor(0xFF, 0xF0, 0xB0), 0.7f));
        var red = new SKColor(0xB8, 0x1E, 0x32);
        // The canopy: a scalloped roof with a gold dome, its fringe of marigold strings falling round her.
        var roofY = side ? 740f : 780f;
        using (var roof = Shapes.Build(b =>
        {
            b.MoveTo(20, roofY); b.LineTo(W - 20, roofY); b.LineTo(W / 2 + 120, roofY + 90); b.LineTo(W / 2 - 120, roofY + 90); b.Close();
        })) Draw.FillOutlined(c, roof, Draw.Linear(0, roofY + 90, 0, roofY, ColorMath.Lighten(red, 0.15f), red), P.GoldDark, 3);
        V.Dome(c, W / 2, roofY + 90, side ? 50 : 70, P.Gold);
        using (var edge = Shapes.Curve(20, roofY, W / 2, roofY, W - 20, roofY)) Border.Zari(c, edge, 14, Border.Stamp.Dots);
        foreach (var x in side ? new[] { 60f, W - 60 } : new[] { 60f, 150f, W - 150, W - 60 })
            V.Pillar(c, x, 300, roofY - 6, 34, new SKColor(0xE8, 0x3A, 0x4A));
        for (var k = 0; k < 13; k++)
        {
            var x = 32 + k * (W - 64) / 12f;
            var length = 120 + 60 * MathF.Abs(MathF.Sin(k * 1.3f));
            if (!side && x > W / 2 - 130 && x < W / 2 + 130) length = 70;
            V.MarigoldString(c, x, roofY - 10, length);
        }
        V.MarigoldSwag(c, 60, 620, W / 2, 660, 50);
        V.MarigoldSwag(c, W / 2, 660, W - 60, 620, 50);
        // The holy fire at her feet and a ring of diyas on a rangoli floor.
        B.Floor(c, W, 300, new SKColor(0xE0, 0x6A, 0x3A), 140);
        Rangoli(c, W / 2, 140, 1.1f);
        for (var k = 0; k < 6; k++) B.Diya(c, 50 + k * 88, 40, 16);
        if (!side) foreach (var x in new[] { 40f, W - 40 }) Kalash(c, x, 250);
        B.Bokeh(c, W, H, rng, 26, P.GoldLight);
        B.Toran(c, W, H - 6, 3);
    }

    // A garden at night under a big moon: trees at the edges, strings of lights swagging across, lanterns glowing.
    internal static void LanternGarden(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0x12, 0x14, 0x46), new SKColor(0x2E, 0x2A, 0x7A), new SKColor(0x6A, 0x3A, 0x8E));
        B.Twinkles(c, W, H, rng, 60, SKColors.White);
        if (!side)
        {
            Draw.Glow(c, W * 0.5f, 820, 150, 150, ColorMath.Alpha(new SKColor(0xFF, 0xF4, 0xD0), 0.5f));
            Draw.Circle(c, W * 0.5f, 820, 58, Draw.Radial(W * 0.48f, 830, 58, new SKColor(0xFF, 0xFC, 0xEC), new SKColor(0xFF, 0xE8, 0xB0)));
        }
        // Hills and a hedge behind the lawn.
        using (var hills = Shapes.Build(b => { b.MoveTo(0, 300); b.LineTo(0, 440); b.CubicTo(140, 500, 260, 420, 380, 470); b.CubicTo(450, 500, 500, 470, W, 450); b.LineTo(W, 300); b.Close(); }))
            Draw.Fill(c, hills, new SKColor(0x24, 0x3E, 0x5A));
        foreach (var x in new[] { 40f, W - 40 }) Tree(c, x, 300, side ? 0.8f : 1f);
        using (var lawn = Shapes.Build(b => { b.MoveTo(0, 0); b.LineTo(W, 0); b.LineTo(W, 330); b.CubicTo(W * 0.7f, 350, W * 0.3f, 350, 0, 330); b.Close(); }))
            Draw.Fill(c, lawn, Draw.Linear(0, 340, 0, 0, new SKColor(0x2E, 0x6A, 0x4A), new SKColor(0x1A, 0x40, 0x2E)));
        // A lit path of stepping stones to her feet.
        for (var k = 0; k < 5; k++) Draw.Oval(c, W / 2 + (k % 2 == 0 ? -12 : 12), 40 + k * 56, 46 - k * 5, 14 - k, ColorMath.Alpha(new SKColor(0xE8, 0xD8, 0xF0), 0.75f));
        var lights = new[] { new SKColor(0xFF, 0xD8, 0x70), new SKColor(0xFF, 0x9A, 0xC8), new SKColor(0x9A, 0xE8, 0xFF) };
        for (var row = 0; row < 3; row++) V.FairyLights(c, 0, 900 - row * 110, W, 900 - row * 110, 70 + row * 20, lights[row]);
        var colours = new[] { P.Orange, P.Magenta, P.Turmeric, P.Peacock, P.Rose };
        var xs = side ? new[] { 130f, W / 2, W - 130 } : new[] { 70f, 150f, W - 150, W - 70 };
        for (var k = 0; k < xs.Length; k++) B.Lantern(c, xs[k], 860 - (k % 2) * 60, 60 + (k % 2) * 60, 22, colours[k % colours.Length]);
        foreach (var x in new[] { 110f, W - 110 }) GroundLamp(c, x, 250);
        // Fireflies over the lawn.
        for (var k = 0; k < 24; k++)
        {
            var x = rng.Range(0, W);
            var y = rng.Range(80, 560);
            Draw.Glow(c, x, y, 8, 8, ColorMath.Alpha(new SKColor(0xE8, 0xFF, 0x90), 0.6f));
            Draw.Circle(c, x, y, 1.8f, new SKColor(0xF6, 0xFF, 0xC8));
        }
    }

    // Stone steps down to a wide river at dusk: the sun low over temples on the far bank, lamps floating on the water.
    internal static void RiverSteps(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0x5A, 0x3A, 0x8E), new SKColor(0xE8, 0x5A, 0x8A), new SKColor(0xFF, 0xA8, 0x5A), new SKColor(0xFF, 0xD8, 0x8A));
        var horizon = 560f;
        if (!side)
        {
            Draw.Glow(c, W / 2, horizon + 40, 200, 160, ColorMath.Alpha(new SKColor(0xFF, 0xE8, 0x90), 0.7f));
            Draw.Circle(c, W / 2, horizon + 30, 62, Draw.Linear(0, horizon + 92, 0, horizon, new SKColor(0xFF, 0xF2, 0xB0), new SKColor(0xFF, 0x8A, 0x4A)));
        }
        for (var k = 0; k < 7; k++) Bird(c, rng.Range(40, W - 40), rng.Range(700, 900), rng.Range(6, 11));
        // The far bank: temples and their spires in shadow.
        var bank = new SKColor(0x6A, 0x2A, 0x5A);
        using (var far = Shapes.Poly(0, horizon, W, horizon, W, horizon + 40, 0, horizon + 40)) Draw.Fill(c, far, bank);
        foreach (var (x, s) in new[] { (60f, 1f), (150f, 0.7f), (W - 150, 0.8f), (W - 60, 1.1f) }) Shikhara(c, x, horizon + 40, s, bank);
        // The river, striped with the sun's light.
        using (var river = Shapes.Poly(0, 330, W, 330, W, horizon, 0, horizon))
            Draw.Fill(c, river, Draw.Linear(0, horizon, 0, 330, new SKColor(0xF2, 0x8A, 0x8A), new SKColor(0x8A, 0x4A, 0x9A)));
        for (var k = 0; k < 9; k++)
        {
            var y = horizon - 14 - k * 24;
            var half = 30 + k * 14;
            Draw.Line(c, W / 2 - half, y, W / 2 + half, y, ColorMath.Alpha(new SKColor(0xFF, 0xE8, 0xA0), 0.55f - k * 0.04f), 4);
        }
        for (var k = 0; k < 9; k++) FloatingLamp(c, rng.Range(20, W - 20), rng.Range(350, horizon - 20), rng.Range(7, 11));
        // The ghat: steps down to the water, a bell on a post and lamps at the edges.
        V.Steps(c, W, 330, 6, new SKColor(0xE8, 0xB8, 0x8A));
        foreach (var x in new[] { 40f, W - 40 }) AartiLamp(c, x, 180);
        foreach (var x in side ? new[] { W / 2 } : new[] { 130f, W - 130 })
            for (var k = 0; k < 3; k++) B.Diya(c, x - 30 + k * 30, 300, 12);
        V.MarigoldSwag(c, 0, H - 10, W, H - 10, 50, 8);
    }

    // A sangeet night on a stage: curtains, beams of coloured light, bunting and music notes, a dhol at each side.
    internal static void SangeetStage(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0x2A, 0x0E, 0x4A), new SKColor(0x7A, 0x1A, 0x8A), new SKColor(0xC8, 0x2A, 0x8A));
        var beams = new[] { new SKColor(0xFF, 0x6A, 0xC8), new SKColor(0x6A, 0xD8, 0xFF), new SKColor(0xFF, 0xE0, 0x6A), new SKColor(0x9A, 0xFF, 0x9A) };
        for (var k = 0; k < 4; k++)
        {
            var top = 80 + k * 127f;
            var foot = W / 2 + (k - 1.5f) * 90;
            using var beam = Shapes.Poly(top - 16, H - 40, top + 16, H - 40, foot + 90, 300, foot - 90, 300);
            Draw.Fill(c, beam, Draw.Linear(0, H, 0, 300, ColorMath.Alpha(beams[k], 0.42f), ColorMath.Alpha(beams[k], 0.04f)));
            Draw.Circle(c, top, H - 46, 14, ColorMath.Lighten(beams[k], 0.5f));
        }
        if (!side) B.Mandala(c, W / 2, 600, 190, P.GoldLight, 5);
        else B.Mandala(c, W / 2, 600, 110, P.GoldLight, 3);
        B.Bokeh(c, W, H, rng, 30, P.Pink);
        var notes = new[] { P.GoldLight, P.Pink, new SKColor(0x9A, 0xE8, 0xFF) };
        for (var k = 0; k < 8; k++) Note(c, rng.Range(30, W - 30), rng.Range(420, 860), rng.Range(12, 18), notes[k % notes.Length]);
        // The stage boards, lit at the front edge.
        using (var boards = Shapes.Build(b => { b.MoveTo(0, 0); b.LineTo(W, 0); b.LineTo(W, 300); b.CubicTo(W * 0.7f, 318, W * 0.3f, 318, 0, 300); b.Close(); }))
            Draw.Fill(c, boards, Draw.Linear(0, 310, 0, 0, new SKColor(0xC8, 0x7A, 0x4A), new SKColor(0x6A, 0x2A, 0x2A)));
        for (var k = 1; k < 6; k++) Draw.Line(c, 0, k * 52, W, k * 52, ColorMath.Alpha(new SKColor(0x4A, 0x1A, 0x1A), 0.4f), 2);
        for (var k = 0; k < 12; k++) Draw.Glow(c, 22 + k * 45, 292, 14, 8, ColorMath.Alpha(P.GoldLight, 0.8f));
        Draw.Glow(c, W / 2, 250, 200, 50, ColorMath.Alpha(SKColors.White, 0.3f));
        if (!side) foreach (var x in new[] { 60f, W - 60 }) Dhol(c, x, 210);
        B.Drapes(c, W, H, P.Purple, 0.14f);
        var flags = new[] { P.Marigold, P.Magenta, P.Peacock, P.Turmeric, P.Emerald };
        V.Bunting(c, 0, H - 70, W, H - 70, 50, flags);
        V.Bunting(c, 0, H - 150, W, H - 150, 40, flags, 22);
    }

    // A courtyard for the henna: a haveli wall in green and yellow, parasols overhead, cushions round a paisley floor.
    internal static void MehndiCourtyard(SKCanvas c, ArtRandom rng, bool side)
    {
        B.Sky(c, W, H, new SKColor(0xFF, 0xE8, 0x7A), new SKColor(0xFF, 0xD0, 0x4A), new SKColor(0xE8, 0xB8, 0x3A));
        var green = new SKColor(0x3A, 0x9A, 0x5A);
        using (var wall = Shapes.Poly(0, 300, W, 300, W, 720, 0, 720)) Draw.Fill(c, wall, Draw.Linear(0, 720, 0, 300, new SKColor(0xFF, 0xF4, 0xD0), new SKColor(0xF6, 0xD8, 0x9A)));
        using (var sh = Fabric.MotifShader(Motif.Jaal, ColorMath.Alpha(green, 0.16f), 1.3f))
        using (var p = new SKPaint { Shader = sh }) c.DrawRect(0, 300, W, 420, p);
        using (var cornice = Shapes.RoundRect(W / 2, 724, W + 20, 22, 4)) Draw.FillOutlined(c, cornice, green, ColorMath.Darken(green, 0.3f), 1.5f);
        foreach (var x in side ? new[] { W / 2 } : new[] { 70f, W - 70 }) V.Jharokha(c, x, 470, 80, 130, green, new SKColor(0xFF, 0xE0, 0x90));
        if (!side)
        {
            // A doorway hung with leaves behind her.
            using var door = B.ArchPath(W / 2, 300, 300, 380);
            Draw.Fill(c, door, Draw.Radial(W / 2, 470, 300, new SKColor(0xFF, 0xFA, 0xE0), new SKColor(0xFF, 0xD8, 0x7A)));
            Draw.Stroke(c, door, green, 10);
            using var trim = B.ArchPath(W / 2, 300, 320, 400);
            Ornaments.Along(trim, 20, (x, y, _, k) => { if (y > 320) Ornaments.Buti(c, x, y, 6, k % 2 == 0 ? P.Turmeric : P.Rose, green); });
        }
        // Parasols and leaf garlands overhead.
        var canopy = new[] { P.Magenta, P.Emerald, P.Orange, P.Peacock, P.Turmeric };
        var xs = side ? new[] { 120f, W - 120 } : new[] { 80f, 200f, W - 200, W - 80 };
        for (var k = 0; k < xs.Length; k++) V.Parasol(c, xs[k], 800 + (k % 2) * 50, 52, canopy[k % canopy.Length], P.GoldLight);
        Leaves(c, 0, H - 20, W, H - 20, 60);
        Leaves(c, 0, 900 - 150, W, 900 - 150, 40);
        // The floor: a big paisley rangoli, cushions and pots of henna cones.
        B.Floor(c, W, 300, new SKColor(0xE8, 0x9A, 0x3A), 140);
        for (var k = 0; k < 6; k++)
        {
            var a = k * MathF.PI / 3;
            Ornaments.Paisley(c, W / 2 + MathF.Cos(a) * 90, 140 + MathF.Sin(a) * 30, 26, a * 180 / MathF.PI, ColorMath.Alpha(green, 0.85f), P.GoldLight);
        }
        foreach (var (x, y, col) in new[] { (70f, 230f, P.Magenta), (W - 70, 230f, P.Peacock), (160f, 70f, P.Orange), (W - 160, 70f, P.Emerald) }) V.Cushion(c, x, y, 40, col);
        B.Twinkles(c, W, H, rng, 24, SKColors.White);
    }
}
