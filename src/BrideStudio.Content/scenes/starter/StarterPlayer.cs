/*
 * Holds one character as deserialized by StarterData; keys left out of the JSON give an open
 * character with zero stats and the withCoins unlock type.
 */
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One character of the starter sample.</summary>
public sealed record StarterPlayer
{
    public string Name { get; init; } = "";
    public int Health { get; init; }
    public int Damage { get; init; }
    public int Range { get; init; }
    public bool IsLocked { get; init; }
    public PlayerProperties.UnlockType UnlockType { get; init; } = PlayerProperties.UnlockType.withCoins;
    public int UnlockCoins { get; init; }
    public bool UpdateNow { get; init; }
}
