using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Screens;

/// <summary>One normal level: its button, whose first child carries the number label.</summary>
public sealed class NormalLevelProperties
{
    /// <summary>The level's button.</summary>
    public ButtonView? gamelLevel;
}
