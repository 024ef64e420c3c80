namespace BrideStudio.Desktop;

/// <summary>
/// Frame times grouped by the scene on screen: a scene's first frames (built, first drawn, its pictures arriving) are
/// kept apart from the frames within it, so a slow scene change is not read as a slow scene.
/// </summary>
public sealed class SceneFrameTimes
{
    /// <summary>Frames of each visit to a scene counted as its opening: the one it is built and first drawn in, and the next.</summary>
    public const int OpeningFrames = 2;

    private readonly Dictionary<string, Visits> scenes = new();
    private readonly List<string> order = new();
    private string? current;
    private int frameOfVisit;

    /// <summary>Adds a frame that ended with <paramref name="scene"/> on screen.</summary>
    public void Add(string scene, double ms)
    {
        if (scene != current)
        {
            current = scene;
            frameOfVisit = 0;
        }
        if (!scenes.TryGetValue(scene, out var visits))
        {
            scenes[scene] = visits = new Visits();
            order.Add(scene);
        }
        if (frameOfVisit++ < OpeningFrames) visits.OpeningMaxMs = Math.Max(visits.OpeningMaxMs, ms);
        else visits.WithinMs.Add(ms);
    }

    /// <summary>Each scene in the order first shown: its frames after the openings, their p99 and max, and its openings' slowest frame.</summary>
    public IEnumerable<SceneFrames> Scenes()
    {
        foreach (var name in order)
        {
            var v = scenes[name];
            var sorted = v.WithinMs.Order().ToArray();
            yield return new SceneFrames(name, sorted.Length, FramePercentile.Of(sorted, 0.99), sorted.Length == 0 ? 0 : sorted[^1], v.OpeningMaxMs);
        }
    }

    private sealed class Visits
    {
        // Room for a few minutes at 60 frames a second, so recording does not allocate in the frames it measures.
        public readonly List<double> WithinMs = new(1 << 14);
        public double OpeningMaxMs;
    }
}
