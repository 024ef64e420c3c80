using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>The one table of the twenty item categories' fields, used by both styling sessions and their scenes.</summary>
public static class StyleCategories
{
    /// <summary>Every category's fields, indexed by category number.</summary>
    public static readonly IReadOnlyList<StyleCategoryFields> All =
    [
        new(C.sari, "sariImage", "opposariImage", u => ref u.SariScroller, u => ref u.sariImage, s => ref s.sariSprites, o => ref o.opposariImage),
        new(C.hair, "hairImage", "oppohairImage", u => ref u.HairScroller, u => ref u.hairImage, s => ref s.hairSprites, o => ref o.oppohairImage),
        new(C.Bags, "bagsImage", "oppobagsImage", u => ref u.BagsScroller, u => ref u.bagsImage, s => ref s.BagsSprites, o => ref o.oppobagsImage),
        new(C.bangles, "banglesImage", "oppobanglesImage", u => ref u.BanglesScroller, u => ref u.banglesImage, s => ref s.banglesSprites, o => ref o.oppobanglesImage),
        new(C.Bindi, "BindiImage", "oppoBindiImage", u => ref u.BindiScroller, u => ref u.BindiImage, s => ref s.bindiSprites, o => ref o.oppoBindiImage),
        new(C.blush, "blushImage", "oppoblushImage", u => ref u.BlushScroller, u => ref u.blushImage, s => ref s.blushSprites, o => ref o.oppoblushImage),
        new(C.earing, "earingImage", "oppoearingImage", u => ref u.EaringScroller, u => ref u.earingImage, s => ref s.earingSprites, o => ref o.oppoearingImage),
        new(C.eyebrow, "eyebrowImage", "oppoeyebrowImage", u => ref u.EyebrowScroller, u => ref u.eyebrowImage, s => ref s.eyebrowSprites, o => ref o.oppoeyebrowImage),
        // The two sessions name their eyelash sprites differently, so each session says where its own are.
        new(C.eyelashes, "eyelesheImage", "oppoeyelesheImage", u => ref u.EyelashesScroller, u => ref u.eyelesheImage, s => ref s.EyelashSprites, o => ref o.oppoeyelesheImage),
        new(C.eyelense, "EyelenseImage", "oppoEyelenseImage", u => ref u.EyelenseScroller, u => ref u.EyelenseImage, s => ref s.eyelensSprites, o => ref o.oppoEyelenseImage),
        new(C.eyeshades, "eyeshadesImage", "oppoeyeshadesImage", u => ref u.EyeshadesScroller, u => ref u.eyeshadesImage, s => ref s.eyeshadesSprites, o => ref o.oppoeyeshadesImage),
        new(C.Lips, "LipsImage", "oppoLipsImage", u => ref u.LipsScroller, u => ref u.LipsImage, s => ref s.lipsSprites, o => ref o.oppoLipsImage),
        new(C.Sharara, "ShararaImage", null, u => ref u.ShararaScroller, u => ref u.ShararaImage, s => ref s.ShararaSprites, null),
        new(C.Leehga, "LeehgaImage", null, u => ref u.LeehgaScroller, u => ref u.LeehgaImage, s => ref s.LeehgaSprites, null),
        new(C.magelsuter, "magelsuterImage", "oppomagelsuterImage", u => ref u.MagelsuterScroller, u => ref u.magelsuterImage, s => ref s.magelsuterSprites, o => ref o.oppomagelsuterImage),
        new(C.Mala, "MalaImage", "oppoMalaImage", u => ref u.MalaScroller, u => ref u.MalaImage, s => ref s.malaSprites, o => ref o.oppoMalaImage),
        new(C.Mathapatti, "MathapattiImage", "oppoMathapattiImage", u => ref u.MathapattiScroller, u => ref u.MathapattiImage, s => ref s.mathapattiSprites, o => ref o.oppoMathapattiImage),
        new(C.neckless, "NecklessImage", "oppoNecklessImage", u => ref u.NecklessScroller, u => ref u.NecklessImage, s => ref s.necklessSprites, o => ref o.oppoNecklessImage),
        new(C.nosering, "NoseringImage", "oppoNoseringImage", u => ref u.NoseringScroller, u => ref u.NoseringImage, s => ref s.noseringSprites, o => ref o.oppoNoseringImage),
        new(C.shoes, "ShoesImage", "oppoShoesImage", u => ref u.ShoesScroller, u => ref u.ShoesImage, s => ref s.shoesSprites, o => ref o.oppoShoesImage),
    ];

    /// <summary>The fields of a category number, or none outside 0 to 19.</summary>
    public static StyleCategoryFields? Of(int category) => category is >= 0 and < StyleCatalog.CategoryCount ? All[category] : null;

    /// <summary>The fields of a category.</summary>
    public static StyleCategoryFields Of(C category) => All[(int)category];
}
