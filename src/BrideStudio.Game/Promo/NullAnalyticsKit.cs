namespace BrideStudio.Game.Promo;

/// <summary>The analytics kit of a build without one: every request is dropped.</summary>
public sealed class NullAnalyticsKit : IAnalyticsKit
{
    /// <summary>The one shared instance; it holds no state.</summary>
    public static readonly NullAnalyticsKit Instance = new();

    private NullAnalyticsKit()
    {
    }

    public void Initialize()
    {
    }

    public void NewDesignEvent(string eventName)
    {
    }
}
