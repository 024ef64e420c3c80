using BrideStudio.Engine.Audio;

namespace BrideStudio.Desktop.Raylib;

/// <summary>A sound started on the raylib device; it frees its native parts once it has finished or been stopped.</summary>
public abstract class RaylibVoice : IAudioVoice
{
    private bool ended;
    private bool paused;
    private bool started;

    /// <summary>True while it is heard or held by the global pause.</summary>
    public bool IsPlaying => !ended && (paused || StillPlaying());

    /// <summary>True once it has finished or been stopped and its native parts are freed.</summary>
    public bool HasEnded => ended;

    /// <summary>Starts it, or, under the global pause, holds it until the pause ends.</summary>
    public void Start(bool held)
    {
        if (held) paused = true;
        else Begin();
        started = !held;
    }

    public void Stop()
    {
        if (ended) return;
        ended = true;
        if (started) Halt();
        Free();
    }

    /// <summary>Holds it under the global pause.</summary>
    public void Pause()
    {
        if (ended || paused) return;
        paused = true;
        if (started) Hold();
    }

    /// <summary>Lets it go on after the global pause.</summary>
    public void Resume()
    {
        if (ended || !paused) return;
        paused = false;
        if (started) Continue();
        else Begin();
        started = true;
    }

    /// <summary>Feeds it and notices when it has finished; called once a frame.</summary>
    public void Update()
    {
        if (ended || paused) return;
        Feed();
        if (!StillPlaying())
        {
            ended = true;
            Free();
        }
    }

    /// <summary>Starts it on the device.</summary>
    protected abstract void Begin();

    /// <summary>True while the device still plays it.</summary>
    protected abstract bool StillPlaying();

    /// <summary>Streams more of it when it streams.</summary>
    protected virtual void Feed()
    {
    }

    /// <summary>Stops it on the device.</summary>
    protected abstract void Halt();

    /// <summary>Pauses it on the device.</summary>
    protected abstract void Hold();

    /// <summary>Resumes it on the device.</summary>
    protected abstract void Continue();

    /// <summary>Frees its native parts.</summary>
    protected abstract void Free();
}
