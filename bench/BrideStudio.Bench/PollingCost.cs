using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Bench;

/// <summary>
/// What the window's input polling between frames costs: an empty 60 fps wait in a raylib window of the game's size,
/// once polling every 3 ms as the game's window does while it waits (so a click shorter than a frame is seen), once
/// sleeping the whole wait and polling once, in alternating blocks; processor time of this process for each.
/// </summary>
public static class PollingCost
{
    private const double FrameMs = 1000.0 / 60;

    public static void Print(int blocks = 6, double blockSeconds = 5)
    {
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.InitWindow(540, 960, "polling");
        var every3 = new List<double>();
        var once = new List<double>();
        var polls = new List<double>();
        for (var b = 0; b < blocks; b++)
        {
            var (cpu, n) = Wait(blockSeconds, 3);
            every3.Add(cpu);
            polls.Add(n / blockSeconds);
            once.Add(Wait(blockSeconds, FrameMs).Cpu);
        }
        // Each poll on its own, back to back: the call's own cost without the sleeps around it.
        var clock = Stopwatch.StartNew();
        const int calls = 20000;
        for (var i = 0; i < calls; i++) Rl.PollInputEvents();
        var perPoll = clock.Elapsed.TotalMicroseconds / calls;
        Rl.CloseWindow();
        var a = AppBench.Median(every3);
        var z = AppBench.Median(once);
        Console.WriteLine();
        Console.WriteLine($"| the wait between frames, {blocks} blocks of {F(blockSeconds)} s each way | CPU, median [blocks] | polls a second |");
        Console.WriteLine("|---|---:|---:|");
        Console.WriteLine($"| polling every 3 ms (the game's window) | {F(a, "0.00")} % [{string.Join(", ", every3.Select(x => F(x, "0.00")))}] | {F(AppBench.Median(polls))} |");
        Console.WriteLine($"| one sleep, one poll a frame | {F(z, "0.00")} % [{string.Join(", ", once.Select(x => F(x, "0.00")))}] | 60 |");
        Console.WriteLine($"| difference; one poll back to back | {F(a - z, "0.00")} % of a core | {F(perPoll, "0.0")} µs a poll |");
    }

    // Waits out frames for some seconds, sleeping at most the given milliseconds at a time and polling after each sleep,
    // as the game's window does; the process's processor time as a share of the wall time, and the polls made.
    private static (double Cpu, int Polls) Wait(double seconds, double sleepAtMostMs)
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        var cpuAtStart = self.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        var frame = Stopwatch.StartNew();
        var polls = 0;
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            for (var left = FrameMs - frame.Elapsed.TotalMilliseconds; left >= 1.0; left = FrameMs - frame.Elapsed.TotalMilliseconds)
            {
                Thread.Sleep(TimeSpan.FromMilliseconds(Math.Min(left, sleepAtMostMs)));
                Rl.PollInputEvents();
                polls++;
            }
            frame.Restart();
        }
        self.Refresh();
        return (100 * (self.TotalProcessorTime - cpuAtStart).TotalSeconds / wall.Elapsed.TotalSeconds, polls);
    }

    private static string F(double v, string format = "0") => v.ToString(format, CultureInfo.InvariantCulture);
}
