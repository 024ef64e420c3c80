/*
 * Holds the levels and events and checks them one by one, naming the failing entry by its position
 * counted from 1.
 */
using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>data/starter-levels.json: the normal levels and the special events, each in order.</summary>
public sealed record StarterLevelFile(List<StarterLevel> Levels, List<StarterEvent> Events) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        // Events have no such minimum; an empty list passes.
        if (Levels.Count == 0) throw new InvalidDataException("there must be at least one level.");
        for (var i = 0; i < Levels.Count; i++) EmbeddedData.ValidatePart($"level {i + 1} \"{Levels[i]?.Name}\"", Levels[i]);
        for (var i = 0; i < Events.Count; i++) EmbeddedData.ValidatePart($"event {i + 1}", Events[i]);
    }
}
