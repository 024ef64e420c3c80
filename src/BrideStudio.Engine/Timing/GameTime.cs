namespace BrideStudio.Engine.Timing;

/// <summary>The frame's clocks: game time (scaled) and real time.</summary>
public sealed class GameTime
{
    private float timeScale = 1f;

    /// <summary>Game seconds of the current frame: real seconds × time scale.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double RealTime { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Speed of game time; 0 stands it still.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    internal void Step(float realSeconds)
    {
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * timeScale;
        Time += DeltaTime;
        RealTime += realSeconds;
        FrameCount++;
    }
}
