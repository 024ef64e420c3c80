using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>The starter sample's levels, events, characters and store items, read from data/starter-*.json and checked.</summary>
public static class StarterData
{
    /// <summary>The sample game's name, on its logo.</summary>
    public const string GameTitle = "Star Catcher";

    /// <summary>The levels and the special events.</summary>
    public static StarterLevelFile Levels() => EmbeddedData.Read("data/starter-levels.json", ContentDataJson.Strict.StarterLevelFile);

    /// <summary>The characters.</summary>
    public static StarterPlayerFile Players() => EmbeddedData.Read("data/starter-players.json", ContentDataJson.Strict.StarterPlayerFile);

    /// <summary>The store items.</summary>
    public static StarterStoreFile Store() => EmbeddedData.Read("data/starter-store.json", ContentDataJson.Strict.StarterStoreFile);
}
