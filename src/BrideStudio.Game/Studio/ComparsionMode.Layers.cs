using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The opponent bride's layers, by category.</summary>
public sealed partial class ComparsionMode
{
    /// <summary>The opponent bride's layer of a category; the lehenga and the sharara have none.</summary>
    public ImageView? OpponentLayerOf(int category) =>
        StyleCategories.Of(category)?.OpponentLayer is { } layer ? layer(oppElements) : null;
}
