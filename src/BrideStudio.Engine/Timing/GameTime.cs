namespace BrideStudio.Engine.Timing;

/// <summary>The frame's clocks: game time (scaled) and real time.</summary>
public sealed class GameTime
{
    private float timeScale = 1f;

    /// <summary>Game seconds of the current frame: real seconds × time scale, 0 while the game is held still.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame that the game ran: 0 while it is held still.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds the game has run, leaving out the frames it was held still; real-time waits count these.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Game seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started, held or not.</summary>
    public double RealTime { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Speed of game time; 0 stands it still.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    internal void Step(float realSeconds, bool held)
    {
        UnscaledDeltaTime = held ? 0f : realSeconds;
        DeltaTime = UnscaledDeltaTime * timeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
        RealTime += realSeconds;
        FrameCount++;
    }
}
