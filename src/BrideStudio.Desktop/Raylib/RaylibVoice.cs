using BrideStudio.Engine.Audio;

namespace BrideStudio.Desktop.Raylib;

/// <summary>A sound started on the raylib device; it frees its native parts once it has finished or been stopped.</summary>
public abstract class RaylibVoice : IAudioVoice
{
    private bool ended;
    private bool paused;

    /// <summary>True while it is heard or held by the global pause.</summary>
    public bool IsPlaying => !ended && (paused || StillPlaying());

    /// <summary>True once it has finished or been stopped and its native parts are freed.</summary>
    public bool HasEnded => ended;

    public void Stop()
    {
        if (ended) return;
        ended = true;
        Halt();
        Free();
    }

    /// <summary>Holds it under the global pause.</summary>
    public void Pause()
    {
        if (ended || paused) return;
        paused = true;
        Hold();
    }

    /// <summary>Lets it go on after the global pause.</summary>
    public void Resume()
    {
        if (ended || !paused) return;
        paused = false;
        Continue();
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
