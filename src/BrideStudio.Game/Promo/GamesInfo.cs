using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>The promotion feed of this run: empty until the feed arrives, then kept until the app ends.</summary>
public sealed class GamesInfo
{
    public GamesInfo()
        : this(new List<GamesData>(), new List<AdsData>())
    {
    }

    public GamesInfo(List<GamesData> gamesData, List<AdsData> adsData)
    {
        this.gamesData = gamesData;
        this.adsData = adsData;
    }

    /// <summary>The running game's feed, created empty on first use; the static name the screens use.</summary>
    public static GamesInfo Instance => RunningGame.Current.Singles.GamesInfo ??= new GamesInfo();

    /// <summary>The promoted games, in display order.</summary>
    public List<GamesData> gamesData;

    /// <summary>The switches; only the first is read.</summary>
    public List<AdsData> adsData;

    /// <summary>True when the feed switches promotion on.</summary>
    public bool CanShowCP => adsData.Count > 0 && adsData[0].canShowCP;
}
