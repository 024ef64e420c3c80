using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace BrideStudio.Bench;

/// <summary>
/// About a minute and a half of real play in a window, as a child plays on a later day (the art already cached, a new
/// save): consent, splash, menu, mode selection, a dress-up look across several categories and its finish, the versus
/// mode bought and a judged contest, home. Counts what the game itself collects and allocates meanwhile: unlike the
/// monkey, nothing here forces a collection or walks the tree between frames.
/// </summary>
public static class MinuteOfPlay
{
    // Full-screen ads wait (--ads-grace), so the one path plays at every fill; banners still come and go.
    private const string Script = """
        waitfor dialog 5
        click btn-Yes
        wait 4.4
        click btn-Play-SelectionLevel
        wait 3.3
        click mode-0
        wait 7.5
        click SariScroller/item-0
        wait 1
        click btn-SelectedCatagory-1
        wait 0.6
        click HairScroller/item-0
        wait 1
        click btn-SelectedCatagory-19
        wait 0.6
        click ShoesScroller/item-0
        click btn-SelectedCatagory-17
        wait 0.6
        click NecklessScroller/item-0
        click btn-SelectedCatagory-6
        wait 0.6
        click EaringScroller/item-0
        wait 1
        click makeUpBtn
        wait 0.6
        click BlushScroller/item-0
        click btn-SelectedCatagory-11
        wait 0.6
        click LipsScroller/item-0
        click btn-SelectedCatagory-10
        wait 0.6
        click EyeshadesScroller/item-0
        wait 1
        click dressUpBtn
        wait 0.6
        click btn-SheIsReady
        wait 8
        expect shown levelcomplete
        click btn-plya-SelectionLevel
        wait 7
        click mode-1
        expect save ModeProps.1.isLocked false
        click mode-1
        wait 8
        waitfor LetsStartBtn 8
        click btn-LetsGo
        wait 1.7
        click SariScroller/item-11
        click btn-SelectedCatagory-1
        wait 0.6
        click HairScroller/item-8
        click btn-SelectedCatagory-19
        wait 0.6
        click ShoesScroller/item-11
        click btn-SelectedCatagory-17
        wait 0.6
        click NecklessScroller/item-11
        wait 0.6
        click btn-Submit
        wait 22
        expect shown levelcomplete
        click btn-play-MyMainMenu
        wait 5
        expect scene MyMainMenu
        quit
        """;

    /// <summary>What the game's --stats file says about the play-through.</summary>
    public sealed record Figures(double Seconds, int Frames, int Collections, int FullCollections,
        double AllocatedMedian, double AllocatedP99, double AllocatedMax, double HeapAfterMb, double PeakMb,
        IReadOnlyList<(string Scene, int Frames, double P99, double Max, double OpeningMax)> ByScene);

    /// <summary>
    /// Plays the script twice, each time on a new save: on a first day (no art cache: the pictures are painted as they
    /// are first shown) and on a later day (with the art the first day cached). A play whose step failed is null, with
    /// the reason printed: its figures would be of a shorter run.
    /// </summary>
    public static (Figures? FirstDay, Figures? LaterDay) Run(string workDir)
    {
        var script = Path.Combine(workDir, "play.txt");
        File.WriteAllText(script, Script);
        var first = Path.Combine(workDir, "play-first-day");
        var later = Path.Combine(workDir, "play-later-day");
        var firstDay = Play(first, script, workDir);
        CopyFolder(Path.Combine(first, "art-cache"), Path.Combine(later, "art-cache"));
        return (firstDay, Play(later, script, workDir));
    }

    private static Figures? Play(string data, string script, string workDir)
    {
        var stats = Path.Combine(workDir, "play-stats.json");
        File.Delete(stats);
        var start = AppUnderTest.Start(new[] { "--window", "540x960", "--data-dir", data, "--stats", stats, "--script", script, "--ads-grace", "600" });
        start.UseShellExecute = false;
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var p = Process.Start(start) ?? throw new InvalidOperationException("The app did not start.");
        var err = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(300000)) p.Kill(true);
        err.Wait();
        if (p.ExitCode != 0 || !File.Exists(stats))
        {
            Console.WriteLine($"The play-through in {data} stopped (exit code {p.ExitCode}); its figures are left out. The app said:");
            Console.WriteLine(string.Join('\n', output.Split('\n').TakeLast(12)));
            return null;
        }
        using var json = JsonDocument.Parse(File.ReadAllText(stats));
        var s = json.RootElement;
        var alloc = s.GetProperty("allocatedBytesPerFrame");
        var frame = s.GetProperty("frameMs");
        return new Figures(
            s.GetProperty("secondsAfterFirstFrame").GetDouble(), s.GetProperty("frames").GetInt32(),
            s.GetProperty("collectionsAfterFirstFrame").GetInt32(), s.GetProperty("fullCollectionsAfterFirstFrame").GetInt32(),
            alloc.GetProperty("p50").GetDouble(), alloc.GetProperty("p99").GetDouble(), alloc.GetProperty("max").GetDouble(),
            s.GetProperty("managedHeapAfterCollectionMB").GetDouble(), s.GetProperty("peakWorkingSetMB").GetDouble(),
            s.GetProperty("frameMsByScene").EnumerateArray().Select(f => (f.GetProperty("scene").GetString() ?? "", f.GetProperty("frames").GetInt32(),
                f.GetProperty("p99").GetDouble(), f.GetProperty("max").GetDouble(), f.GetProperty("openingMax").GetDouble())).ToList());
    }

    /// <summary>The rows of the app table for the two plays.</summary>
    public static IEnumerable<string> Rows((Figures? FirstDay, Figures? LaterDay) plays)
    {
        foreach (var (day, f) in new[] { ("a later day", plays.LaterDay), ("the first day, art painted as shown", plays.FirstDay) })
        {
            if (f == null)
            {
                yield return $"| full collections in a minute of play, {day} | (the play-through stopped early) | | |";
                continue;
            }
            string F(double v, string format = "0") => v.ToString(format, CultureInfo.InvariantCulture);
            yield return $"| full collections in a minute of play, {day} (window, {F(f.Seconds)} s, {f.Frames} frames: menu, dress-up, versus, results) | "
                + $"{f.FullCollections} (of {f.Collections} collections) | | |";
            yield return $"| that play: bytes allocated a frame, median / p99 / max; managed heap after; peak memory | "
                + $"{F(f.AllocatedMedian)} B / {F(f.AllocatedP99 / 1024, "0.0")} KB / {F(f.AllocatedMax / (1024 * 1024), "0.0")} MB; {F(f.HeapAfterMb)} MB; {F(f.PeakMb)} MB | | |";
            // Scene changes may be slow; within a scene (after its first frames) max ÷ p99 is the figure.
            yield return $"| that play: frame p99 / max within each scene (max ÷ p99), after its first {BrideStudio.Desktop.SceneFrameTimes.OpeningFrames} frames; slowest opening | "
                + string.Join("; ", f.ByScene.Where(b => b.Frames > 0).Select(b => $"{b.Scene} {F(b.P99, "0.0")} / {F(b.Max, "0.0")} ms ({F(b.Max / b.P99, "0.00")}×)"))
                + (f.ByScene.Count == 0 ? " | | |" : $" | | slowest opening {F(f.ByScene.Max(b => b.OpeningMax))} ms ({f.ByScene.MaxBy(b => b.OpeningMax).Scene}) |");
        }
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
    }
}
