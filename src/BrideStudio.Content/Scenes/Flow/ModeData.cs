using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>One designed mode card of the mode selection, as data/modes.json lists it.</summary>
public sealed record ModeData(string Name, bool IsLocked, bool CoinsUnlock, int RequiredCoins) : IDataFile
{
    /// <summary>The resource name of the file.</summary>
    public const string Resource = "data/modes.json";

    /// <summary>Reads and checks the modes; a broken file fails loudly with what is wrong.</summary>
    public static IReadOnlyList<ModeData> Load() => EmbeddedData.Read(Resource, ContentDataJson.Strict.ModeFile).Modes;

    /// <inheritdoc />
    public void Validate()
    {
        if (RequiredCoins < 0) throw new InvalidDataException("has a negative price.");
        if (IsLocked && CoinsUnlock && RequiredCoins == 0) throw new InvalidDataException("is sold for coins but has no price.");
    }
}
