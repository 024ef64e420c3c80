using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>Where the composition root plugs in the analytics and app-services kits; until then both do nothing.</summary>
public static class AnalyticsKits
{
    private static IAnalyticsKit analytics = NullAnalyticsKit.Instance;
    private static IAppServicesKit appServices = NullAppServicesKit.Instance;

    static AnalyticsKits()
    {
        GameStatics.Register(Clear);
    }

    /// <summary>The analytics kit in use.</summary>
    public static IAnalyticsKit Analytics => Volatile.Read(ref analytics);

    /// <summary>The app-services kit in use.</summary>
    public static IAppServicesKit AppServices => Volatile.Read(ref appServices);

    /// <summary>Uses these kits from now on.</summary>
    public static void Register(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit)
    {
        Volatile.Write(ref analytics, analyticsKit);
        Volatile.Write(ref appServices, appServicesKit);
    }

    /// <summary>Goes back to the kits that do nothing.</summary>
    public static void Clear() => Register(NullAnalyticsKit.Instance, NullAppServicesKit.Instance);
}
