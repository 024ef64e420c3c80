using System.Diagnostics;
using System.Text.Json;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop;

/// <summary>Collects frame times, update and draw times, start-up time and peak memory, and writes them as JSON.</summary>
public sealed class StatsRecorder
{
    private readonly GameEngine engine;
    private readonly List<double> frameMs = new();
    private readonly List<double> updateMs = new();
    private readonly List<double> drawMs = new();
    private readonly Stopwatch sinceFrame = new();
    private double? startupMs;

    public StatsRecorder(GameEngine engine)
    {
        this.engine = engine;
        engine.FrameEnded += OnFrame;
    }

    private void OnFrame()
    {
        if (startupMs == null)
        {
            startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            sinceFrame.Restart();
        }
        else
        {
            frameMs.Add(sinceFrame.Elapsed.TotalMilliseconds);
            sinceFrame.Restart();
        }
        updateMs.Add(engine.LastFrameMs.Update);
        drawMs.Add(engine.LastFrameMs.Draw);
    }

    /// <summary>Writes the figures to a JSON file.</summary>
    public void Write(string path)
    {
        using var proc = Process.GetCurrentProcess();
        var stats = new
        {
            frames = updateMs.Count,
            frameMs = Summary(frameMs),
            updateMs = Summary(updateMs),
            drawMs = Summary(drawMs),
            startupMs = startupMs ?? 0,
            peakWorkingSetMB = proc.PeakWorkingSet64 / (1024.0 * 1024.0),
        };
        File.WriteAllText(path, JsonSerializer.Serialize(stats, new JsonSerializerOptions { WriteIndented = true }));
    }

    private static object Summary(List<double> values)
    {
        if (values.Count == 0) return new { p50 = 0.0, p95 = 0.0, p99 = 0.0, max = 0.0, mean = 0.0 };
        var sorted = values.OrderBy(v => v).ToArray();
        double At(double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Floor(q * (sorted.Length - 1) + 0.5))];
        return new { p50 = At(0.5), p95 = At(0.95), p99 = At(0.99), max = sorted[^1], mean = values.Average() };
    }
}
