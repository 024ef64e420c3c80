using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Screens;

/// <summary>
/// The music and sound switches: kept in the saved game and applied to the host's sound, so every screen's music and
/// effects follow them. Switching music off stops what plays; switching it on starts the screen's music again.
/// </summary>
public sealed class SoundSettings : Component
{
    /// <summary>The icons showing the music switch.</summary>
    public ImageView[] musicIcons = [];

    /// <summary>The icons showing the sound switch.</summary>
    public ImageView[] soundIcons = [];

    /// <summary>Music on and off pictures.</summary>
    public SpriteRef? musicOnSprite, musicOffSprite;

    /// <summary>Sound on and off pictures.</summary>
    public SpriteRef? soundOnSprite, soundOffSprite;

    // Applied before the screen's components start, so its music does not begin when it is switched off.
    protected override void OnCreated() => Apply(restartMusic: false);

    // Again once the screen's first component has loaded the saved game; music placed after this component starts right.
    protected override void OnStarted() => Apply(restartMusic: false);

    // The saved game can change under the switches (its first load, a reset), so they are checked every frame.
    protected override void OnFrame() => Apply(restartMusic: true);

    /// <summary>Switches music on or off and saves.</summary>
    public void ToggleMusic()
    {
        var save = SaveData.Instance;
        save.isMusic = !save.isMusic;
        Brix_SaveLoad.SaveProgress();
        Host.Log.Info($"Music switched {(save.isMusic ? "on" : "off")}.");
        Apply(restartMusic: true);
    }

    /// <summary>Switches sound effects on or off and saves.</summary>
    public void ToggleSound()
    {
        var save = SaveData.Instance;
        save.isSound = !save.isSound;
        Brix_SaveLoad.SaveProgress();
        Host.Log.Info($"Sound switched {(save.isSound ? "on" : "off")}.");
        Apply(restartMusic: true);
    }

    private void Apply(bool restartMusic)
    {
        var save = SaveData.Instance;
        var audio = Host.Audio;
        if (audio.MusicOn != save.isMusic)
        {
            audio.MusicOn = save.isMusic;
            if (!save.isMusic) audio.StopMusic();
            else if (restartMusic) RestartMusic();
        }
        if (audio.SoundOn != save.isSound)
        {
            audio.SoundOn = save.isSound;
            if (!save.isSound) StopEffects();
        }
        foreach (var icon in musicIcons) icon.Sprite = save.isMusic ? musicOnSprite : musicOffSprite;
        foreach (var icon in soundIcons) icon.Sprite = save.isSound ? soundOnSprite : soundOffSprite;
    }

    // The screen's music is its looping music cues, in the open scene and among the kept objects.
    private void RestartMusic()
    {
        foreach (var cue in Cues())
            if (cue is { IsMusic: true, Loop: true, Enabled: true, IsPlaying: false }) cue.Play();
    }

    private void StopEffects()
    {
        foreach (var cue in Cues())
            if (!cue.IsMusic && cue.IsPlaying) cue.Stop();
    }

    private IEnumerable<SoundCue> Cues()
    {
        var roots = new List<SceneObject>();
        if (Host.Scenes.Active is { } scene) roots.Add(scene.Root);
        roots.Add(Host.Scenes.KeptScene.Root);
        return roots.SelectMany(r => r.DescendantsAndSelf()).OfType<SoundCue>().Where(c => !c.IsDestroyed).ToList();
    }
}
