using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>data/modes.json: the two cards of the mode selection, in screen order.</summary>
public sealed record ModeFile(IReadOnlyList<ModeData> Modes) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        if (Modes.Count != 2) throw new InvalidDataException($"the screen has two mode cards, the file lists {Modes.Count}.");
        for (var i = 0; i < Modes.Count; i++) EmbeddedData.ValidatePart($"mode {i}", Modes[i]);
    }
}
