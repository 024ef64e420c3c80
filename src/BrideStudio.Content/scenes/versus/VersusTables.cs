using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.Versus;

/// <summary>Which contest field holds each category's scroller, sprites, layer and opponent layer.</summary>
public static class VersusTables
{
    /// <summary>Sets a category's scroller field; the names are those of the dress-up scene.</summary>
    public static void SetScroller(ScrollerUIElements u, C c, SceneObject scroller) => Set(u, DressUpTables.ScrollerName(c), scroller);

    /// <summary>Sets a category's layer on the player's bride and names it after its field.</summary>
    public static void SetImage(ScrollerUIElements u, C c, ImageView image)
    {
        image.Name = DressUpTables.ImageName(c);
        Set(u, image.Name, image);
    }

    /// <summary>The opponent's layer field of a category, or none for the dresses she never wears.</summary>
    public static string? OpponentLayerName(C c) => c switch
    {
        C.sari => "opposariImage",
        C.hair => "oppohairImage",
        C.Bags => "oppobagsImage",
        C.bangles => "oppobanglesImage",
        C.Bindi => "oppoBindiImage",
        C.blush => "oppoblushImage",
        C.earing => "oppoearingImage",
        C.eyebrow => "oppoeyebrowImage",
        C.eyelashes => "oppoeyelesheImage",
        C.eyelense => "oppoEyelenseImage",
        C.eyeshades => "oppoeyeshadesImage",
        C.Lips => "oppoLipsImage",
        C.magelsuter => "oppomagelsuterImage",
        C.Mala => "oppoMalaImage",
        C.Mathapatti => "oppoMathapattiImage",
        C.neckless => "oppoNecklessImage",
        C.nosering => "oppoNoseringImage",
        C.shoes => "oppoShoesImage",
        _ => null,
    };

    /// <summary>Sets a category's opponent layer, when she has one, and names it after its field.</summary>
    public static void SetOpponentLayer(ComparsionModeOpponent o, C c, ImageView image)
    {
        if (OpponentLayerName(c) is not { } name) return;
        image.Name = name;
        Set(o, name, image);
    }

    /// <summary>Sets a category's item sprites.</summary>
    public static void SetSprites(ComparsionMode s, C c, SpriteRef?[] sprites)
    {
        switch (c)
        {
            case C.sari: s.sariSprites = sprites; break;
            case C.hair: s.hairSprites = sprites; break;
            case C.Bags: s.BagsSprites = sprites; break;
            case C.bangles: s.banglesSprites = sprites; break;
            case C.Bindi: s.bindiSprites = sprites; break;
            case C.blush: s.blushSprites = sprites; break;
            case C.earing: s.earingSprites = sprites; break;
            case C.eyebrow: s.eyebrowSprites = sprites; break;
            case C.eyelashes: s.eyelashesSprites = sprites; break;
            case C.eyelense: s.eyelensSprites = sprites; break;
            case C.eyeshades: s.eyeshadesSprites = sprites; break;
            case C.Lips: s.lipsSprites = sprites; break;
            case C.Sharara: s.ShararaSprites = sprites; break;
            case C.Leehga: s.LeehgaSprites = sprites; break;
            case C.magelsuter: s.magelsuterSprites = sprites; break;
            case C.Mala: s.malaSprites = sprites; break;
            case C.Mathapatti: s.mathapattiSprites = sprites; break;
            case C.neckless: s.necklessSprites = sprites; break;
            case C.nosering: s.noseringSprites = sprites; break;
            case C.shoes: s.shoesSprites = sprites; break;
        }
    }

    private static void Set(object target, string field, object value) =>
        (target.GetType().GetField(field) ?? throw new InvalidOperationException($"{target.GetType().Name} has no field {field}.")).SetValue(target, value);
}
