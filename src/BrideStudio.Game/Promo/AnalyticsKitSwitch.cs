/*
 * Holds analytics back until they are allowed: Offer only stores the kits, and the properties
 * return do-nothing kits until Start publishes the stored ones through Use. Callbacks given to
 * WhenStarted queue until then and run after the swap, so they find the offered kits in use. Clear
 * restores the initial state and drops the queue.
 */
namespace BrideStudio.Game.Promo;

/// <summary>One running game's analytics kits: those offered, those in use, and whether a grown-up allowed them yet.</summary>
internal sealed class AnalyticsKitSwitch
{
    private IAnalyticsKit analytics = NullAnalyticsKit.Instance;
    private IAppServicesKit appServices = NullAppServicesKit.Instance;
    private IAnalyticsKit offeredAnalytics = NullAnalyticsKit.Instance;
    private IAppServicesKit offeredAppServices = NullAppServicesKit.Instance;
    private readonly List<Action> waiting = new();

    public IAnalyticsKit Analytics => Volatile.Read(ref analytics);

    public IAppServicesKit AppServices => Volatile.Read(ref appServices);

    public bool Started { get; private set; }

    public void Offer(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit)
    {
        offeredAnalytics = analyticsKit;
        offeredAppServices = appServicesKit;
        if (Started) Use(analyticsKit, appServicesKit);
    }

    public void Start()
    {
        if (Started) return;
        Started = true;
        Use(offeredAnalytics, offeredAppServices);
        // The queue is copied and emptied first, so a callback can call WhenStarted or Forget
        // without changing the collection being looped over.
        var starts = waiting.ToArray();
        waiting.Clear();
        foreach (var start in starts) start();
    }

    public void WhenStarted(Action start)
    {
        if (Started) start();
        else waiting.Add(start);
    }

    /// <summary>
    /// Matches by delegate equality, so pass the same method on the same object; a start that is
    /// not queued is ignored.
    /// </summary>
    public void Forget(Action start) => waiting.Remove(start);

    public void Clear()
    {
        Started = false;
        waiting.Clear();
        offeredAnalytics = NullAnalyticsKit.Instance;
        offeredAppServices = NullAppServicesKit.Instance;
        Use(NullAnalyticsKit.Instance, NullAppServicesKit.Instance);
    }

    private void Use(IAnalyticsKit analyticsKit, IAppServicesKit appServicesKit)
    {
        Volatile.Write(ref analytics, analyticsKit);
        Volatile.Write(ref appServices, appServicesKit);
    }
}
