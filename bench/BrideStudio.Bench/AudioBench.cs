using System.Diagnostics;
using BrideStudio.Content.Audio;

namespace BrideStudio.Bench;

/// <summary>How long each sound takes to synthesise: the first time in the process and the median of later fresh libraries.</summary>
public static class AudioBench
{
    /// <summary>Prints one line per sound, then the total of all music; an optional argument sets the repeats (7).</summary>
    public static int Run(string[] args)
    {
        var repeats = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 7;
        Console.WriteLine($"{"sound",-16} {"first ms",9} {"median ms",10} {"seconds",8} {"KB",6}");
        var musicMedian = 0.0;
        foreach (var key in SoundKeys.All)
        {
            var first = Time(key);
            var times = Enumerable.Range(0, repeats).Select(_ => Time(key)).Order().ToArray();
            var median = times[times.Length / 2];
            if (SoundLibrary.IsMusic(key)) musicMedian += median;
            var clip = new SoundLibrary().Get(key);
            Console.WriteLine($"{key,-16} {first,9:F1} {median,10:F1} {clip.LengthSeconds,8:F2} {clip.Wav.Length / 1024,6}");
        }
        Console.WriteLine($"all music, median: {musicMedian:F1} ms");
        return 0;
    }

    private static double Time(string key)
    {
        var library = new SoundLibrary();
        var watch = Stopwatch.StartNew();
        library.Get(key);
        return watch.Elapsed.TotalMilliseconds;
    }
}
