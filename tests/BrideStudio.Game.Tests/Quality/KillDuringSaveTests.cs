using System.Diagnostics;
using BrideStudio.Engine.Tests.Support;
using Xunit.Abstractions;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>The game is killed (SIGKILL) at random moments while it saves; every next start finds a whole save.</summary>
public sealed class KillDuringSaveTests
{
    private const int KillsPerLane = 50;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);
    private readonly ITestOutputHelper output;

    public KillDuringSaveTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    private static string SaveLoopDll => Path.Combine(AppContext.BaseDirectory, "BrideStudio.SaveLoop.dll");

    // Four folders killed side by side, 200 kills in all, each lane with its own seed for the moments.
    [Fact]
    public async Task Every_start_after_a_kill_loads_the_last_or_the_one_before_last_save()
    {
        var lanes = await Task.WhenAll(Enumerable.Range(0, 4).Select(seed => Task.Run(() => KillLane(seed))));
        foreach (var lane in lanes) output.WriteLine(lane);
    }

    private static string KillLane(int seed)
    {
        var random = new Random(1200 + seed);
        var dir = TempPaths.New("kill");
        Directory.CreateDirectory(dir);
        try
        {
            int? lastSaved = null;
            int? inFlight = null;
            var killedMidSave = 0;
            for (var kill = 0; kill <= KillsPerLane; kill++)
            {
                using var child = Start(dir);
                var loaded = ReadLine(child, seed) ?? throw new InvalidOperationException($"lane {seed}: the save loop said nothing: {child.StandardError.ReadToEnd()}");
                var (coins, files, problems) = ParseLoaded(loaded);
                var where = $"lane {seed}, start after kill {kill}: \"{loaded}\"";
                Assert.True(problems == "", where + " — the load complained");
                Assert.DoesNotContain(files, f => f.EndsWith(".tmp", StringComparison.Ordinal) || f.Contains(".corrupt-", StringComparison.Ordinal));
                if (lastSaved is { } last)
                {
                    // The save that was being written when the kill came may have landed whole; nothing older may come back.
                    Assert.True(coins == last || coins == inFlight, where + $" — expected {last} or {inFlight}");
                    if (coins == inFlight) killedMidSave++;
                }
                else Assert.True(coins == 1000, where + " — expected a new game");
                if (kill == KillsPerLane)
                {
                    child.Kill();
                    child.WaitForExit();
                    return $"lane {seed}: {KillsPerLane} kills, last save {lastSaved}, {killedMidSave} kills after a save had landed but before it was reported";
                }
                // Let it save a few times (a save is a few milliseconds), then kill it at a random moment.
                var saved = 0;
                var target = random.Next(1, 6);
                string? line = null;
                while (saved < target && (line = ReadLine(child, seed)) != null)
                    if (line.StartsWith("saved ", StringComparison.Ordinal)) saved++;
                SpinFor(random.NextDouble() * 3.0);
                child.Kill();
                child.WaitForExit();
                // Everything the child reported before it died; the number after the last report was in flight.
                string? rest;
                var reported = line != null ? int.Parse(line[6..]) : coins;
                while ((rest = child.StandardOutput.ReadLine()) != null)
                    if (rest.StartsWith("saved ", StringComparison.Ordinal)) reported = int.Parse(rest[6..]);
                lastSaved = reported;
                inFlight = reported + 1;
            }
            throw new InvalidOperationException("unreachable");
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    // A save loop that hangs must fail this test, not hold the whole run.
    private static string? ReadLine(Process child, int seed)
    {
        var read = child.StandardOutput.ReadLineAsync();
        if (read.Wait(Limit)) return read.Result;
        child.Kill();
        throw new TimeoutException($"lane {seed}: the save loop said nothing for {Limit.TotalSeconds} s");
    }

    private static Process Start(string dir)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(SaveLoopDll);
        start.ArgumentList.Add(dir);
        return Process.Start(start) ?? throw new InvalidOperationException("The save loop did not start.");
    }

    private static (int Coins, string[] Files, string Problems) ParseLoaded(string line)
    {
        // "loaded 1234 files=a,b problems=..."
        var parts = line.Split(' ', 3);
        Assert.Equal("loaded", parts[0]);
        var files = parts[2][6..parts[2].IndexOf(" problems=", StringComparison.Ordinal)].Split(',', StringSplitOptions.RemoveEmptyEntries);
        var problems = parts[2][(parts[2].IndexOf(" problems=", StringComparison.Ordinal) + 10)..];
        return (int.Parse(parts[1]), files, problems);
    }

    private static void SpinFor(double milliseconds)
    {
        var until = Stopwatch.GetTimestamp() + (long)(milliseconds * Stopwatch.Frequency / 1000);
        while (Stopwatch.GetTimestamp() < until) Thread.SpinWait(20);
    }
}
