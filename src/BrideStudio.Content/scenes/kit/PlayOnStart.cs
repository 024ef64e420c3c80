using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Scenes.Kit;

/// <summary>Plays a sound cue when the scene starts, for cues marked to play on start.</summary>
public sealed class PlayOnStart : Component
{
    /// <summary>The cue to play.</summary>
    public SoundCue? cue;

    protected override void OnStarted()
    {
        if (cue is { PlayOnStart: true, Clip: not null }) cue.Play();
    }
}
