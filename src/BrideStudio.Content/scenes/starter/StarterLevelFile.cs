namespace BrideStudio.Content.Scenes.Starter;

/// <summary>data/starter-levels.json: the normal levels and the special events.</summary>
public sealed record StarterLevelFile
{
    /// <summary>The normal levels in order.</summary>
    public List<StarterLevel> Levels { get; init; } = new();

    /// <summary>The special events in order.</summary>
    public List<StarterEvent> Events { get; init; } = new();
}
