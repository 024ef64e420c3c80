namespace BrideStudio.Game.Studio;

/// <summary>What the next completed rewarded video grants in a styling session.</summary>
public enum RewardType
{
    none = 0,
    Coins = 1,
    SelectionItem = 2,
    AddCoins = 3,
}
