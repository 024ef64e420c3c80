/*
 * Composes necklaces from chokers, strands, collars and pendants, with Paint as the table of which
 * parts each index gets. Most strand types share one curve helper that sets how low and how wide
 * they hang, and then place beads, coins or stones along that path. Parts paint directly over one
 * another, so a pendant has to follow the strand it hangs from. Larger y is higher, and hanging
 * pieces subtract from y.
 */
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Items;

/// <summary>Twelve necklaces: kundan and pearl chokers, temple coins, layered pearls, bead and pendant necklaces.</summary>
public static class NecklacePainter
{
    /// <summary>Paints necklace i in doll units.</summary>
    public static void Paint(SKCanvas c, int i)
    {
        switch (i)
        {
            case 0: Choker(c, P.Ruby, P.Pearl, drops: true); break;
            // The pendant's top at 424 lies between the first strand, set to 440, and the second,
            // set to 422, so it covers part of the lower strands.
            case 1: Layers(c, 3, P.Pearl); Pendant(c, 0, 424, P.Ruby); break;
            case 2: Coins(c); break;
            case 3: Choker(c, P.EmeraldStone, P.Pearl, drops: false); Haar(c, 420, P.EmeraldStone); break;
            case 4: Beads(c, P.EmeraldStone, 440); Pendant(c, 0, 428, P.Ruby); break;
            case 5: Bib(c, P.Ruby); break;
            case 6: Layers(c, 2, P.Pearl); Choker(c, P.Diamond, P.Pearl, drops: false); break;
            case 7: Enamel(c); break;
            // The gold strand is set 20 lower than the ruby one, which keeps both visible.
            case 8: Beads(c, P.Ruby, 430); Beads(c, P.Gold, 410); break;
            case 9: Choker(c, P.Sapphire, P.Pearl, drops: true); break;
            case 10: Chain(c, 430); Pendant(c, 0, 424, P.EmeraldStone, heart: true); break;
            default: Clusters(c); break;
        }
    }

    /// <summary>
    /// Returns a new path that the caller must dispose. Spread scales only x, so a wider strand
    /// keeps its ends at y = 488 and its depth: spread 1.25 puts the ends at x = 55 either side.
    /// </summary>
    private static SKPath Curve(float bottom, float spread = 1) =>
        Shapes.Curve(-44 * spread, 488, -40 * spread, bottom + 30, 0, bottom, 40 * spread, bottom + 30, 44 * spread, 488);

    private static void Choker(SKCanvas c, SKColor stone, SKColor pearl, bool drops)
    {
        // A band close around the neck, below the chin.
        using var band = Shapes.Curve(-40, 506, -20, 496, 0, 494, 20, 496, 40, 506);
        // The dark stroke goes under a gold one 3 narrower, which leaves a rim of 1.5 along both
        // edges.
        Draw.Stroke(c, band, P.GoldDark, 15);
        Draw.Stroke(c, band, P.Gold, 12);
        Ornaments.Along(band, 9, (x, y, _, k) => Ornaments.Kundan(c, x, y, 4.8f, k % 3 == 1 ? stone : P.Diamond));
        Ornaments.Kundan(c, 0, 490, 7.5f, stone);
        if (!drops) return;
        // Walks the same band with the same spacing of 9 as the stones, so each pearl hangs right
        // below a stone. Change both spacings together. The pearl colour has no effect when drops
        // is false.
        Ornaments.Along(band, 9, (x, y, _, k) =>
        {
            Draw.Line(c, x, y - 6, x, y - 13, P.GoldDark, 1.2f);
            Ornaments.Pearl(c, x, y - 16, 3.4f, pearl);
        });
    }

    private static void Layers(SKCanvas c, int n, SKColor bead)
    {
        for (var k = 0; k < n; k++)
        {
            // Each further strand hangs 18 lower and is wider, so the strands do not bunch at the
            // neck: k = 2 gives bottom 404 and spread 1.28.
            using var strand = Curve(440 - k * 18, 1 + k * 0.14f);
            Ornaments.Along(strand, 6, (x, y, _, j) => { if (j % 6 == 3) Ornaments.GoldBall(c, x, y, 3); else Ornaments.Pearl(c, x, y, 3.2f, bead); });
        }
    }

    /// <summary>
    /// Here y is the top of the drop shape, not its centre. The gold runs down 32 from it and the
    /// closing pearl is centred 4 below that tip.
    /// </summary>
    private static void Pendant(SKCanvas c, float x, float y, SKColor stone, bool heart = false)
    {
        if (heart)
        {
            using var h = Shapes.Heart(x, y - 8, 24);
            Draw.FillOutlined(c, h, Draw.GoldShader(x - 12, y, x + 12, y - 20), P.GoldDark, 1.2f);
            Ornaments.Kundan(c, x, y - 8, 6, stone);
            return;
        }
        using var d = Shapes.Drop(x, y, 20, 32);
        Draw.FillOutlined(c, d, Draw.GoldShader(x - 10, y, x + 10, y - 32), P.GoldDark, 1.4f);
        Ornaments.Kundan(c, x, y - 18, 7, stone);
        Ornaments.Pearl(c, x, y - 36, 3.4f);
    }

    private static void Coins(SKCanvas c)
    {
        using var strand = Curve(420, 1.2f);
        Ornaments.Chain(c, strand, 3.4f);
        Ornaments.Along(strand, 14, (x, y, _, k) =>
        {
            // Leaves out the first position, next to the strand's starting end at the neck.
            if (k == 0) return;
            // Coins are centred 9 below the chain with a radius of 8, so they hang from it instead
            // of covering it. The sweep begins and ends in the same light gold so that no seam
            // shows.
            Draw.Circle(c, x, y - 9, 8, Draw.Sweep(x, y - 9, P.GoldLight, P.GoldDark, P.Gold, P.GoldLight));
            Draw.Ring(c, x, y - 9, 5.5f, P.GoldDark, 1.1f);
            Draw.Circle(c, x, y - 9, 1.6f, P.GoldDark);
        }, 7);
    }

    private static void Haar(SKCanvas c, float bottom, SKColor stone)
    {
        using var strand = Curve(bottom, 1.25f);
        Ornaments.Chain(c, strand, 3);
        Ornaments.Along(strand, 16, (x, y, _, k) => Ornaments.Kundan(c, x, y, 5, k % 2 == 0 ? stone : P.Diamond), 8);
        // Starts 2 below the strand's lowest setting and follows the stones, so the pendant covers
        // those at the centre.
        Pendant(c, 0, bottom - 2, stone);
    }

    private static void Beads(SKCanvas c, SKColor bead, float bottom)
    {
        using var strand = Curve(bottom, 1.1f);
        Ornaments.Along(strand, 6.5f, (x, y, _, k) => { if (k % 4 == 0) Ornaments.GoldBall(c, x, y, 3.4f); else Ornaments.Bead(c, x, y, 3.6f, bead); });
    }

    private static void Bib(SKCanvas c, SKColor stone)
    {
        // A broad collar of gold and stones resting on the collarbones.
        using var bib = Shapes.Build(b =>
        {
            b.MoveTo(-48, 492);
            b.CubicTo(-20, 480, 20, 480, 48, 492);
            // The two lower curves mirror each other about x = 0; a change to one needs the same
            // change with opposite x in the other.
            b.CubicTo(62, 450, 40, 410, 0, 398);
            b.CubicTo(-40, 410, -62, 450, -48, 492);
            b.Close();
        });
        Draw.FillOutlined(c, bib, Draw.GoldShader(-50, 490, 50, 400), P.GoldDark, 1.6f);
        for (var row = 0; row < 3; row++)
        {
            using var arc = Shapes.Curve(-42 + row * 8, 480 - row * 16, 0, 462 - row * 20, 42 - row * 8, 480 - row * 16);
            // Adding the row to the position shifts the colours by one on each row, giving a
            // chequered pattern.
            Ornaments.Along(arc, 10, (x, y, _, k) => Ornaments.Kundan(c, x, y, 4.2f, (k + row) % 2 == 0 ? stone : P.EmeraldStone));
        }
        // The outer pearls rise with the collar's lower edge, from y = 402 in the middle to 417 at
        // x = 27 either side.
        for (var k = -3; k <= 3; k++) Ornaments.Pearl(c, k * 9f, 402 + MathF.Abs(k) * 5, 3.2f);
    }

    private static void Enamel(SKCanvas c)
    {
        // Meenakari: little enamelled flowers linked by gold.
        using var strand = Curve(430, 1.15f);
        Ornaments.Chain(c, strand, 2.8f);
        Ornaments.Along(strand, 17, (x, y, _, k) =>
        {
            using var f = Shapes.Flower(x, y, 8, 5, 6);
            Draw.FillOutlined(c, f, k % 2 == 0 ? P.Rose : P.Teal, P.Gold, 1.2f);
            Draw.Circle(c, x, y, 2.6f, P.GoldLight);
        }, 8);
    }

    private static void Chain(SKCanvas c, float bottom)
    {
        using var strand = Curve(bottom);
        Ornaments.Chain(c, strand, 2.6f);
    }

    private static void Clusters(SKCanvas c)
    {
        // Guttapusalu: clusters of small pearls hanging from a gold line.
        using var strand = Curve(440, 1.2f);
        Draw.Stroke(c, strand, P.Gold, 7);
        Ornaments.Along(strand, 14, (x, y, _, k) =>
        {
            Ornaments.Kundan(c, x, y, 4.4f, P.Ruby);
            // The remainder places the pearls in a zigzag while they descend by 3: x offsets run
            // -4, 0, 4, -4, 0 at 8, 11, 14, 17 and 20 below the line.
            for (var j = 0; j < 5; j++) Ornaments.Pearl(c, x + (j % 3 - 1) * 4, y - 8 - j * 3, 2.4f);
        }, 7);
    }
}
