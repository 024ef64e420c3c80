using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Screens;

/// <summary>Keeps one background-music element alive across scene loads; a later copy removes itself.</summary>
public sealed class BgSoundController : Component
{
    // The running game's kept music; one per run, so an earlier engine's never counts.
    private static BgSoundController? instance
    {
        get => RunningGame.Current.Singles.BgSound;
        set => RunningGame.Current.Singles.BgSound = value;
    }

    /// <summary>The kept instance, or none until one has been created.</summary>
    public static BgSoundController? Instance => instance;

    protected override void OnCreated()
    {
        // An instance left by an earlier engine (tests run several in one process) is no instance of this run.
        if (instance != null && instance != this && !instance.IsDestroyed && instance.IsAttached && instance.Host == Host)
        {
            // The copy has already been told to play; silence it so the kept music is the only one heard.
            if (Owner is SoundCue cue) cue.Stop();
            Host.Scenes.Destroy(Owner);
            return;
        }
        instance = this;
        Host.Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
