/*
 * Holds the mutable slots behind RunningGame.Singles and has no logic of its own. Each RunningGame
 * creates its own instance, so a game started after Forget begins again with these defaults. The
 * nullable slots stay null until something assigns them, so readers must allow for that.
 */
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Text;

namespace BrideStudio.Game.State;

/// <summary>One running game's single managers and records, each reached by the static name its screens use.</summary>
internal sealed class RunSingles
{
    public MyAdsManager? AdsManager;

    public GAManager? Analytics;

    public CrossPromotionManager? CrossPromotion;

    public actionCpLoaded? CpLoaded;

    public GamesInfo? GamesInfo;

    public LogEvents? LogEvents;

    public BgSoundController? BgSound;

    public SelectionLevel? SelectionLevel;

    public bool PromoInitialized;

    public List<Games> PromoGames = new();

    public Language Language = Language.English;

    /// <summary>
    /// Starts as a null-object instance, so callers need no null check before another kit is
    /// assigned.
    /// </summary>
    public IAdmobKit Admob = NullAdmobKit.Instance;

    public IApplovinKit Applovin = NullApplovinKit.Instance;

    public AnalyticsKitSwitch AnalyticsKits = new();

    public IImageDecoder? Decoder;

    public readonly Dictionary<string, (string Look, string Path)> LastPictures = new();
}
