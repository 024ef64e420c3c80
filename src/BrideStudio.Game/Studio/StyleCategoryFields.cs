using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>Where one item category lives in a styling session: its scroller, its layer, its sprites and the opponent's layer.</summary>
/// <param name="Category">The category.</param>
/// <param name="ImageName">The name of the bride's layer field, which is also the layer's name.</param>
/// <param name="OpponentLayerName">The name of the opponent's layer field, or none for the dresses she never wears.</param>
/// <param name="Scroller">The scroller field of the session's scene elements.</param>
/// <param name="Image">The bride's layer field of the session's scene elements.</param>
/// <param name="Sprites">The item sprites field of the session.</param>
/// <param name="OpponentLayer">The opponent's layer field of the contest, or none.</param>
public sealed record StyleCategoryFields(
    IndianDressUpSelectedItem Category,
    string ImageName,
    string? OpponentLayerName,
    FieldRef<StyleUIElements, SceneObject?> Scroller,
    FieldRef<StyleUIElements, ImageView?> Image,
    FieldRef<StyleSession, SpriteRef?[]> Sprites,
    FieldRef<ComparsionModeOpponent, ImageView?>? OpponentLayer)
{
    /// <summary>The name of the scroller field, which is also the scroller's name: the category with a capital, then "Scroller".</summary>
    public string ScrollerName { get; } = char.ToUpperInvariant(Category.ToString()[0]) + Category.ToString()[1..] + "Scroller";
}
