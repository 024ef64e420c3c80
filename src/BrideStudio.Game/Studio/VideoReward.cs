using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>What a watched rewarded video pays on the screens that sell with coins and videos: the styling sessions and the mode selection.</summary>
internal static class VideoReward
{
    /// <summary>Coins a watched video pays.</summary>
    public const int Coins = 2000;

    /// <summary>
    /// Pays coins (shown and saved at once), or opens the item the video was asked for and then lets the screen take it;
    /// nothing when neither was asked for.
    /// </summary>
    public static void Pay(bool forCoins, bool forItem, ItemInfo? item, Action showCoins, Action takeItem)
    {
        if (forCoins)
        {
            SaveData.Instance.AddCoins(Coins);
            showCoins();
            Brix_SaveLoad.SaveProgress();
        }
        else if (forItem)
        {
            if (item != null) item.isLocked = false;
            takeItem();
        }
    }
}
