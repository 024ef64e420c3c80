namespace BrideStudio.Engine.Timing;

/// <summary>A clock that moves only when told, for tests and fixed-step runs.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    /// <summary>Moves time forward.</summary>
    public void Advance(double seconds) => Now += Math.Max(0, seconds);
}
