using BrideStudio.Engine.Resources;

namespace BrideStudio.Engine.Tests.Resources;

/// <summary>A small data file of the shape the game's files have: a required text, an enum, an optional number, a list.</summary>
public sealed record SampleFile(string Title, SampleShade Shade, IReadOnlyList<SampleItem> Items, int Spare = 0) : IDataFile
{
    public void Validate()
    {
        if (Items.Count == 0) throw new InvalidDataException("needs at least one item.");
        for (var i = 0; i < Items.Count; i++) EmbeddedData.ValidatePart($"item {i}", Items[i]);
    }
}
