using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>Puts each category's scroller, sprites and layers into the fields of either styling session, named after those fields.</summary>
public static class DressUpTables
{
    /// <summary>The scroller's name, which is also its field's name.</summary>
    public static string ScrollerName(C c) => StyleCategories.Of(c).ScrollerName;

    /// <summary>The name of a category's character-image field, which is also the image's name.</summary>
    public static string ImageName(C c) => StyleCategories.Of(c).ImageName;

    /// <summary>The opponent's layer field of a category, or none for the dresses she never wears.</summary>
    public static string? OpponentLayerName(C c) => StyleCategories.Of(c).OpponentLayerName;

    /// <summary>Sets a category's scroller field.</summary>
    public static void SetScroller(StyleUIElements u, C c, SceneObject scroller) => StyleCategories.Of(c).Scroller(u) = scroller;

    /// <summary>Sets a category's item sprites.</summary>
    public static void SetSprites(StyleSession s, C c, SpriteRef?[] sprites) => StyleCategories.Of(c).Sprites(s) = sprites;

    /// <summary>Sets a category's character image and names it after its field.</summary>
    public static void SetImage(StyleUIElements u, C c, ImageView image)
    {
        var fields = StyleCategories.Of(c);
        image.Name = fields.ImageName;
        fields.Image(u) = image;
    }

    /// <summary>Sets a category's opponent layer, when she has one, and names it after its field.</summary>
    public static void SetOpponentLayer(ComparsionModeOpponent o, C c, ImageView image)
    {
        var fields = StyleCategories.Of(c);
        if (fields.OpponentLayer is not { } layer) return;
        image.Name = fields.OpponentLayerName!;
        layer(o) = image;
    }
}
