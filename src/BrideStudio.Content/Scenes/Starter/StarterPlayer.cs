using BrideStudio.Engine.Resources;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One character of the starter sample: stats from 0 to 100, and how it is unlocked.</summary>
public sealed record StarterPlayer(
    string Name, int Health, int Damage, int Range,
    bool IsLocked, PlayerProperties.UnlockType UnlockType, int UnlockCoins, bool UpdateNow) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        if (new[] { Health, Damage, Range }.Any(v => v is < 0 or > 100)) throw new InvalidDataException("has a stat outside 0..100.");
        if (UnlockCoins < 0) throw new InvalidDataException("has a negative price.");
    }
}
