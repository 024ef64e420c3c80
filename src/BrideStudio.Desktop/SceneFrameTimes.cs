namespace BrideStudio.Desktop;

/// <summary>
/// Frame times grouped by the scene on screen: a scene's first frames (built, first drawn, its pictures arriving) are
/// kept apart from the frames within it, so a slow scene change is not read as a slow scene.
/// </summary>
public sealed class SceneFrameTimes
{
    /// <summary>Frames of each visit to a scene counted as its opening: the one it is built and first drawn in, and the next.</summary>
    public const int OpeningFrames = 2;

    // One table per scene name, and the names are the build's: however many times scenes open, nothing more is kept.
    private readonly Dictionary<string, Visits> scenes = new();
    private readonly List<string> order = new();
    private string? current;
    private Visits? currentVisits;
    private int frameOfVisit;

    /// <summary>Adds a frame that ended with <paramref name="scene"/> on screen.</summary>
    public void Add(string scene, double ms)
    {
        if (scene != current || currentVisits == null)
        {
            current = scene;
            frameOfVisit = 0;
            if (!scenes.TryGetValue(scene, out currentVisits))
            {
                scenes[scene] = currentVisits = new Visits();
                order.Add(scene);
            }
        }
        if (frameOfVisit++ < OpeningFrames) currentVisits.OpeningMaxMs = Math.Max(currentVisits.OpeningMaxMs, ms);
        else currentVisits.WithinMs.Add(ms);
    }

    /// <summary>Each scene in the order first shown: its frames after the openings, their p99 and max, and its openings' slowest frame.</summary>
    public IEnumerable<SceneFrames> Scenes()
    {
        foreach (var name in order)
        {
            var v = scenes[name];
            yield return new SceneFrames(name, v.WithinMs.Count, v.WithinMs.Percentile(0.99), v.WithinMs.Max, v.OpeningMaxMs);
        }
    }

    private sealed class Visits
    {
        public readonly FrameHistogram WithinMs = FrameHistogram.OfMilliseconds();
        public double OpeningMaxMs;
    }
}
