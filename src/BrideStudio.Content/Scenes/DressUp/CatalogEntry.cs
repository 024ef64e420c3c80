using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>One item of the catalogue data: how it is unlocked, and its price when coins unlock it.</summary>
public sealed record CatalogEntry(string Unlock, int Price = 0) : IDataFile
{
    private const int MaxPrice = 100_000;

    /// <summary>Free from the start.</summary>
    public bool IsFree => Unlock == CatalogData.Free;

    /// <summary>Unlocked by a rewarded video.</summary>
    public bool ByVideo => Unlock == CatalogData.Video;

    /// <summary>Unlocked with coins.</summary>
    public bool ByCoins => Unlock == CatalogData.Coins;

    /// <inheritdoc />
    public void Validate()
    {
        if (!(IsFree || ByVideo || ByCoins)) throw new InvalidDataException($"has unlock \"{Unlock}\", which is not free, coins or video.");
        if (ByCoins && Price is <= 0 or > MaxPrice) throw new InvalidDataException($"is a coin item and needs a price from 1 to {MaxPrice}.");
        if (!ByCoins && Price != 0) throw new InvalidDataException("has a price, which only coin items have.");
    }
}
