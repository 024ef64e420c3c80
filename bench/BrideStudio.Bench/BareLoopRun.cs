namespace BrideStudio.Bench;

/// <summary>What a bare loop run printed: processor and wall seconds, peak memory, and its frame times' p99 and max.</summary>
public sealed record BareLoopRun(double Cpu, double Wall, double PeakMb, double P99Ms, double MaxMs)
{
    public double CpuPercent => 100 * Cpu / Wall;
}
