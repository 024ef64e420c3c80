using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>
/// Where the composition root offers the analytics and app-services kits. Until analytics are allowed (a grown-up's
/// "Yes", now or on an earlier run) the game talks to kits that do nothing, so no screen is counted and no kit starts.
/// </summary>
public static class AnalyticsKits
{
    private static IAnalyticsKit analytics = NullAnalyticsKit.Instance;
    private static IAppServicesKit appServices = NullAppServicesKit.Instance;
    private static IAnalyticsKit offeredAnalytics = NullAnalyticsKit.Instance;
    private static IAppServicesKit offeredAppServices = NullAppServicesKit.Instance;
    private static readonly List<Action> Waiting = new();

    static AnalyticsKits()
    {
        GameStatics.Register(Clear);
    }

    /// <summary>The analytics kit in use: the one that does nothing until analytics are allowed.</summary>
    public static IAnalyticsKit Analytics => Volatile.Read(ref analytics);

    /// <summary>The app-services kit in use: the one that does nothing until analytics are allowed.</summary>
    public static IAppServicesKit AppServices => Volatile.Read(ref appServices);

    /// <summary>True once analytics are allowed for this run.</summary>
    public static bool Started { get; private set; }

    /// <summary>The kits this run uses once analytics are allowed; offered kits stay unused until then.</summary>
    public static void Offer(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit)
    {
        offeredAnalytics = analyticsKit;
        offeredAppServices = appServicesKit;
        if (Started) Use(analyticsKit, appServicesKit);
    }

    /// <summary>Offers these kits and allows analytics at once, for a run that asks nobody first.</summary>
    public static void Register(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit)
    {
        Offer(analyticsKit, appServicesKit);
        Start();
    }

    /// <summary>Allows analytics for the rest of the run: the offered kits come into use and whatever waited for them starts.</summary>
    public static void Start()
    {
        if (Started) return;
        Started = true;
        Use(offeredAnalytics, offeredAppServices);
        var starts = Waiting.ToArray();
        Waiting.Clear();
        foreach (var start in starts) start();
    }

    /// <summary>Runs <paramref name="start"/> once analytics are allowed: now when they already are.</summary>
    public static void WhenStarted(Action start)
    {
        if (Started) start();
        else Waiting.Add(start);
    }

    /// <summary>Drops a start that waits, for a component that goes before analytics were allowed.</summary>
    public static void Forget(Action start) => Waiting.Remove(start);

    /// <summary>Goes back to the kits that do nothing, none offered and analytics not allowed.</summary>
    public static void Clear()
    {
        Started = false;
        Waiting.Clear();
        offeredAnalytics = NullAnalyticsKit.Instance;
        offeredAppServices = NullAppServicesKit.Instance;
        Use(NullAnalyticsKit.Instance, NullAppServicesKit.Instance);
    }

    private static void Use(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit)
    {
        Volatile.Write(ref analytics, analyticsKit);
        Volatile.Write(ref appServices, appServicesKit);
    }
}
