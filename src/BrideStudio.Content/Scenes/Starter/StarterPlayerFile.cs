/*
 * Holds the characters and checks the list, then its entries, then the rule about the first one.
 */
using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>data/starter-players.json: the characters in order.</summary>
public sealed record StarterPlayerFile(List<StarterPlayer> Players) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        // Must come first, because the last check reads Players[0].
        if (Players.Count == 0) throw new InvalidDataException("there must be at least one character.");
        for (var i = 0; i < Players.Count; i++) EmbeddedData.ValidatePart($"character \"{Players[i]?.Name}\"", Players[i]);
        if (Players[0].IsLocked) throw new InvalidDataException("the first character must be open, or nobody could play.");
    }
}
