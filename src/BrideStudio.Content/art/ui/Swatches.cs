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
