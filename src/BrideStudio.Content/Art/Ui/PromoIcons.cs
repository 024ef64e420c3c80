/*
 * Yields one recipe per promoted game, each pairing a background colour with a drawing method by
 * index. A shared method builds the rounded tile, scatters twinkles, runs the drawing inside the
 * tile's clip, and finishes with gloss and an outline. The drawings use fixed coordinates on a
 * 256-pixel canvas with y pointing up and rely on paint order for overlap, so moving a statement
 * can hide or expose a shape.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>App icons of the maker's other (fictional) games for the promotion feed and panel, 256×256.</summary>
public static class PromoIcons
{
    private const int S = 256;

    /// <summary>The games, in icon order, as the feed and the promotion panel may name them.</summary>
    public static readonly string[] Games =
    [
        "Cupcake Bakery", "Puppy Salon", "Nail Art Studio", "Ice Cream Truck", "Princess Castle", "Garden Fairy", "Mehndi Artist", "Pizza Chef",
    ];

    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        Action<SKCanvas>[] art = [Cupcake, Puppy, Nails, IceCream, Castle, Fairy, Mehndi, Pizza];
        SKColor[] backs = [P.Pink, new(0x8C, 0xD8, 0xF0), P.Lilac, P.Mint, new(0xB0, 0x9C, 0xF4), new(0xB8, 0xE8, 0x9C), P.Peach, new(0xFF, 0xD0, 0x70)];
        // Both arrays hold eight entries and are indexed inside the callback, so a larger count
        // would fail when the extra icon is drawn, not while the recipes are listed.
        for (var i = 0; i < ArtKeys.PromoCount; i++)
        {
            var n = i;
            yield return SpriteRecipe.Up(ArtKeys.PromoGame(n), S, S, (c, r) => Icon(c, r, backs[n], art[n]));
        }
    }

    private static void Icon(SKCanvas c, ArtRandom rng, SKColor back, Action<SKCanvas> art)
    {
        // The tile is 244 pixels wide, leaving a 6-pixel margin that holds the outer half of the
        // outline.
        using var tile = Shapes.RoundRect(S / 2f, S / 2f, S - 12, S - 12, 52);
        Draw.Fill(c, tile, Draw.Radial(S / 2f, S * 0.65f, S * 0.8f, ColorMath.Lighten(back, 0.55f), back, ColorMath.Darken(back, 0.2f)));
        c.Save();
        c.ClipPath(tile, SKClipOperation.Intersect, true);
        Backdrop.Twinkles(c, S, S, rng, 10, SKColors.White);
        art(c);
        // The gloss follows the art so that it lies over it like glass, fading from 35 percent
        // white at the top to clear at 55 percent of the height.
        Draw.Fill(c, tile, Draw.Linear(0, S, 0, S * 0.55f, ColorMath.Alpha(SKColors.White, 0.35f), ColorMath.Alpha(SKColors.White, 0)));
        c.Restore();
        // Stroked after the restore, since the clip would remove the outer half of the line.
        Draw.Stroke(c, tile, ColorMath.Darken(back, 0.4f), 5);
    }

    private static void Cupcake(SKCanvas c)
    {
        using var cup = Shapes.Poly(70, 130, 186, 130, 168, 40, 88, 40);
        Draw.FillOutlined(c, cup, Draw.Linear(70, 0, 186, 0, P.Teal, P.Mint, P.Teal), ColorMath.Darken(P.Teal, 0.4f), 4);
        // The pleats are 21 pixels apart at the top and 17 at the bottom, following the cup's
        // taper. The frosting painted next hides their upper ends.
        for (var k = 0; k < 5; k++) Draw.Line(c, 86 + k * 21, 126, 94 + k * 17, 44, ColorMath.Alpha(SKColors.White, 0.5f), 4);
        foreach (var (x, y, r) in new[] { (92f, 146f, 34f), (164f, 146f, 34f), (128f, 168f, 42f), (128f, 206f, 24f) })
            Draw.Circle(c, x, y, r, Draw.Radial(x - 8, y + 10, r * 1.3f, SKColors.White, P.Pink));
        Draw.Circle(c, 128, 226, 14, P.Red);
        // Six sprinkles alternate between heights 160 and 174, and their colours repeat every
        // three.
        for (var k = 0; k < 6; k++) Draw.Line(c, 96 + k * 13, 160 + (k % 2) * 14, 102 + k * 13, 166 + (k % 2) * 14, new[] { P.Turmeric, P.Royal, P.Green }[k % 3], 5);
    }

    private static void Puppy(SKCanvas c)
    {
        var fur = new SKColor(0xE8, 0xC0, 0x8A);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Shapes.Ellipse(128 + side * 74, 140, 28, 56);
            // Each ear turns about its own centre, in opposite directions by side, so the tops
            // lean towards the head and the lower ends splay out. Painted first, they are tucked
            // behind the head circle.
            ear.Transform(SKMatrix.CreateRotationDegrees(side * 20, 128 + side * 74, 140));
            Draw.FillOutlined(c, ear, new SKColor(0x9A, 0x62, 0x3A), new SKColor(0x5A, 0x34, 0x1E), 4);
        }
        Draw.Circle(c, 128, 124, 76, Draw.Radial(128, 150, 90, ColorMath.Lighten(fur, 0.3f), fur));
        Draw.Oval(c, 128, 96, 40, 30, ColorMath.Lighten(fur, 0.5f));
        // The glint is 4 pixels left of the centre in both eyes rather than mirrored, so the light
        // seems to come from one side.
        foreach (var side in new[] { -1, 1 }) { Draw.Circle(c, 128 + side * 28, 140, 12, new SKColor(0x3A, 0x1E, 0x14)); Draw.Circle(c, 124 + side * 28, 145, 4, SKColors.White); }
        Draw.Oval(c, 128, 108, 14, 10, new SKColor(0x3A, 0x1E, 0x14));
        using var tongue = Shapes.Ellipse(128, 80, 10, 14);
        Draw.Fill(c, tongue, P.Rose);
        using var bow = Shapes.Flower(128, 202, 26, 2, 20, 90);
        Draw.FillOutlined(c, bow, P.Magenta, P.Wine, 3);
        Draw.Circle(c, 128, 202, 8, P.Pink);
    }

    private static void Nails(SKCanvas c)
    {
        using var bottle = Shapes.RoundRect(128, 96, 96, 110, 26);
        // The gradient spans the bottle's exact width, 80 to 176, with the lighter pink in the
        // middle to make it look rounded.
        Draw.FillOutlined(c, bottle, Draw.Linear(80, 0, 176, 0, P.Magenta, P.Pink, P.Magenta), P.Wine, 4);
        // The cap's lower edge is at 148 and the bottle's top at 151, so the two overlap by 3
        // pixels and leave no gap.
        using var cap = Shapes.RoundRect(128, 180, 40, 64, 10);
        Draw.FillOutlined(c, cap, Draw.GoldShader(108, 212, 148, 148), P.GoldDark, 4);
        Ornaments.Twinkle(c, 104, 124, 14, SKColors.White);
        using var heart = Shapes.Heart(128, 88, 40);
        Draw.Fill(c, heart, ColorMath.Alpha(SKColors.White, 0.7f));
    }

    private static void IceCream(SKCanvas c)
    {
        using var cone = Shapes.Poly(86, 120, 170, 120, 128, 20);
        Draw.FillOutlined(c, cone, new SKColor(0xE8, 0xB0, 0x60), new SKColor(0x9A, 0x62, 0x2A), 4);
        // The lines start 20 pixels apart and end 6 apart, narrowing along with the cone.
        for (var k = 0; k < 4; k++) Draw.Line(c, 96 + k * 20, 118, 118 + k * 6, 40, ColorMath.Alpha(new SKColor(0x9A, 0x62, 0x2A), 0.6f), 3);
        Draw.Circle(c, 104, 138, 30, Draw.Radial(96, 150, 40, SKColors.White, P.Mint));
        Draw.Circle(c, 152, 138, 30, Draw.Radial(144, 150, 40, SKColors.White, P.Pink));
        // The third scoop comes after the lower two so that it rests in front of them, with the
        // cherry last on top.
        Draw.Circle(c, 128, 172, 32, Draw.Radial(120, 184, 42, SKColors.White, new SKColor(0xF0, 0xD8, 0xA0)));
        Draw.Circle(c, 128, 210, 12, P.Red);
    }

    private static void Castle(SKCanvas c)
    {
        using var wall = Shapes.Poly(56, 30, 200, 30, 200, 130, 56, 130);
        Draw.FillOutlined(c, wall, Draw.Linear(0, 130, 0, 30, P.Blush, P.Pink), P.Magenta, 4);
        // The outer towers are centred on the wall's ends at 56 and 200 and hide its corners. Each
        // roof starts 3 pixels below its tower's top and overhangs it by 8 on both sides.
        foreach (var x in new[] { 56f, 128f, 200f })
        {
            using var tower = Shapes.RoundRect(x, 120, 44, 150, 4);
            Draw.FillOutlined(c, tower, Draw.Linear(x - 22, 0, x + 22, 0, P.Pink, P.Blush, P.Pink), P.Magenta, 4);
            using var roof = Shapes.Poly(x - 30, 192, x + 30, 192, x, 240);
            Draw.FillOutlined(c, roof, P.Purple, ColorMath.Darken(P.Purple, 0.4f), 4);
        }
        // The door must follow the loop, because the middle tower covers the same columns and
        // would hide it. With y up, the rectangle's first height, 30, is the ground line of the
        // wall.
        using var door = Shapes.Build(b => b.AddRoundRect(new SKRect(112, 30, 144, 84), 16, 16, SKPathDirection.Clockwise));
        Draw.Fill(c, door, P.Magenta);
        Ornaments.Twinkle(c, 60, 226, 10, P.GoldLight);
    }

    private static void Fairy(SKCanvas c)
    {
        Ornaments.Marigold(c, 96, 96, 44, P.Rose);
        Ornaments.Marigold(c, 168, 70, 30, P.Turmeric);
        Draw.Line(c, 150, 130, 206, 200, P.GoldDark, 8);
        // The star is painted after the wand so that it covers the end of the line.
        using var star = Shapes.Star(210, 206, 30, 13);
        Draw.FillOutlined(c, star, P.GoldLight, P.GoldDark, 3);
        // The trail drifts left and down while its size falls from 8 to 4; more than eight steps
        // would bring the size to zero or below.
        for (var k = 0; k < 5; k++) Ornaments.Twinkle(c, 170 - k * 18, 196 - k * 6, 8 - k, SKColors.White);
    }

    private static void Mehndi(SKCanvas c)
    {
        var skin = P.Skin;
        using var palm = Shapes.RoundRect(128, 96, 96, 104, 40);
        Draw.FillOutlined(c, palm, skin, P.SkinLine, 4);
        // Distance from 1.5 shapes the hand: the end heights come to 182, 198, 198 and 182, making
        // the middle fingers longer. The fingers start at 136, inside the palm, whose top is at
        // 148.
        for (var k = 0; k < 4; k++) { using var f = Shapes.Capsule(92 + k * 24, 136, 92 + k * 24, 206 - MathF.Abs(k - 1.5f) * 16, 22, 20); Draw.FillOutlined(c, f, skin, P.SkinLine, 4); }
        Fabric.Medallion(c, 128, 96, 30, P.Henna);
        // The dots reuse the finger formula with 196 in place of 206, which puts them 10 pixels
        // below each end height. Change both together or the dots drift off the fingertips.
        for (var k = 0; k < 4; k++) Draw.Circle(c, 92 + k * 24, 196 - MathF.Abs(k - 1.5f) * 16, 7, P.Henna);
    }

    private static void Pizza(SKCanvas c)
    {
        using var slice = Shapes.Poly(40, 196, 216, 196, 128, 30);
        Draw.FillOutlined(c, slice, P.Turmeric, new SKColor(0xB0, 0x6A, 0x20), 4);
        // The crust covers heights 186 to 214, hiding the slice's straight top edge at 196, and
        // sticks out 4 pixels at each side.
        using var crust = Shapes.RoundRect(128, 200, 184, 28, 14);
        Draw.FillOutlined(c, crust, new SKColor(0xD8, 0x90, 0x40), new SKColor(0x9A, 0x5A, 0x20), 4);
        // Toppings come last because the one at (168, 176) reaches height 190 and so overlaps the
        // crust.
        foreach (var (x, y) in new[] { (100f, 160f), (150f, 150f), (126f, 100f), (168f, 176f) }) Draw.Circle(c, x, y, 14, P.Red);
        foreach (var (x, y) in new[] { (120f, 140f), (142f, 116f), (88f, 180f) }) Draw.Circle(c, x, y, 6, P.Green);
    }
}
