namespace BrideStudio.Kits.Analytics;

/// <summary>Stand-in of the analytics kit: it records its start-ups and design events in the journal.</summary>
public sealed class AnalyticsKit
{
    private readonly AnalyticsJournal journal;

    public AnalyticsKit(AnalyticsJournal journal)
    {
        this.journal = journal;
    }

    /// <summary>Number of times the kit was asked to initialize.</summary>
    public int InitializeCount { get; private set; }

    /// <summary>Starts the kit; a repeated start is recorded and otherwise changes nothing.</summary>
    public void Initialize()
    {
        InitializeCount++;
        journal.Record("initialize", "analytics");
    }

    /// <summary>Records a design event.</summary>
    public void NewDesignEvent(string eventName) => journal.Record("design", eventName);
}
