using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>
/// Where the composition root offers the analytics and app-services kits. Until analytics are allowed (a grown-up's
/// "Yes", now or on an earlier run) the game talks to kits that do nothing, so no screen is counted and no kit starts.
/// </summary>
public static class AnalyticsKits
{
    // Each running game has its own: analytics a grown-up allowed in one run are not allowed in another.
    private static AnalyticsKitSwitch State => RunningGame.Current.Singles.AnalyticsKits;

    /// <summary>The analytics kit in use: the one that does nothing until analytics are allowed.</summary>
    public static IAnalyticsKit Analytics => State.Analytics;

    /// <summary>The app-services kit in use: the one that does nothing until analytics are allowed.</summary>
    public static IAppServicesKit AppServices => State.AppServices;

    /// <summary>True once analytics are allowed for this run.</summary>
    public static bool Started => State.Started;

    /// <summary>The kits this run uses once analytics are allowed; offered kits stay unused until then.</summary>
    public static void Offer(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit) => State.Offer(analyticsKit, appServicesKit);

    /// <summary>Offers these kits and allows analytics at once, for a run that asks nobody first.</summary>
    public static void Register(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit)
    {
        Offer(analyticsKit, appServicesKit);
        Start();
    }

    /// <summary>Allows analytics for the rest of the run: the offered kits come into use and whatever waited for them starts.</summary>
    public static void Start() => State.Start();

    /// <summary>Runs <paramref name="start"/> once analytics are allowed: now when they already are.</summary>
    public static void WhenStarted(Action start) => State.WhenStarted(start);

    /// <summary>Drops a start that waits, for a component that goes before analytics were allowed.</summary>
    public static void Forget(Action start) => State.Forget(start);

    /// <summary>Goes back to the kits that do nothing, none offered and analytics not allowed.</summary>
    public static void Clear() => State.Clear();
}
