using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>The colour swatches beside the item scroller: a round dab of woven cloth per dye, and the ring of the worn one.</summary>
public static class Swatches
{
    private const int Size = 112;

    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (var k = 0; k < ItemDyes.Colours.Count; k++)
        {
            var dye = ItemDyes.Colours[k];
            yield return SpriteRecipe.Up(ArtKeys.Swatch(k), Size, Size, (c, _) => Dab(c, dye));
        }
        yield return SpriteRecipe.Up(ArtKeys.PlainSwatch, Size, Size, (c, _) => Square(c, null));
        foreach (var pattern in Enum.GetValues<ClothPattern>())
            yield return SpriteRecipe.Up(ArtKeys.PatternSwatch((int)pattern), Size, Size, (c, _) => Square(c, pattern));
        yield return SpriteRecipe.Up(ArtKeys.PatternRing, Size, Size, (c, _) =>
        {
            using var ring = Shapes.RoundRect(Size / 2f, Size / 2f, Size - 12, Size - 12, 20);
            Draw.Stroke(c, ring, P.GoldDark, 10);
            Draw.Stroke(c, ring, P.GoldLight, 5);
        });
        // White on rose: the dabs have gold rims of their own, so a gold ring would not tell the worn one apart.
        yield return SpriteRecipe.Up(ArtKeys.SwatchRing, Size, Size, (c, _) =>
        {
            Draw.Ring(c, Size / 2f, Size / 2f, Size / 2f - 6, P.UiPinkDeep, 11);
            Draw.Ring(c, Size / 2f, Size / 2f, Size / 2f - 6, SKColors.White, 5);
        });
        yield return SpriteRecipe.Up(ArtKeys.SwatchTray, TrayWidth, TrayHeight, (c, _) => Tray(c));
    }

    private const int TrayWidth = 220, TrayHeight = 410;

    // A plum tray with a gold rim, as the category bar is: the swatches stand out from the pillar's gold behind them.
    private static void Tray(SKCanvas c)
    {
        using var body = Shapes.RoundRect(TrayWidth / 2f, TrayHeight / 2f, TrayWidth - 8, TrayHeight - 8, 44);
        Draw.Fill(c, body, Draw.Linear(0, TrayHeight, 0, 0, ColorMath.Lighten(P.UiPlum, 0.12f), ColorMath.Darken(P.UiPlum, 0.1f)));
        using var rim = Draw.StrokePaint(P.Gold, 5);
        rim.Shader = Draw.GoldShader(0, TrayHeight, 0, 0);
        c.DrawPath(body, rim);
    }

    // A pattern swatch is a square of red cloth printed as a garment would be, so it reads apart from the round dyes.
    private static void Square(SKCanvas c, ClothPattern? pattern)
    {
        const float mid = Size / 2f, side = Size - 32f, corner = 14, zoom = 0.7f;
        var ground = P.Red;
        using var square = Shapes.RoundRect(mid, mid, side, side, corner);
        Fabric.Fill(c, square, ground, Motif.None, P.GoldLight, 1f, 0.6f);
        if (pattern is { } p)
        {
            // The print a little smaller than on the bride, so a few repeats show in the little square.
            c.Save();
            c.Translate(mid, mid);
            c.Scale(zoom);
            c.Translate(-mid, -mid);
            using var cloth = Shapes.RoundRect(mid, mid, side / zoom, side / zoom, corner / zoom);
            ClothPatterns.Lay(c, cloth, ground, p);
            c.Restore();
        }
        Draw.Stroke(c, square, P.Gold, 4);
        using var edge = Shapes.RoundRect(mid, mid, side + 5, side + 5, corner + 2.5f);
        Draw.Stroke(c, edge, ColorMath.Darken(ground, 0.5f), 1.5f);
        Draw.Circle(c, mid - side * 0.28f, mid + side * 0.28f, side * 0.07f, ColorMath.Alpha(SKColors.White, 0.45f));
    }

    private static void Dab(SKCanvas c, SKColor dye)
    {
        const float mid = Size / 2f, r = Size / 2f - 14;
        using var dab = Shapes.Ellipse(mid, mid, r, r);
        // The same weave the garments use, so the swatch reads as cloth of that colour.
        Fabric.Fill(c, dab, dye, Motif.Buti, P.GoldLight, 0.5f);
        Draw.Ring(c, mid, mid, r, P.Gold, 4);
        Draw.Ring(c, mid, mid, r + 2.5f, ColorMath.Darken(dye, 0.5f), 1.5f);
        Draw.Circle(c, mid - r * 0.4f, mid + r * 0.4f, r * 0.18f, ColorMath.Alpha(SKColors.White, 0.5f));
    }
}
