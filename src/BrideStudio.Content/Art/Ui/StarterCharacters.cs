/*
 * Paints the sample game's four playable figures, each in three looks. Recipes yields one sprite
 * for each pair of player and texture, and Character looks up the coat colour, lays a shadow and
 * hands over to that player's painter. Three of the painters share Body and Face, while the robot
 * draws its own. Parts go down back to front: what should tuck behind the body comes before it,
 * and the face after it.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>The starter game's four characters, each in three textures (colour and pattern), 256×320.</summary>
public static class StarterCharacters
{
    /// <summary>
    /// Stays the same for each coat, so eyes and mouths are dark on light and dark figures alike;
    /// body outlines are a darkened coat instead.
    /// </summary>
    private static readonly SKColor Ink = new(0x3A, 0x1E, 0x2A);

    /// <summary>
    /// Rows follow the switch in Character (bunny, kitten, robot, chick) and columns the texture
    /// number. A player or texture count beyond 4 or 3 would fail on this lookup when the sprite is
    /// painted, not when the recipes are listed.
    /// </summary>
    private static readonly SKColor[][] Coats =
    [
        [SKColors.White, P.Pink, P.Lilac],
        [P.Orange, new SKColor(0x9A, 0x9A, 0xA8), new SKColor(0x4A, 0x3A, 0x44)],
        [P.Silver, P.Gold, new SKColor(0x5A, 0x9A, 0xE8)],
        [P.Turmeric, P.Pink, P.Mint],
    ];

    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (var p = 0; p < ArtKeys.StarterPlayerCount; p++)
            for (var t = 0; t < ArtKeys.StarterTextureCount; t++)
            {
                // Copies for the lambda: p and t keep changing, and a recipe painted later would
                // otherwise see their final values.
                var (player, texture) = (p, t);
                yield return SpriteRecipe.Up(ArtKeys.StarterPlayer(player, texture), 256, 320, (c, _) => Character(c, player, texture));
            }
    }

    private static void Character(SKCanvas c, int player, int texture)
    {
        var coat = Coats[player][texture];
        Draw.Oval(c, 128, 18, 80, 14, ColorMath.Alpha(Ink, 0.25f));
        switch (player)
        {
            case 0: Bunny(c, coat, texture); break;
            case 1: Kitten(c, coat, texture); break;
            case 2: Robot(c, coat, texture); break;
            default: Chick(c, coat, texture); break;
        }
    }

    /// <summary>
    /// Shared by bunny, kitten and chick. It covers whatever lies within the ellipse, so ears, tail
    /// and feet are drawn before the call and faces after it.
    /// </summary>
    private static void Body(SKCanvas c, SKColor coat, int texture, float y, float rx, float ry)
    {
        using var body = Shapes.Ellipse(128, y, rx, ry);
        Draw.FillOutlined(c, body, Draw.Radial(110, y + ry * 0.4f, rx * 1.5f, ColorMath.Lighten(coat, 0.4f), coat, ColorMath.Darken(coat, 0.2f)), ColorMath.Darken(coat, 0.55f), 5);
        c.Save();
        // Stripes and spots run past the ellipse, and the clip trims them to the body.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // The textures differ in pattern as well as colour.
        var ink = ColorMath.Alpha(ColorMath.Darken(coat, 0.3f), 0.6f);
        // Seven stripes, 26 apart, each leaning 20 to the right towards the top. Texture 0 matches
        // neither test and stays plain.
        if (texture == 1) for (var k = -3; k <= 3; k++) Draw.Line(c, 128 + k * 26, y - ry, 128 + k * 26 + 20, y + ry, ink, 10);
        // A grid of three by three: k % 3 picks the column and the whole-number division k / 3 the
        // row. So k = 5 lands at x 176 in the middle row, at y itself.
        if (texture == 2) for (var k = 0; k < 9; k++) Draw.Circle(c, 80 + (k % 3) * 48, y - ry * 0.6f + (k / 3) * ry * 0.6f, 9, ink);
        c.Restore();
    }

    /// <summary>
    /// The y is the eye line, and cheeks and mouth hang from it, so one number moves the whole
    /// face.
    /// </summary>
    private static void Face(SKCanvas c, float y)
    {
        foreach (var side in new[] { -1, 1 })
        {
            Draw.Oval(c, 128 + side * 30, y, 13, 16, Ink);
            // Moved 4 to the left in both eyes, not mirrored, so the light seems to come from one
            // side.
            Draw.Circle(c, 124 + side * 30, y + 6, 5, SKColors.White);
            Draw.Glow(c, 128 + side * 52, y - 22, 14, 9, ColorMath.Alpha(P.Pink, 0.8f));
        }
        using var smile = Shapes.Curve(114, y - 24, 128, y - 33, 142, y - 24);
        Draw.Stroke(c, smile, Ink, 5);
    }

    private static void Feet(SKCanvas c, SKColor coat)
    {
        foreach (var side in new[] { -1, 1 }) Draw.Oval(c, 128 + side * 40, 30, 30, 16, ColorMath.Darken(coat, 0.15f));
    }

    private static void Bunny(SKCanvas c, SKColor coat, int texture)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Ears span 210 to 314, and the body's top at 234 hides their lower ends.
            using var ear = Shapes.Ellipse(128 + side * 34, 262, 22, 52);
            Draw.FillOutlined(c, ear, coat, ColorMath.Darken(coat, 0.55f), 5);
            Draw.Oval(c, 128 + side * 34, 262, 10, 38, P.Pink);
        }
        Feet(c, coat);
        Body(c, coat, texture, 130, 96, 104);
        Face(c, 156);
    }

    private static void Kitten(SKCanvas c, SKColor coat, int texture)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Shapes.Poly(128 + side * 30, 210, 128 + side * 90, 276, 128 + side * 92, 180);
            Draw.FillOutlined(c, ear, coat, ColorMath.Darken(coat, 0.55f), 5);
        }
        // The tail ends in a rounded tip, its outline round it too, rather than the stroke's flat cut.
        using var tail = Shapes.Curve(200, 70, 238, 110, 226, 168);
        var line = ColorMath.Darken(coat, 0.55f);
        // Both outline pieces must come before both coat pieces, or the dark disc would cover the
        // coat's stroke. Disc radii are half the stroke widths, 13 for 26 and 9 for 18, leaving an
        // edge of 4.
        Draw.Stroke(c, tail, line, 26);
        Draw.Circle(c, 226, 168, 13, line);
        Draw.Stroke(c, tail, coat, 18);
        Draw.Circle(c, 226, 168, 9, coat);
        Feet(c, coat);
        Body(c, coat, texture, 130, 100, 102);
        Face(c, 156);
        // Whiskers start 8 apart and end 14 apart, so they fan out: the top one climbs from 138 to
        // 146.
        foreach (var side in new[] { -1, 1 }) for (var k = -1; k <= 1; k++) Draw.Line(c, 128 + side * 40, 130 + k * 8, 128 + side * 90, 132 + k * 14, Ink, 3);
    }

    private static void Robot(SKCanvas c, SKColor coat, int texture)
    {
        Draw.Line(c, 128, 240, 128, 290, Ink, 6);
        Draw.Circle(c, 128, 296, 14, P.Rose);
        Feet(c, coat);
        using var head = Shapes.RoundRect(128, 140, 196, 200, 48);
        Draw.FillOutlined(c, head, Draw.Linear(30, 0, 226, 0, ColorMath.Darken(coat, 0.15f), ColorMath.Lighten(coat, 0.4f), ColorMath.Darken(coat, 0.15f)), ColorMath.Darken(coat, 0.6f), 5);
        using var visor = Shapes.RoundRect(128, 162, 150, 86, 30);
        Draw.Fill(c, visor, new SKColor(0x2A, 0x2E, 0x4A));
        // There is no Body call here to draw a pattern, so texture 1 shows as narrowed eyes and
        // texture 2 as chest lights of a single colour.
        foreach (var side in new[] { -1, 1 }) Draw.Oval(c, 128 + side * 34, 166, 16, texture == 1 ? 8 : 18, new SKColor(0x6A, 0xF0, 0xF4));
        using var smile = Shapes.Curve(106, 132, 128, 124, 150, 132);
        Draw.Stroke(c, smile, new SKColor(0x6A, 0xF0, 0xF4), 5);
        for (var k = 0; k < 3; k++) Draw.Circle(c, 96 + k * 32, 72, 10, texture == 2 ? P.Turmeric : new[] { P.Red, P.Turmeric, P.Green }[k]);
    }

    private static void Chick(SKCanvas c, SKColor coat, int texture)
    {
        // Feet would tint them with the coat, so the chick draws its own in orange.
        foreach (var side in new[] { -1, 1 }) Draw.Oval(c, 128 + side * 34, 24, 22, 10, P.Orange);
        Body(c, coat, texture, 136, 104, 112);
        foreach (var side in new[] { -1, 1 })
        {
            // Wings come after the body, so they lie over its sides.
            using var wing = Shapes.Ellipse(128 + side * 100, 120, 22, 40);
            Draw.FillOutlined(c, wing, ColorMath.Darken(coat, 0.08f), ColorMath.Darken(coat, 0.55f), 4);
        }
        for (var k = -1; k <= 1; k++) { using var tuft = Shapes.Petal(128 + k * 12, 244, 30, 14, k * 25); Draw.Fill(c, tuft, coat); }
        Face(c, 168);
        // Must follow Face: the beak lies over the smile drawn there, which for an eye line of 168
        // falls between 144 and 135.
        using var beak = Shapes.Poly(114, 146, 142, 146, 128, 128);
        Draw.FillOutlined(c, beak, P.Orange, ColorMath.Darken(P.Orange, 0.4f), 3);
    }
}
