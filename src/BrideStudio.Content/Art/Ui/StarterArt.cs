/*
 * Builds the sprite recipes for a small sample game: backgrounds, level tiles, a basket and goal,
 * falling pieces and store pictures. Recipes pairs each art key with a canvas size and a painter;
 * the painters keep no state and draw back to front, so the order of their calls decides what
 * covers what. Coordinates run y up, with the ground near zero and the sky above it. Scattered
 * things take their places from the ArtRandom passed in. Surrounds calls the meadow, showroom and
 * arena painters again for the bays beside the screen, so a change to them shows there too.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using B = BrideStudio.Content.Art.Ui.Backdrop;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>The starter framework's sample game: its screens, level buttons, pieces to catch and drag, store items.</summary>
public static class StarterArt
{
    /// <summary>The recipes (characters are in <see cref="StarterCharacters"/>).</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        const int w = Backgrounds.W, h = Backgrounds.H;
        // The background painters lay themselves out by Backgrounds.W and H, not by the size given
        // here, so the two must agree.
        yield return SpriteRecipe.Up(ArtKeys.BgStarterMenu, w, h, (c, r) => Meadow(c, r, false, false));
        yield return SpriteRecipe.Up(ArtKeys.BgStarterLevels, w, h, (c, r) => Meadow(c, r, true, false));
        // The glow is an opaque rectangle over the whole canvas, so it goes first; Showroom then
        // adds only see-through light and twinkles. Surrounds takes the two apart, as the glow
        // must not be mirrored with the bays.
        yield return SpriteRecipe.Up(ArtKeys.BgStarterPlayers, w, h, (c, r) => { ShowroomGlow(c, 0, w); Showroom(c, r, false); });
        yield return SpriteRecipe.Up(ArtKeys.StarterArena, w, h, Arena);
        yield return SpriteRecipe.Up(ArtKeys.StarterLevel, 160, 160, (c, _) => Level(c, 0));
        yield return SpriteRecipe.Up(ArtKeys.StarterLevelLocked, 160, 160, (c, _) => Level(c, 1));
        yield return SpriteRecipe.Up(ArtKeys.StarterLevelSpecial, 160, 160, (c, _) => Level(c, 2));
        yield return SpriteRecipe.Up(ArtKeys.StarterEventLocked, 160, 160, (c, _) => Level(c, 3));
        yield return SpriteRecipe.Up(ArtKeys.StarterBasket, 240, 140, (c, _) => Basket(c));
        yield return SpriteRecipe.Up(ArtKeys.StarterGoal, 200, 200, (c, _) => Goal(c));
        yield return SpriteRecipe.Up(ArtKeys.StarterDragItem, 120, 120, (c, _) => Gem(c, 60, 60, 50, P.Sapphire));
        yield return SpriteRecipe.Up(ArtKeys.StarterStage, 400, 120, (c, _) => Stage(c));
        // The position in this array is the number in the art key, so reordering changes which
        // picture a key gets. StarterTargetCount may not exceed the five entries, or the lookup
        // below throws while the recipes are enumerated.
        Action<SKCanvas>[] targets = [c => Star(c), c => Gem(c, 48, 48, 40, P.Ruby), c => Balloon(c), c => Present(c, 48, 44, 36), c => HeartDrop(c)];
        for (var i = 0; i < ArtKeys.StarterTargetCount; i++)
        {
            // A copy for the lambda to hold: the loop has a single i, which may have moved on by
            // the time the recipe is painted.
            var t = targets[i];
            yield return SpriteRecipe.Up(ArtKeys.StarterTarget(i), 96, 96, (c, _) => t(c));
        }
        // Indexed as the targets are, with six entries for StoreItemCount to stay within. Among
        // the three gems the sapphire is drawn last, so it overlaps the other two.
        Action<SKCanvas>[] store = [CoinBag, c => { Gem(c, 70, 80, 46, P.EmeraldStone); Gem(c, 130, 80, 46, P.Ruby); Gem(c, 100, 120, 52, P.Sapphire); }, Chest, Magnet, Potion, c => { Present(c, 100, 90, 70); Ornaments.Twinkle(c, 160, 160, 16, P.GoldLight); }];
        for (var i = 0; i < ArtKeys.StoreItemCount; i++)
        {
            var s = store[i];
            yield return SpriteRecipe.Up(ArtKeys.StoreItem(i), 200, 200, (c, _) => { Draw.Glow(c, 100, 100, 96, 96, ColorMath.Alpha(P.GoldLight, 0.6f)); s(c); });
        }
    }

    // With side set, the meadow beside the screen (Surrounds): one sun in the sky, and the road stays on the screen.
    internal static void Meadow(SKCanvas c, ArtRandom rng, bool path, bool side)
    {
        const float w = Backgrounds.W, h = Backgrounds.H;
        B.Sky(c, w, h, new SKColor(0x6E, 0xC8, 0xF4), new SKColor(0xC8, 0xF0, 0xFF));
        if (!side) Draw.Circle(c, 430, 820, 60, Draw.Radial(430, 820, 90, P.GoldLight, P.Turmeric));
        // Neither flag changes how many random numbers are drawn, so the same seed puts clouds,
        // flowers and trees in the same places with or without road and sun. A new rng call placed
        // before these would shift them all.
        for (var k = 0; k < 4; k++) Cloud(c, rng.Range(40, 500), rng.Range(620, 900), rng.Range(0.7f, 1.2f));
        // The hills go before the ground, whose top at 300 hides their feet at 200. This one peaks
        // at 335, so 35 pixels of it show.
        Hill(c, -80, 380, 420, new SKColor(0x7E, 0xD0, 0x5E));
        Hill(c, 360, 420, 380, new SKColor(0x5E, 0xB8, 0x4A));
        using var ground = Shapes.Poly(0, 0, w, 0, w, 300, 0, 300);
        Draw.Fill(c, ground, Draw.Linear(0, 300, 0, 0, new SKColor(0x6E, 0xC4, 0x52), new SKColor(0x3E, 0x96, 0x3A)));
        if (path && !side)
        {
            // Drawn after the hills and ground, so the road winds over both, up to y 640.
            using var road = Shapes.Curve(100, 0, 360, 160, 160, 340, 380, 520, 250, 640);
            // The wide dark stroke stays visible for 8 pixels on either side of the 44 wide one,
            // as the road's edge.
            Draw.Stroke(c, road, new SKColor(0xE8, 0xC8, 0x90), 60);
            Draw.Stroke(c, road, new SKColor(0xF6, 0xDE, 0xAE), 44);
        }
        // The colours go round by k, not by chance, so each of the four appears at least three
        // times among the 14 flowers.
        for (var k = 0; k < 14; k++) Flower(c, rng.Range(10, w - 10), rng.Range(20, 280), rng.Range(8, 14), new[] { P.Rose, P.Turmeric, SKColors.White, P.Lilac }[k % 4]);
        // One tree to each 200 pixels, moved by at most 20, so two trunks cannot land on each
        // other. A tree's foot is 80 below its y, here 220 to 280, which is within the ground.
        for (var k = 0; k < 3; k++) Tree(c, 60 + k * 200 + rng.Range(-20, 20), 300 + rng.Range(0, 60));
    }

    /// <summary>The showroom's glow, centred on the screen, across a span of x.</summary>
    internal static void ShowroomGlow(SKCanvas c, float left, float right)
    {
        const float w = Backgrounds.W, h = Backgrounds.H;
        // The gradient is fixed to the screen's centre and takes nothing from left or right.
        // Strips painted by separate calls, such as -600 to 0, are therefore pieces of one
        // continuous glow.
        using var p = new SKPaint { Shader = Draw.Radial(w / 2, h * 0.45f, h * 0.7f, new SKColor(0xB0, 0x7A, 0xF0), new SKColor(0x4A, 0x1A, 0x8A)) };
        c.DrawRect(left, 0, right - left, h, p);
    }

    // With side set, a bay beside the screen: a dimmer spotlight on an empty floor.
    internal static void Showroom(SKCanvas c, ArtRandom rng, bool side)
    {
        const float w = Backgrounds.W, h = Backgrounds.H;
        if (side)
        {
            // Narrower than the screen's own beam, 150 to each side at the foot instead of 200,
            // and about half as strong.
            using var dim = Shapes.Poly(w / 2 - 30, h, w / 2 + 30, h, w / 2 + 150, 200, w / 2 - 150, 200);
            Draw.Fill(c, dim, Draw.Linear(0, h, 0, 200, ColorMath.Alpha(SKColors.White, 0.18f), ColorMath.Alpha(SKColors.White, 0.02f)));
            // The pool of light lies at y 200, exactly where the beam ends.
            Draw.Oval(c, w / 2, 200, 150, 30, ColorMath.Alpha(SKColors.White, 0.12f));
            // The early return skips the twinkles at the end, so the bay scatters its own, with
            // the same count.
            B.Twinkles(c, w, h, rng, 50, SKColors.White);
            return;
        }
        using var beam = Shapes.Poly(w / 2 - 40, h, w / 2 + 40, h, w / 2 + 200, 260, w / 2 - 200, 260);
        // The gradient runs over the beam's own height, from h down to 260, so the light has
        // nearly faded where the shape is cut off.
        Draw.Fill(c, beam, Draw.Linear(0, h, 0, 260, ColorMath.Alpha(SKColors.White, 0.35f), ColorMath.Alpha(SKColors.White, 0.03f)));
        // No stage of its own: the screen stands its friend on one, higher up, and a second rim would show under the stats.
        B.Twinkles(c, w, h, rng, 50, SKColors.White);
    }

    /// <summary>
    /// Takes no side flag: Surrounds paints the same field in its bays, so whatever is added here
    /// is repeated beside the screen.
    /// </summary>
    internal static void Arena(SKCanvas c, ArtRandom rng)
    {
        const float w = Backgrounds.W, h = Backgrounds.H;
        B.Sky(c, w, h, new SKColor(0x8A, 0xD4, 0xFA), new SKColor(0xE4, 0xF8, 0xFF));
        for (var k = 0; k < 5; k++) Cloud(c, rng.Range(30, 510), rng.Range(560, 920), rng.Range(0.6f, 1.1f));
        Hill(c, 270, 260, 520, new SKColor(0x9A, 0xDC, 0x7A));
        using var grass = Shapes.Poly(0, 0, w, 0, w, 180, 0, 180);
        Draw.Fill(c, grass, Draw.Linear(0, 180, 0, 0, new SKColor(0x7A, 0xCC, 0x5A), new SKColor(0x4A, 0xA0, 0x3E)));
        // A picket fence along the back of the field.
        for (var x = 10f; x < w; x += 36)
        {
            // Pickets are 24 wide at a step of 36, which leaves gaps of 12. The fifth point, at x
            // + 12 and 252, makes the pointed top. They start at 170, just under the grass line at
            // 180.
            using var picket = Shapes.Poly(x, 170, x + 24, 170, x + 24, 236, x + 12, 252, x, 236);
            Draw.FillOutlined(c, picket, SKColors.White, new SKColor(0xB8, 0xA8, 0xA0), 2);
        }
        // Painted over the pickets from edge to edge, so the rail is unbroken across the gaps and
        // at the seams with the bays.
        Draw.Line(c, 0, 210, w, 210, new SKColor(0xE8, 0xE0, 0xD8), 8);
        // Flower centres stay at or below 160, in front of the fence's foot at 170.
        for (var k = 0; k < 20; k++) Flower(c, rng.Range(10, w - 10), rng.Range(10, 160), rng.Range(7, 12), new[] { P.Rose, P.Turmeric, SKColors.White, P.Lilac }[k % 4]);
    }

    // A level's tile: open (0), locked with its padlock (1), an event's (2) or a locked event's, whose picture stands
    // where a padlock would (3). The stars are the screen's own, drawn over the tile as the level is won.
    private static void Level(SKCanvas c, int kind)
    {
        // Both locked kinds share the grey tile, but the padlock below is for kind 1 and the crown
        // for kind 2; kinds 0 and 3 get no emblem here.
        var locked = kind is 1 or 3;
        var top = locked ? P.UiGrey : kind == 2 ? P.Turmeric : P.UiPink;
        var bottom = locked ? ColorMath.Darken(P.UiGrey, 0.3f) : kind == 2 ? P.Orange : P.UiPinkDeep;
        // The same shape as the tile, 8 lower: it spans 4 to 144 where the tile spans 12 to 152,
        // so a strip shows along the foot.
        using var shadow = Shapes.RoundRect(80, 74, 140, 140, 34);
        Draw.Fill(c, shadow, ColorMath.Alpha(P.UiPlum, 0.45f));
        using var tile = Shapes.RoundRect(80, 82, 140, 140, 34);
        Draw.Fill(c, tile, Draw.Linear(0, 152, 0, 12, ColorMath.Lighten(top, 0.2f), top, bottom));
        using var rim = Draw.StrokePaint(P.Gold, 7);
        // A shader takes the place of the paint's plain colour, so the rim comes out as a gold
        // gradient. Its ends, 152 and 12, are the tile's top and bottom.
        rim.Shader = Draw.GoldShader(0, 152, 0, 12);
        c.DrawPath(tile, rim);
        Draw.Oval(c, 80, 126, 52, 16, ColorMath.Alpha(SKColors.White, 0.35f));
        if (kind == 1)
        {
            c.Save();
            // Raised clear of the row of stars along the tile's foot.
            c.Translate(32, 40);
            // Angles turn from x towards y, so with y up 90 degrees is the top: going from 180 by
            // -180 passes through it and gives the arch. A positive sweep would give a cup.
            using var sh = Shapes.Build(b => b.AddArc(new SKRect(24, 50, 72, 100), 180, -180));
            // Outlined, so the silver shackle stands out on the grey tile.
            Draw.Stroke(c, sh, P.GoldDark, 16);
            Draw.Stroke(c, sh, P.Silver, 10);
            using var body = Shapes.RoundRect(48, 36, 80, 64, 14);
            Draw.FillOutlined(c, body, Draw.Linear(0, 68, 0, 4, P.GoldLight, P.Gold, P.GoldDark), P.GoldDark, 3);
            c.Restore();
        }
        else if (kind == 2)
        {
            using var crown = Shapes.Poly(44, 118, 116, 118, 122, 150, 98, 132, 80, 156, 62, 132, 38, 150);
            Draw.FillOutlined(c, crown, P.GoldLight, P.GoldDark, 3);
        }
    }

    private static void Basket(SKCanvas c)
    {
        using var body = Shapes.Poly(14, 110, 226, 110, 196, 12, 44, 12);
        Draw.FillOutlined(c, body, Draw.Linear(0, 110, 0, 12, new SKColor(0xE0, 0xA8, 0x5A), new SKColor(0xA8, 0x6A, 0x2A)), new SKColor(0x6A, 0x3E, 0x1A), 4);
        // The weave lines run the canvas's full width, and the clip cuts them to the basket's
        // slanting sides. It must be lifted before the rim, which is wider than the body.
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // Rows fall at 20, 38, 56, 74 and 92; 110 is left out, as the rim lies there.
        for (var y = 20f; y < 110; y += 18) Draw.Line(c, 0, y, 240, y, ColorMath.Alpha(new SKColor(0x6A, 0x3E, 0x1A), 0.5f), 3);
        for (var x = 20f; x < 240; x += 24) Draw.Line(c, x, 0, x + 8, 120, ColorMath.Alpha(new SKColor(0xFF, 0xE0, 0xB0), 0.35f), 3);
        c.Restore();
        using var rim = Shapes.RoundRect(120, 112, 224, 22, 11);
        Draw.FillOutlined(c, rim, new SKColor(0xC8, 0x8A, 0x40), new SKColor(0x6A, 0x3E, 0x1A), 3);
        Ornaments.Marigold(c, 40, 112, 16, P.Rose);
        Ornaments.Marigold(c, 200, 112, 16, P.Turmeric);
    }

    private static void Goal(SKCanvas c)
    {
        Draw.Glow(c, 100, 100, 98, 98, ColorMath.Alpha(P.GoldLight, 0.8f));
        // Radii are 80, 58 and 36, coloured pink, white, pink; the step of 22 is wider than the
        // stroke of 14, so the glow shows between the rings.
        for (var k = 0; k < 3; k++) Draw.Ring(c, 100, 100, 80 - k * 22, k % 2 == 0 ? P.UiPink : SKColors.White, 14);
        Draw.Circle(c, 100, 100, 22, P.UiPinkDeep);
        Ornaments.Twinkle(c, 100, 100, 16, SKColors.White);
    }

    internal static void Stage(SKCanvas c)
    {
        // The dark oval is centred 14 below the top one, and the part left uncovered reads as the
        // platform's side.
        Draw.Oval(c, 200, 46, 196, 40, ColorMath.Darken(P.UiPlum, 0.2f));
        Draw.Oval(c, 200, 60, 196, 44, Draw.Linear(0, 104, 0, 16, P.Lilac, P.Purple));
        Draw.Oval(c, 200, 66, 170, 30, Draw.Radial(200, 70, 170, ColorMath.Alpha(SKColors.White, 0.5f), ColorMath.Alpha(SKColors.White, 0)));
        using var ring = Shapes.Ellipse(200, 60, 186, 40);
        // The lights follow an ellipse slightly smaller than the platform's top, so they sit
        // inside its edge, gold and white by turns.
        Ornaments.Along(ring, 30, (x, y, _, k) => Draw.Circle(c, x, y, 5, k % 2 == 0 ? P.GoldLight : SKColors.White));
    }

    private static void Star(SKCanvas c)
    {
        using var st = Shapes.Star(48, 46, 44, 20);
        Draw.FillOutlined(c, st, Draw.Radial(42, 56, 48, P.GoldLight, P.Gold, P.Orange), P.GoldDark, 3);
        foreach (var side in new[] { -1, 1 }) Draw.Circle(c, 48 + side * 10, 50, 4, P.Ink);
        // The middle point is lower than the ends, which with y up makes a smile.
        using var smile = Shapes.Curve(40, 38, 48, 33, 56, 38);
        Draw.Stroke(c, smile, P.Ink, 3);
    }

    /// <summary>A faceted gem.</summary>
    public static void Gem(SKCanvas c, float x, float y, float s, SKColor color)
    {
        // Points are fractions of s around (x, y). At (60, 60) with s 50 the gem is 20 to 100 wide
        // and runs from its point at 20 to its flat top at 95, so it fits a 120 canvas.
        using var gem = Shapes.Poly(x - s * 0.8f, y + s * 0.25f, x - s * 0.45f, y + s * 0.7f, x + s * 0.45f, y + s * 0.7f, x + s * 0.8f, y + s * 0.25f, x, y - s * 0.8f);
        // The shades all come from the one colour given, so a new stone needs no palette of its
        // own.
        Draw.FillOutlined(c, gem, Draw.Linear(x - s, y + s, x + s, y - s, ColorMath.Lighten(color, 0.55f), color, ColorMath.Darken(color, 0.35f)), ColorMath.Darken(color, 0.55f), 3);
        using var table = Shapes.Poly(x - s * 0.45f, y + s * 0.25f, x - s * 0.25f, y + s * 0.7f, x + s * 0.25f, y + s * 0.7f, x + s * 0.45f, y + s * 0.25f);
        Draw.Fill(c, table, ColorMath.Alpha(SKColors.White, 0.45f));
        Draw.Line(c, x - s * 0.8f, y + s * 0.25f, x + s * 0.8f, y + s * 0.25f, ColorMath.Alpha(ColorMath.Darken(color, 0.5f), 0.6f), 2);
        Ornaments.Twinkle(c, x - s * 0.3f, y + s * 0.45f, s * 0.22f, SKColors.White);
    }

    private static void Balloon(SKCanvas c)
    {
        // The string starts at 26, above the balloon's lowest point at 20, and is drawn first so
        // that the balloon hides its end.
        using var str = Shapes.Curve(48, 26, 44, 14, 52, 4);
        Draw.Stroke(c, str, P.Ink, 2);
        Draw.Oval(c, 48, 56, 30, 36, Draw.Radial(40, 68, 40, P.Pink, P.Rose, P.Crimson));
        using var knot = Shapes.Poly(44, 18, 52, 18, 48, 24);
        Draw.Fill(c, knot, P.Crimson);
        Draw.Oval(c, 38, 70, 7, 11, ColorMath.Alpha(SKColors.White, 0.6f));
    }

    private static void Present(SKCanvas c, float x, float y, float s)
    {
        // The box reaches from y - 0.8s to y + 0.5s and 0.8s to each side. The ribbons use these
        // same limits, so change them together.
        using var box = Shapes.RoundRect(x, y - s * 0.15f, s * 1.6f, s * 1.3f, s * 0.12f);
        Draw.FillOutlined(c, box, Draw.Linear(0, y + s, 0, y - s, P.Teal, ColorMath.Darken(P.Teal, 0.25f)), ColorMath.Darken(P.Teal, 0.5f), 3);
        Draw.Line(c, x, y + s * 0.5f, x, y - s * 0.8f, P.GoldLight, s * 0.22f);
        Draw.Line(c, x - s * 0.8f, y, x + s * 0.8f, y, P.GoldLight, s * 0.22f);
        // A flower of two petals serves as the bow, centred a little above the box's top edge.
        using var bow = Shapes.Flower(x, y + s * 0.6f, s * 0.45f, 2, s * 0.4f, 90);
        Draw.FillOutlined(c, bow, P.Magenta, P.Wine, 2);
    }

    private static void HeartDrop(SKCanvas c)
    {
        using var h = Shapes.Heart(48, 46, 80);
        Draw.FillOutlined(c, h, Draw.Radial(38, 60, 56, P.Pink, P.Rose, P.Crimson), P.Maroon, 3);
        Draw.Circle(c, 34, 62, 7, ColorMath.Alpha(SKColors.White, 0.8f));
    }

    private static void CoinBag(SKCanvas c)
    {
        using var bag = Shapes.Build(b => { b.MoveTo(70, 140); b.LineTo(130, 140); b.CubicTo(190, 110, 180, 30, 100, 28); b.CubicTo(20, 30, 10, 110, 70, 140); b.Close(); });
        Draw.FillOutlined(c, bag, Draw.Linear(0, 140, 0, 28, new SKColor(0xD8, 0x8A, 0x4A), new SKColor(0x9A, 0x52, 0x24)), new SKColor(0x5A, 0x2E, 0x12), 4);
        // The tie covers the bag's straight top edge, reaching 4 past it at each end.
        Draw.Line(c, 66, 140, 134, 140, P.GoldDark, 8);
        UiSigns.Coin(c, 100, 78, 34);
        UiSigns.Coin(c, 72, 160, 22);
        UiSigns.Coin(c, 126, 164, 24);
    }

    private static void Chest(SKCanvas c)
    {
        using var body = Shapes.RoundRect(100, 70, 150, 90, 10);
        Draw.FillOutlined(c, body, Draw.Linear(0, 115, 0, 25, new SKColor(0xB8, 0x6A, 0x3A), new SKColor(0x7A, 0x3A, 0x1A)), new SKColor(0x4A, 0x22, 0x0E), 4);
        // The lid starts at 112, 3 below the body's top at 115, so no gap opens between them.
        using var lid = Shapes.Build(b => { b.MoveTo(25, 112); b.CubicTo(25, 170, 175, 170, 175, 112); b.Close(); });
        Draw.FillOutlined(c, lid, Draw.Linear(0, 160, 0, 112, new SKColor(0xC8, 0x7A, 0x4A), new SKColor(0x8A, 0x4A, 0x22)), new SKColor(0x4A, 0x22, 0x0E), 4);
        // Drawn after both body and lid, so the straps cross the join; the lock plate then covers
        // it in the middle.
        foreach (var x in new[] { 50f, 150f }) Draw.Line(c, x, 28, x, 150, P.Gold, 10);
        using var lockPlate = Shapes.RoundRect(100, 106, 30, 34, 6);
        Draw.FillOutlined(c, lockPlate, P.GoldLight, P.GoldDark, 3);
        UiSigns.Coin(c, 72, 150, 16);
        Gem(c, 126, 152, 20, P.Ruby);
    }

    private static void Magnet(SKCanvas c)
    {
        // Starting at 0 and turning by -180 goes through the bottom, so the magnet is a U with its
        // open ends at y 100. The tips, drawn later, cover those ends.
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(40, 40, 160, 160), 0, -180));
        Draw.Stroke(c, arc, P.Ink, 46);
        Draw.Stroke(c, arc, new SKColor(0xE8, 0x30, 0x48), 38);
        foreach (var x in new[] { 49f, 151f })
        {
            using var tip = Shapes.RoundRect(x, 100, 38, 34, 4);
            Draw.FillOutlined(c, tip, P.Silver, P.Ink, 3);
        }
        Ornaments.Twinkle(c, 100, 150, 14, P.GoldLight);
    }

    private static void Potion(SKCanvas c)
    {
        Draw.Circle(c, 100, 80, 56, Draw.Radial(84, 96, 70, P.Pink, P.Magenta, P.Wine));
        using var neck = Shapes.RoundRect(100, 146, 36, 40, 6);
        Draw.FillOutlined(c, neck, ColorMath.Alpha(P.Lilac, 0.8f), P.Ink, 3);
        using var cork = Shapes.RoundRect(100, 172, 44, 18, 6);
        Draw.FillOutlined(c, cork, new SKColor(0xC8, 0x8A, 0x4A), P.Ink, 3);
        // The outline waits until the neck is painted, because the neck reaches down to 126,
        // inside the bulb's top at 136, and would hide part of it.
        Draw.Ring(c, 100, 80, 56, P.Ink, 4);
        Draw.Oval(c, 80, 100, 12, 18, ColorMath.Alpha(SKColors.White, 0.6f));
        using var heart = Shapes.Heart(104, 70, 34);
        Draw.Fill(c, heart, ColorMath.Alpha(SKColors.White, 0.8f));
    }

    /// <summary>
    /// Offsets and radii both scale with s around (x, y), so the shape keeps its proportions. At s
    /// 1 it spans 68 to the left and 72 to the right.
    /// </summary>
    internal static void Cloud(SKCanvas c, float x, float y, float s)
    {
        foreach (var (dx, dy, r) in new[] { (-40f, 0f, 28f), (0f, 14f, 38f), (42f, 2f, 30f), (10f, -8f, 30f) })
            Draw.Circle(c, x + dx * s, y + dy * s, r * s, ColorMath.Alpha(SKColors.White, 0.92f));
    }

    internal static void Hill(SKCanvas c, float x, float top, float width, SKColor color)
    {
        // The foot is fixed at 200, and top is the height of the curve's control points, not of
        // the summit. The hill reaches a quarter of 200 plus three quarters of top: 420 gives 365.
        using var hill = Shapes.Build(b => { b.MoveTo(x - width / 2, 200); b.CubicTo(x - width / 4, top, x + width / 4, top, x + width / 2, 200); b.Close(); });
        Draw.Fill(c, hill, Draw.Linear(0, top, 0, 200, ColorMath.Lighten(color, 0.15f), color));
    }

    internal static void Flower(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var f = Shapes.Flower(x, y, r, 5, r * 0.8f);
        Draw.Fill(c, f, color);
        Draw.Circle(c, x, y, r * 0.3f, P.Turmeric);
    }

    /// <summary>
    /// The point given is the top of the trunk, not its foot, which is 80 lower. The crown is
    /// painted afterwards and hides the trunk's upper end.
    /// </summary>
    internal static void Tree(SKCanvas c, float x, float y)
    {
        using var trunk = Shapes.RoundRect(x, y - 40, 20, 80, 6);
        Draw.Fill(c, trunk, new SKColor(0x8A, 0x5A, 0x34));
        foreach (var (dx, dy, r) in new[] { (-22f, 10f, 30f), (22f, 10f, 30f), (0f, 36f, 36f) })
            Draw.Circle(c, x + dx, y + dy, r, Draw.Radial(x + dx - 8, y + dy + 10, r * 1.3f, new SKColor(0x8E, 0xDC, 0x6A), new SKColor(0x3E, 0x9A, 0x3E)));
    }
}
