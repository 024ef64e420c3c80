namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>One item of the catalogue data: how it is unlocked, and its price when coins unlock it.</summary>
public sealed record CatalogEntry(string Unlock, int Price)
{
    /// <summary>Free from the start.</summary>
    public bool IsFree => Unlock == CatalogData.Free;

    /// <summary>Unlocked by a rewarded video.</summary>
    public bool ByVideo => Unlock == CatalogData.Video;

    /// <summary>Unlocked with coins.</summary>
    public bool ByCoins => Unlock == CatalogData.Coins;
}
