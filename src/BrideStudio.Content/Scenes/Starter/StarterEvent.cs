/*
 * Describes one special event, with its lock state and unlock price, as read from the level data.
 */
using BrideStudio.Engine.Resources;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One special event of the starter level selection.</summary>
public sealed record StarterEvent(string Name, bool IsLocked, SpecialLevelProperties.UnlockType UnlockType, int UnlockCoins) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        // Zero passes, so an event may cost nothing.
        if (UnlockCoins < 0) throw new InvalidDataException("has a negative price.");
    }
}
