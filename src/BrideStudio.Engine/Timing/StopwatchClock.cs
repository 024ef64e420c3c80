using System.Diagnostics;

namespace BrideStudio.Engine.Timing;

/// <summary>Real time from a stopwatch, for the running app.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();

    public double Now => watch.Elapsed.TotalSeconds;
}
