using BrideStudio.Engine.Components;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Routines;

/// <summary>One piece of delayed work (or a bare deadline a routine waits for); it can be cancelled until it runs.</summary>
public sealed class ScheduledWork
{
    // A clock a frame later can still read a hair under the sum it was asked for.
    private const double Slack = 1e-9;
    private volatile bool cancelled;

    internal ScheduledWork(Timeline timeline, double due, long earliestFrame, Action? work, Component? owner, string name, long order)
    {
        Timeline = timeline;
        Due = due;
        EarliestFrame = earliestFrame;
        Work = work;
        Owner = owner;
        Name = name;
        Order = order;
    }

    /// <summary>The clock it counts on.</summary>
    public Timeline Timeline { get; }

    /// <summary>The time on its clock from which it is due.</summary>
    public double Due { get; }

    /// <summary>True once cancelled; it does not run after that.</summary>
    public bool IsCancelled => cancelled;

    /// <summary>True once it ran (or its owner went before it was due).</summary>
    public bool IsDone { get; internal set; }

    internal long EarliestFrame { get; }

    internal Action? Work { get; }

    internal Component? Owner { get; }

    internal string Name { get; }

    internal long Order { get; }

    /// <summary>Stops it from running; safe from any thread, and nothing happens once it ran.</summary>
    public void Cancel() => cancelled = true;

    /// <summary>Due on a frame: from its earliest frame on, once its clock reached its time.</summary>
    internal bool IsDueAt(GameTime time) =>
        time.FrameCount >= EarliestFrame && (Timeline == Timeline.Real ? time.RealTime >= Due : Now(time) >= Due - Slack);

    internal static double Now(GameTime time, Timeline timeline) => timeline switch
    {
        Timeline.Game => time.Time,
        Timeline.Unscaled => time.UnscaledTime,
        _ => time.RealTime,
    };

    private double Now(GameTime time) => Now(time, Timeline);
}
