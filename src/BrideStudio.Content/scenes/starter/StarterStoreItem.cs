namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One item of the starter store.</summary>
public sealed record StarterStoreItem
{
    public string Name { get; init; } = "";
    public string Key { get; init; } = "";
    public int Price { get; init; }
    public int Amount { get; init; }
}
