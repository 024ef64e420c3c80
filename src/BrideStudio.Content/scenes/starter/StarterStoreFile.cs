namespace BrideStudio.Content.Scenes.Starter;

/// <summary>data/starter-store.json: the store items.</summary>
public sealed record StarterStoreFile
{
    /// <summary>The items in order.</summary>
    public List<StarterStoreItem> Items { get; init; } = new();
}
