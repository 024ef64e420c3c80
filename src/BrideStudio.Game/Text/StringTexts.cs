using BrideStudio.Engine.Resources;

namespace BrideStudio.Game.Text;

/// <summary>A strings.LANG.json file: one object of key to the text shown for it.</summary>
public sealed class StringTexts : Dictionary<string, string>, IDataFile
{
    /// <summary>An empty table, filled by the reader.</summary>
    public StringTexts()
        : base(StringComparer.Ordinal)
    {
    }

    /// <inheritdoc />
    public void Validate()
    {
        foreach (var (key, text) in this)
            if (string.IsNullOrWhiteSpace(text)) throw new InvalidDataException($"the text of \"{key}\" must be a string that is not empty.");
    }
}
