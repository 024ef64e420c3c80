using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>One normal level: its button, whose first child carries the number label, and its stars.</summary>
public sealed class NormalLevelProperties
{
    /// <summary>The level's button.</summary>
    public ButtonView? gamelLevel;

    /// <summary>The stars on its button: gold once the level was won, empty until then.</summary>
    public ImageView[] stars = Array.Empty<ImageView>();
}
