namespace BrideStudio.Game.Promo;

/// <summary>What an offer-wall video grants.</summary>
public enum VideoRewardType
{
    coinsBoost = 0,
    revivePlayer = 1,
    skipLevel = 2,
}
