using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One special event of the starter level selection.</summary>
public sealed record StarterEvent
{
    public string Name { get; init; } = "";
    public bool IsLocked { get; init; } = true;
    public SpecialLevelProperties.UnlockType UnlockType { get; init; } = SpecialLevelProperties.UnlockType.withCoins;
    public int UnlockCoins { get; init; }
}
