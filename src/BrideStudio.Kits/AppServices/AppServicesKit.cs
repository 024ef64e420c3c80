using BrideStudio.Kits.Analytics;

namespace BrideStudio.Kits.AppServices;

/// <summary>Stand-in of the app-services kit: a dependency check that answers on a worker thread, and analytics in the journal.</summary>
public sealed class AppServicesKit
{
    private readonly AnalyticsJournal journal;
    private int defaultAppRequests;

    /// <param name="status">What every dependency check reports, so that a run can rehearse a broken device.</param>
    public AppServicesKit(AnalyticsJournal journal, KitDependencyStatus status = KitDependencyStatus.Available)
    {
        this.journal = journal;
        Status = status;
    }

    /// <summary>What the dependency check reports.</summary>
    public KitDependencyStatus Status { get; }

    /// <summary>True once the default app was obtained.</summary>
    public bool AppIsUp => Volatile.Read(ref defaultAppRequests) > 0;

    /// <summary>True while analytics collection is on.</summary>
    public bool CollectionEnabled { get; private set; }

    /// <summary>Checks the dependencies; the answer comes from a worker thread, as on a device.</summary>
    public Task<KitDependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        journal.Record("dependencies", Status.ToString());
        return Status;
    });

    /// <summary>Obtains the default app, which brings the kit up.</summary>
    public void GetDefaultInstance()
    {
        Interlocked.Increment(ref defaultAppRequests);
        journal.Record("default-app", "app-services");
    }

    /// <summary>Switches analytics collection on or off.</summary>
    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        journal.Record("collection", enabled ? "on" : "off");
    }

    /// <summary>Records a user property.</summary>
    public void SetUserProperty(string name, string value) =>
        journal.Record("user-property", name, new Dictionary<string, string> { ["value"] = value });

    /// <summary>Records an event with one text parameter.</summary>
    public void LogEvent(string name, string parameterName, string parameterValue) =>
        journal.Record("event", name, new Dictionary<string, string> { [parameterName] = parameterValue });
}
