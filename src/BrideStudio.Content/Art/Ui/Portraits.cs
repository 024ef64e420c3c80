/*
 * Yields recipes for round portraits, first the bots and then the avatars. A portrait's number
 * alone picks its colours, skin tone and items through modular arithmetic or small tables, so the
 * same number repeats the same choices. Frame supplies the disc, clip and rim around a callback,
 * and Doll, nested inside it, switches the canvas to doll units for the painters. Three of the
 * avatars are animals, which are drawn straight into the frame without the doll.
 */
using BrideStudio.Content.Art.Bride;
using BrideStudio.Content.Art.Items;
using BrideStudio.Content.Art.Paint;
using BrideStudio.Game.Studio;
using SkiaSharp;
using P = BrideStudio.Content.Art.Paint.ArtPalette;

namespace BrideStudio.Content.Art.Ui;

/// <summary>Round portraits: opponent brides (botSprites) and profile avatars, built from the doll's own painters.</summary>
public static class Portraits
{
    /// <summary>The side of every portrait, in pixels.</summary>
    public const int Size = 256;

    /// <summary>
    /// Indexes are taken modulo the array's length, so adding or removing a colour shifts the
    /// backgrounds of existing portraits.
    /// </summary>
    private static readonly SKColor[] Backs =
    [
        new(0xFF, 0xB8, 0xD2), new(0xB8, 0xE6, 0xD4), new(0xFF, 0xD8, 0x9C), new(0xC8, 0xB8, 0xF4), new(0x9C, 0xD8, 0xF4),
        new(0xFF, 0xC4, 0xB0), new(0xE0, 0xF0, 0xA0), new(0xF4, 0xB0, 0xE8), new(0xB0, 0xD0, 0xFF), new(0xFF, 0xE4, 0x9C),
    ];

    /// <summary>The recipes.</summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (var i = 0; i < ArtKeys.BotCount; i++)
        {
            // A for loop has a single variable shared by its lambdas, so each recipe needs its own
            // copy; otherwise one drawn later would use whatever number the loop had reached.
            var n = i;
            yield return SpriteRecipe.Up(ArtKeys.Bot(n), Size, Size, (c, _) => Bot(c, n));
        }
        for (var i = 0; i < ArtKeys.AvatarCount; i++)
        {
            var n = i;
            yield return SpriteRecipe.Up(ArtKeys.Avatar(n), Size, Size, (c, _) => Avatar(c, n));
        }
    }

    /// <summary>A round portrait on a soft disc of the given colour, its inside clipped to the disc, in a gold rim.</summary>
    internal static void Frame(SKCanvas c, SKColor back, Action<SKCanvas> inside)
    {
        const float mid = Size / 2f;
        var r = mid - 10;
        Draw.Circle(c, mid, mid, r, Draw.Radial(mid, mid + 40, r * 1.3f, ColorMath.Lighten(back, 0.5f), back, ColorMath.Darken(back, 0.15f)));
        c.Save();
        // The clip radius is 114 and the rim covers radii 113 to 123, so the rim painted last
        // hides the cut edge of the picture.
        using var clip = Shapes.Ellipse(mid, mid, r - 4, r - 4);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        inside(c);
        c.Restore();
        using var rim = Draw.StrokePaint(P.Gold, 10);
        rim.Shader = Draw.Sweep(mid, mid, P.GoldLight, P.GoldDark, P.Gold, P.GoldLight, P.GoldDark, P.GoldLight);
        c.DrawCircle(mid, mid, r, rim);
    }

    /// <summary>Draws in doll units (y up) so that <paramref name="span"/> units about height <paramref name="centerY"/> fill the portrait.</summary>
    internal static void Doll(SKCanvas c, float centerY, float span, Action<SKCanvas> draw)
    {
        c.Save();
        c.Translate(Size / 2f, Size / 2f);
        // A span of 360 gives 256 / 360, about 0.71 pixels per unit; centred on 630 it shows doll
        // heights 450 to 810.
        c.Scale(Size / span);
        c.Translate(0, -centerY);
        draw(c);
        c.Restore();
    }

    /// <summary>
    /// The index wraps at the number of items per category, so callers may pass any non-negative
    /// number, such as n * 7 + 5.
    /// </summary>
    private static void Item(SKCanvas c, IndianDressUpSelectedItem cat, int i) => ItemPainters.For(cat)(c, i % ItemPainters.PerCategory);

    private static void Bot(SKCanvas c, int n)
    {
        var tone = SkinTone.All[n % SkinTone.All.Length];
        // Frame and Doll run their callbacks at once, so the items land inside the clip and before
        // the rim. Differing multipliers per category keep neighbouring bots from stepping through
        // the items in unison.
        Frame(c, Backs[n % Backs.Length], fc => Doll(fc, 630, 360, d =>
        {
            BodyPainter.Paint(d, tone);
            Item(d, (n % 3) switch { 0 => IndianDressUpSelectedItem.sari, 1 => IndianDressUpSelectedItem.Leehga, _ => IndianDressUpSelectedItem.Sharara }, n * 5 + 1);
            Item(d, IndianDressUpSelectedItem.neckless, n * 7 + 2);
            // The head goes over the garment and necklace; the face items must come after it, and
            // hair, earrings and head jewellery after those.
            HeadPainter.Paint(d, tone);
            Item(d, IndianDressUpSelectedItem.eyeshades, n * 5);
            Item(d, IndianDressUpSelectedItem.eyelense, n * 7 + 1);
            Item(d, IndianDressUpSelectedItem.eyelashes, n + 1);
            Item(d, IndianDressUpSelectedItem.eyebrow, n * 5 + 2);
            Item(d, IndianDressUpSelectedItem.blush, n * 7);
            Item(d, IndianDressUpSelectedItem.Lips, n * 5 + 1);
            Item(d, IndianDressUpSelectedItem.Bindi, n * 7 + 3);
            if (n % 2 == 0) Item(d, IndianDressUpSelectedItem.nosering, n + 3);
            // Hair is limited to the first eleven styles before Item wraps it again: bot 4 gives
            // 31 % 11 = 9.
            Item(d, IndianDressUpSelectedItem.hair, (n * 7 + 3) % 11);
            Item(d, IndianDressUpSelectedItem.earing, n * 5 + 4);
            Item(d, IndianDressUpSelectedItem.Mathapatti, n * 7 + 5);
        }));
    }

    private static void Avatar(SKCanvas c, int n)
    {
        // Stepping by 3 through ten colours gives the eight avatars handled here different
        // backgrounds: 1, 4, 7, 0, 3, 6, 9, 2.
        var back = Backs[(n * 3 + 1) % Backs.Length];
        // The animals must return before the tables below, which have five entries for avatars 0
        // to 4. A number above 7 would pass the switch and fail on the hair lookup, so a new
        // avatar needs a case or longer tables.
        switch (n)
        {
            case 5: Frame(c, back, Animals.Kitten); return;
            case 6: Frame(c, back, Animals.Bunny); return;
            case 7: Frame(c, back, Animals.Panda); return;
        }
        var tone = SkinTone.All[(n * 2 + 1) % SkinTone.All.Length];
        var hair = new[] { 8, 5, 4, 3, 2 }[n];
        Frame(c, back, fc => Doll(fc, 640, 380, d =>
        {
            BodyPainter.Paint(d, tone);
            // A plain top in a bright colour: avatars are children, not brides.
            using var top = GarmentPieces.Bodice(Neckline.Round, 236);
            // The pattern always matches and serves to name the colour, which is then darkened.
            // For avatars 0 to 4 the offset of 4 picks colours 4 to 8, none equal to that avatar's
            // own background.
            Draw.FillOutlined(d, top, Backs[(n + 4) % Backs.Length] is var col ? ColorMath.Darken(col, 0.25f) : P.Pink, P.Ink, 3);
            HeadPainter.Paint(d, tone);
            Item(d, IndianDressUpSelectedItem.eyelashes, 0);
            Item(d, IndianDressUpSelectedItem.eyelense, new[] { 0, 2, 3, 6, 7 }[n]);
            Item(d, IndianDressUpSelectedItem.eyebrow, 0);
            Item(d, IndianDressUpSelectedItem.blush, n == 1 ? 4 : 0);
            Item(d, IndianDressUpSelectedItem.Lips, n == 3 ? 9 : 0);
            Item(d, IndianDressUpSelectedItem.hair, hair);
        }));
    }
}
