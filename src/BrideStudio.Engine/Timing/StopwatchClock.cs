using System.Diagnostics;

namespace BrideStudio.Engine.Timing;

/// <summary>Real time from a stopwatch: the running app's clock, and the wall clock of whatever must count real seconds (frame pacing, time caps) even when a manual clock drives the game.</summary>
public sealed class StopwatchClock : IClock
{
#pragma warning disable RS0030 // The one place that reads the stopwatch: everything else reads real time through an IClock.
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public double Now => watch.Elapsed.TotalSeconds;
#pragma warning restore RS0030
}
