/*
 * Draws a complete hairstyle by stacking pieces from back to front. Paint opens a layer and
 * PaintStyle picks one method per style; these combine the shared helpers Crown, Back and Paranda
 * with the primitives in HairPieces. Where a style has a mass behind the head, it goes first and
 * is cut away where the body or head shows; the crown follows, and braids, locks and most
 * ornaments come last. Moving a front piece before an erasing step would cut holes in it. Y grows
 * upwards, and x = 0 is the middle of the face.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using K = BrideStudio.Content.Art.Items.HairPieces;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve hairstyles; style 11 is the plain neat bun worn when no hairstyle is chosen.</summary>
public static class HairPainter
{
    /// <summary>Paints hairstyle i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        // Hair erases what it hides behind; a layer of its own keeps that from clearing anything drawn before it.
        c.SaveLayer();
        // The erasing steps clear pixels outright, so this call must stay between SaveLayer and
        // Restore.
        PaintStyle(c, i);
        c.Restore();
    }

    /// <summary>
    /// Indexes do not wrap here: 11, 12 and negative values alike fall through to the neat bun.
    /// </summary>
    private static void PaintStyle(SKCanvas c, int i)
    {
        switch (i)
        {
            case 0: GajraBun(c); break;
            case 1: SideBraid(c); break;
            case 2: OpenWaves(c); break;
            case 3: TopKnot(c); break;
            case 4: HalfUpCurls(c); break;
            case 5: TwinBraids(c); break;
            case 6: RoseBun(c); break;
            case 7: FlowerCrown(c); break;
            case 8: Bob(c); break;
            case 9: Ponytail(c); break;
            case 10: FishtailBraid(c); break;
            default: NeatBun(c); break;
        }
    }

    /// <summary>
    /// Volume lifts the top of the hair, and partX moves the outline, the strands and the parting
    /// line together, so a side parting needs only that one value. The parting runs from 816 +
    /// volume down to 757, in a skin tone so that it reads as scalp.
    /// </summary>
    private static void Crown(SKCanvas c, SKColor color, float volume, float sideBottom, float partX = 0, bool parting = true)
    {
        using var crown = K.CrownPath(volume, sideBottom, partX);
        K.FillHair(c, crown, color, 790 + volume * 0.6f);
        K.Strands(c, crown, color, K.CrownStrands(partX, sideBottom));
        if (parting)
        {
            using var part = Shapes.Curve(partX, 816 + volume, partX + 1, 790, partX, 757);
            Draw.Stroke(c, part, ColorMath.Alpha(P.SkinShade, 0.7f), 2.5f);
        }
    }

    /// <summary>
    /// Fills the mass slightly darker than the front hair for depth, then erases the part the body
    /// should hide. Call it before drawing anything that must stay in front, since the erasing also
    /// hits earlier pieces in the layer. The caller keeps ownership of the path and disposes of it.
    /// </summary>
    private static void Back(SKCanvas c, SKPath mass, SKColor color)
    {
        K.FillHair(c, mass, ColorMath.Darken(color, 0.12f), 760);
        K.EraseBehindBody(c);
    }

    private static void GajraBun(SKCanvas c)
    {
        var col = K.Colors[0];
        using (var mass = Shapes.Ellipse(0, 700, 132, 128)) Back(c, mass, col);
        K.Bun(c, 104, 562, 44, col);
        using (var arc = Shapes.Curve(82, 604, 124, 612, 152, 574, 146, 530, 112, 514)) K.Gajra(c, arc, 9);
        Ornaments.Rose(c, 132, 600, 14, P.Red);
        // The bun, garland and rose overlap the side of the head, so the head's shape is cleared
        // out of them to make them sit behind it. The crown has to come afterwards, or its hair
        // would be cleared as well.
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        using (var head = Bride.Anatomy.HeadPath()) c.DrawPath(head, clear);
        Crown(c, col, 10, 600);
    }

    private static void SideBraid(SKCanvas c)
    {
        var col = K.Colors[1];
        using (var mass = Shapes.Ellipse(0, 694, 130, 126)) Back(c, mass, col);
        Crown(c, col, 8, 596, -18);
        // Drawn after Back has erased the body area, so the braid survives there and hangs in
        // front of the shoulder. The points run from root to tip, ending at 376, just above where
        // the tassel starts.
        K.Braid(c, Shapes.Pts(-108, 612, -132, 520, -124, 440, -108, 376), 44, col, 9);
        Paranda(c, -108, 370, P.Red);
    }

    private static void Paranda(SKCanvas c, float x, float y, SKColor color)
    {
        // The tasselled braid-end of coloured thread, gold bells at the tips.
        Draw.Oval(c, x, y, 12, 8, P.Gold);
        // Five threads leave the band 2 units apart and spread to 6 apart at the tips. Even k,
        // including -2 and 0, takes the given colour; odd k is gold.
        for (var k = -2; k <= 2; k++)
        {
            var tx = x + k * 6;
            Draw.Line(c, x + k * 2, y - 4, tx, y - 44, k % 2 == 0 ? color : P.Gold, 4);
            Ornaments.GoldBall(c, tx, y - 48, 5);
        }
        // Comes last so that the knot covers the threads where they are still bunched together.
        Draw.Circle(c, x, y - 16, 7, color);
    }

    private static void OpenWaves(SKCanvas c)
    {
        var col = K.Colors[4];
        using (var mass = Shapes.Smooth(true, Shapes.Pts(0, 830, 120, 790, 150, 660, 156, 520, 164, 400, 120, 380, 0, 420, -120, 380, -164, 400, -156, 520, -150, 660, -120, 790)))
            Back(c, mass, col);
        Crown(c, col, 14, 560);
        foreach (var side in new[] { -1, 1 })
        {
            // These two locks lie over the front of the shoulders, which is why they follow Back
            // instead of being part of its mass.
            using var lk = K.Lock(Shapes.Pts(side * 100f, 700, side * 114f, 620, side * 122f, 540, side * 112f, 470, side * 126f, 400, side * 114f, 340), 42);
            K.FillHair(c, lk, col, 520);
            K.Strands(c, lk, col, [[side * 100f, 630, side * 118f, 540, side * 108f, 470, side * 122f, 380], [side * 116f, 620, side * 130f, 540, side * 120f, 460, side * 128f, 390]]);
        }
    }

    private static void TopKnot(SKCanvas c)
    {
        var col = K.Colors[0];
        // The knot goes first so that the crown overlaps its base. There is no mass behind the
        // head, so nothing needs erasing.
        K.Bun(c, 0, 808, 32, col);
        Crown(c, col, 6, 612, 0, parting: false);
        for (var k = 0; k < 7; k++)
        {
            // The angle runs from 0.1 to 0.9 of a half turn in six equal steps, so the flowers
            // form a flat arch about 76 wide. The middle one, k = 3, lands at x = 0, y = 804.
            var a = MathF.PI * (0.1f + k * 0.8f / 6);
            var x = 40 * MathF.Cos(a);
            var y = 800 + 14 * MathF.Sin(a) - 10;
            if (k % 2 == 0) Ornaments.Rose(c, x, y, 9, P.Rose); else Ornaments.Jasmine(c, x, y, 7, k * 20);
        }
        foreach (var side in new[] { -1, 1 })
        {
            using var curl = K.Lock(Shapes.Pts(side * 96f, 716, side * 106f, 672, side * 98f, 636, side * 108f, 606), 14);
            K.FillHair(c, curl, col, 680);
        }
    }

    private static void HalfUpCurls(SKCanvas c)
    {
        var col = K.Colors[2];
        using (var mass = Shapes.Smooth(true, Shapes.Pts(0, 826, 128, 790, 146, 650, 150, 500, 138, 420, 0, 440, -138, 420, -150, 500, -146, 650, -128, 790))) Back(c, mass, col);
        Crown(c, col, 12, 590, 14);
        foreach (var side in new[] { -1, 1 })
        {
            // Ringlets: a column of curls getting smaller towards the ends.
            for (var k = 0; k < 6; k++)
            {
                // From k = 0 to 5 the radius shrinks from 17 to 9 while the height drops from 640
                // to 490; the sideways shift of 8 on odd k keeps the column from looking straight.
                var r = 17 - k * 1.6f;
                var y = 640 - k * 30f;
                var x = side * (116f + (k % 2 == 0 ? 0 : 8));
                K.Bun(c, x, y, r, col);
            }
        }
        Ornaments.Kundan(c, -70, 778, 8, P.Ruby);
        Ornaments.Kundan(c, -52, 790, 6, P.Gold);
        Ornaments.Kundan(c, -88, 762, 6, P.Gold);
    }

    private static void TwinBraids(SKCanvas c)
    {
        var col = K.Colors[3];
        using (var mass = Shapes.Ellipse(0, 694, 130, 126)) Back(c, mass, col);
        Crown(c, col, 8, 600);
        foreach (var side in new[] { -1, 1 })
        {
            // Multiplying each x by side mirrors the braid, and the gold band and bow below use
            // the same 108 offset to stay centred on its end.
            K.Braid(c, Shapes.Pts(side * 106f, 612, side * 122f, 520, side * 116f, 440, side * 108f, 380), 34, col, 8);
            Draw.Oval(c, side * 108f, 376, 12, 7, P.Gold);
            using var bow = Shapes.Flower(side * 108f, 366, 16, 2, 12, 90);
            Draw.FillOutlined(c, bow, P.Red, P.Maroon, 1.5f);
        }
    }

    private static void RoseBun(SKCanvas c)
    {
        var col = K.Colors[1];
        using (var mass = Shapes.Ellipse(0, 700, 134, 128)) Back(c, mass, col);
        K.Bun(c, -112, 590, 48, col);
        Ornaments.Rose(c, -132, 620, 15, P.Red);
        Ornaments.Rose(c, -104, 632, 12, P.Pink);
        Ornaments.Rose(c, -140, 586, 11, P.Rose);
        // As in GajraBun, this trims the bun and roses to the head's outline and must come before
        // the crown. The tendril is added after both, so it stays whole beside the face.
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        using (var head = Bride.Anatomy.HeadPath()) c.DrawPath(head, clear);
        Crown(c, col, 12, 606, 22);
        using var tendril = K.Lock(Shapes.Pts(96, 720, 110, 670, 100, 630, 112, 590), 16);
        K.FillHair(c, tendril, col, 680);
    }

    private static void FlowerCrown(SKCanvas c)
    {
        var col = K.Colors[2];
        using (var mass = Shapes.Smooth(true, Shapes.Pts(0, 826, 126, 790, 148, 650, 152, 500, 150, 420, 0, 430, -150, 420, -152, 500, -148, 650, -126, 790))) Back(c, mass, col);
        Crown(c, col, 12, 580);
        using var wreath = Shapes.Curve(-118, 700, -96, 756, -50, 790, 0, 800, 50, 790, 96, 756, 118, 700);
        // Leaves are laid at half the spacing of the blooms and before them, so the flowers cover
        // their inner parts. Alternating 60 and 120 degrees from the curve's angle splays them in
        // two directions.
        Ornaments.Along(wreath, 15, (x, y, a, i) =>
        {
            using var leaf = Shapes.Petal(x, y, 14, 8, a + (i % 2 == 0 ? 60 : 120));
            Draw.Fill(c, leaf, P.Green);
        });
        Ornaments.Along(wreath, 30, (x, y, _, i) =>
        {
            // The blooms repeat every four stops: marigold, rose, orange marigold, rose.
            if (i % 2 == 0) Ornaments.Marigold(c, x, y, 13, i % 4 == 0 ? P.Marigold : P.Orange);
            else Ornaments.Rose(c, x, y, 11, P.Pink);
        });
    }

    private static void Bob(SKCanvas c)
    {
        var col = K.Colors[4];
        using (var mass = Shapes.Smooth(true, Shapes.Pts(0, 834, 124, 800, 142, 690, 142, 590, 120, 548, 100, 560, -100, 560, -120, 548, -142, 590, -142, 690, -124, 800)))
        {
            // Back is not used here: the mass keeps the full hair colour, and only the head's
            // shape is cleared from it instead of calling EraseBehindBody.
            K.FillHair(c, mass, col, 780);
            using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            using var head = Bride.Anatomy.HeadPath();
            c.DrawPath(head, clear);
        }
        Crown(c, col, 16, 560, 44);
        // A side-swept fringe from the parting across her forehead, clear of the brows.
        using var fringe = Shapes.Smooth(true, Shapes.Pts(44, 770, 10, 760, -40, 748, -84, 730, -104, 700, -96, 740, -60, 778, 0, 790));
        // The fringe follows the crown because it has to cover the hairline and the forehead.
        K.FillHair(c, fringe, col, 770);
        Ornaments.Kundan(c, 74, 770, 7, P.Sapphire);
        // The pearls trail outwards and down from the jewel, at 86, 98 and 110 across and 763, 756
        // and 749 up.
        for (var k = 1; k <= 3; k++) Ornaments.Pearl(c, 74 + k * 12, 770 - k * 7, 4.5f);
    }

    private static void Ponytail(SKCanvas c)
    {
        var col = K.Colors[3];
        using (var mass = Shapes.Ellipse(0, 698, 128, 124)) Back(c, mass, col);
        Crown(c, col, 8, 610, -24);
        using var tail = K.Lock(Shapes.Pts(104, 640, 128, 560, 116, 480, 132, 400, 118, 330), 58);
        K.FillHair(c, tail, col, 560);
        K.Strands(c, tail, col, [[100, 630, 122, 540, 110, 450, 124, 360], [116, 620, 134, 540, 122, 450, 130, 370]]);
        foreach (var y in new[] { 600f, 520f, 440f })
        {
            var x = y > 560 ? 112 : y > 480 ? 122 : 122;
            // The bands narrow as the tail thins: half-widths of 22, 20 and 18 at heights 600, 520
            // and 440.
            Draw.Oval(c, x, y, 22 - (600 - y) / 40, 6, P.Gold);
            Draw.Line(c, x - 18, y, x + 18, y, P.GoldDark, 1.5f);
        }
    }

    private static void FishtailBraid(SKCanvas c)
    {
        var col = K.Colors[1];
        using (var mass = Shapes.Ellipse(0, 694, 130, 126)) Back(c, mass, col);
        Crown(c, col, 10, 596, 12);
        // The callback receives a position and a running index; a remainder of 1 puts a pearl at
        // 1, 4, 7 and so on.
        K.Braid(c, Shapes.Pts(-104, 620, -128, 520, -120, 420, -100, 320), 40, col, 15, (x, y, i) =>
        {
            if (i % 3 == 1) Ornaments.Pearl(c, x, y, 4.5f);
        });
        using var g = Shapes.Curve(-70, 800, -100, 770, -116, 720);
        K.Gajra(c, g, 8);
    }

    private static void NeatBun(SKCanvas c)
    {
        var col = K.Colors[0];
        // Drawn before the crown, so only the part of the bun rising above the hair remains
        // visible.
        K.Bun(c, 0, 816, 22, col);
        Crown(c, col, 4, 620);
    }
}
