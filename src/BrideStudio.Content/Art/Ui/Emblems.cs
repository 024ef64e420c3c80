/*
 * Yields recipes for the logo and the two mode cards, all composed from the doll's painters and
 * shared ornaments. The logo frames one bride in a medallion; the cards go through a common method
 * that places one small doll, or two facing a versus burst, on a clipped panel. Doll painters work
 * in doll units, so each use sets up its own translate and scale inside a save and restore, then
 * paints from the body outward.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Art.Paint;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>The logo emblem and the two mode cards (y-up pixels).</summary>
public static class Emblems
{
    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return SpriteRecipe.Up(ArtKeys.Logo, 800, 480, (c, _) => Logo(c));
        yield return SpriteRecipe.Up(ArtKeys.ModeCardDressUp, 440, 560, (c, r) => Card(c, r, false));
        yield return SpriteRecipe.Up(ArtKeys.ModeCardVersus, 440, 560, (c, r) => Card(c, r, true));
    }

    private static void Logo(SKCanvas c)
    {
        // A mandala medallion with a little bride, over a ribbon that the title label is written on.
        Backdrop.Mandala(c, 400, 300, 170, P.Gold, 5);
        Draw.Circle(c, 400, 320, 112, Draw.Radial(400, 340, 130, new SKColor(0xFF, 0xE6, 0xF0), P.UiPink));
        using (var rim = Draw.StrokePaint(P.Gold, 12))
        {
            // The sweep begins and ends on the same light gold, so no seam shows where the circle
            // closes.
            rim.Shader = Draw.Sweep(400, 320, P.GoldLight, P.GoldDark, P.Gold, P.GoldLight);
            c.DrawCircle(400, 320, 112, rim);
        }
        c.Save();
        using (var clip = Shapes.Ellipse(400, 320, 104, 104)) c.ClipPath(clip, SKClipOperation.Intersect, true);
        // Doll height 640 lands on pixel height 290 at 0.52 pixels per unit. The clip spans
        // heights 216 to 424, which is roughly doll heights 498 to 898, so only the upper part of
        // the bride shows.
        c.Translate(400, 290);
        c.Scale(0.52f);
        c.Translate(0, -640);
        // Painter order is layer order: the garment covers the body, the head covers the garment,
        // and make-up must follow the head or be painted over.
        BodyPainter.Paint(c);
        LehengaPainter.Paint(c, 0);
        HeadPainter.Paint(c);
        EyelashPainter.Paint(c, 1);
        EyebrowPainter.Paint(c, 0);
        BlushPainter.Paint(c, 0);
        LipsPainter.Paint(c, 1);
        BindiPainter.Paint(c, 5);
        HairPainter.Paint(c, 0);
        MathapattiPainter.Paint(c, 1);
        EarringPainter.Paint(c, 0);
        c.Restore();
        // This separate save keeps the ribbon's 10-pixel lift from shifting the hearts and
        // twinkles placed after it.
        c.Save();
        c.Translate(0, 10);
        UiSkin.Banner(c, 800, 170, P.UiPinkDeep);
        c.Restore();
        foreach (var side in new[] { -1, 1 })
        {
            using var h = Shapes.Heart(400 + side * 170, 400, 40);
            Draw.FillOutlined(c, h, P.Rose, P.Crimson, 3);
            Ornaments.Twinkle(c, 400 + side * 250, 330, 18, P.GoldLight);
        }
        Ornaments.Marigold(c, 400, 446, 20, P.Marigold);
    }

    private static void Card(SKCanvas c, ArtRandom rng, bool versus)
    {
        // One path serves for the fill, the clip and the rim, so they always agree. It leaves a
        // 10-pixel margin, of which the 12-pixel rim uses 6.
        using var card = Shapes.RoundRect(220, 280, 420, 540, 44);
        Draw.Fill(c, card, versus ? Draw.Linear(0, 560, 0, 0, new SKColor(0xB0, 0x7A, 0xF0), new SKColor(0x6A, 0x2A, 0xB0)) : Draw.Linear(0, 560, 0, 0, P.UiPink, P.UiPinkDeep));
        c.Save();
        c.ClipPath(card, SKClipOperation.Intersect, true);
        Backdrop.Mandala(c, 220, 330, 220, P.GoldLight, 5);
        Backdrop.Twinkles(c, 440, 560, rng, 20, SKColors.White);
        if (versus)
        {
            // The two dolls differ in both look and skin tone, and are scaled to 0.34 instead of
            // 0.42 so that they fit side by side. The burst is painted afterwards to lie over the
            // gap between them.
            Mini(c, 130, 0.34f, 0, SkinTone.Bride);
            Mini(c, 310, 0.34f, 2, SkinTone.All[3]);
            using var burst = Shapes.Star(220, 250, 62, 40, 12);
            Draw.FillOutlined(c, burst, Draw.Radial(220, 260, 60, P.Turmeric, P.Orange, P.Red), P.Maroon, 3);
        }
        else Mini(c, 220, 0.42f, 1, SkinTone.Bride);
        c.Restore();
        // The rim waits for the restore; under the clip its outer half would be cut away.
        using var rim = Draw.StrokePaint(P.Gold, 12);
        rim.Shader = Draw.GoldShader(0, 560, 0, 0);
        c.DrawPath(card, rim);
        using var label = Shapes.RoundRect(220, 70, 320, 80, 40);
        Draw.FillOutlined(c, label, Draw.Linear(0, 110, 0, 30, P.Ivory, P.Cream), P.GoldDark, 4);
    }

    private static void Mini(SKCanvas c, float x, float scale, int look, SkinTone tone)
    {
        c.Save();
        c.Translate(x, 130);
        c.Scale(scale);
        // Doll height 240 ends up at pixel height 130. At scale 0.42 the card's zero line is then
        // about doll height -70, so the legs run off the bottom and the label covers part of the
        // skirt.
        c.Translate(0, 760 - 1000);
        BodyPainter.Paint(c, tone);
        // Look 0 is the sari, 1 the lehenga, and any other value the sharara; the lips and hair
        // below are chosen by the same number.
        if (look == 0) SariPainter.Paint(c, 0);
        else if (look == 1) LehengaPainter.Paint(c, 1);
        else ShararaPainter.Paint(c, 6);
        ArmsPainter.Paint(c);
        HeadPainter.Paint(c, tone);
        EyelashPainter.Paint(c, 1);
        EyebrowPainter.Paint(c, 0);
        BlushPainter.Paint(c, 0);
        LipsPainter.Paint(c, look == 2 ? 6 : 1);
        HairPainter.Paint(c, look == 2 ? 9 : look == 1 ? 7 : 0);
        EarringPainter.Paint(c, 0);
        c.Restore();
    }
}
