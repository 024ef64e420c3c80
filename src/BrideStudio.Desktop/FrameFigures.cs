namespace BrideStudio.Desktop;

/// <summary>
/// The per-frame figures of a run, tallied as they come: frame, update and draw times, managed bytes allocated a frame,
/// frame times by scene and when the slowest frame ended, in memory that stays the same however long the run.
/// </summary>
public sealed class FrameFigures
{
    private double elapsedMs;
    private double slowestMs = double.NegativeInfinity;
    private double slowestEndMs;

    /// <summary>Milliseconds between one frame's end and the next's.</summary>
    public FrameHistogram FrameMs { get; } = FrameHistogram.OfMilliseconds();

    /// <summary>Milliseconds each frame spent updating.</summary>
    public FrameHistogram UpdateMs { get; } = FrameHistogram.OfMilliseconds();

    /// <summary>Milliseconds each frame spent drawing.</summary>
    public FrameHistogram DrawMs { get; } = FrameHistogram.OfMilliseconds();

    /// <summary>Managed bytes the main thread allocated between one frame's end and the next's.</summary>
    public FrameHistogram AllocatedBytes { get; } = FrameHistogram.OfBytes();

    /// <summary>Frame times by the scene on screen.</summary>
    public SceneFrameTimes ByScene { get; } = new();

    /// <summary>Frames counted, the first one included.</summary>
    public long Frames => UpdateMs.Count;

    /// <summary>When the slowest frame ended, in seconds after the first frame (the earliest of equals); 0 before a second frame.</summary>
    public double SlowestFrameEndSeconds => slowestEndMs / 1000;

    /// <summary>The first frame: only its update and draw, since no frame ended before it.</summary>
    public void AddFirst(double updateMs, double drawMs)
    {
        UpdateMs.Add(updateMs);
        DrawMs.Add(drawMs);
    }

    /// <summary>A frame after the first, with the scene that was on screen when it ended.</summary>
    public void Add(string scene, double frameMs, double updateMs, double drawMs, long allocatedBytes)
    {
        FrameMs.Add(frameMs);
        elapsedMs += frameMs;
        if (frameMs > slowestMs) (slowestMs, slowestEndMs) = (frameMs, elapsedMs);
        AllocatedBytes.Add(allocatedBytes);
        ByScene.Add(scene, frameMs);
        UpdateMs.Add(updateMs);
        DrawMs.Add(drawMs);
    }
}
