namespace BrideStudio.Game.State;

/// <summary>The names of the game's own files in the data folder, in one place (the engine's are in DataFiles).</summary>
public static class GameFiles
{
    /// <summary>The saved game.</summary>
    public const string Save = "SavedGame.json";

    /// <summary>The book of kept looks.</summary>
    public const string Looks = "looks.json";
}
