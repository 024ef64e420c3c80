namespace BrideStudio.Content.Scenes.Starter;

/// <summary>data/starter-players.json: the characters.</summary>
public sealed record StarterPlayerFile
{
    /// <summary>The characters in order.</summary>
    public List<StarterPlayer> Players { get; init; } = new();
}
