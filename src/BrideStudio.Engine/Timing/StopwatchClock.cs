using System.Diagnostics;

namespace BrideStudio.Engine.Timing;

/// <summary>Real time from a stopwatch, for the running app.</summary>
public sealed class StopwatchClock : IClock
{
#pragma warning disable RS0030 // The app's one real clock: everything else reads time through IClock.
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public double Now => watch.Elapsed.TotalSeconds;
#pragma warning restore RS0030
}
