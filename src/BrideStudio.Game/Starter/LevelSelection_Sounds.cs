using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The starter level selection's sounds.</summary>
public sealed class LevelSelection_Sounds
{
    /// <summary>Background music.</summary>
    public SoundCue? bgMusic;

    /// <summary>Click.</summary>
    public SoundCue? defaultBtnSFX;

    /// <summary>Play.</summary>
    public SoundCue? nextBtnSFX;

    /// <summary>Back.</summary>
    public SoundCue? backBtnSFX;

    /// <summary>Only switched off with the sound setting.</summary>
    public SoundCue? selectionBtnSFX;

    /// <summary>Purchases and unlocks.</summary>
    public SoundCue? buyingBtnSFX;

    /// <summary>Read only by the music hand-over.</summary>
    public bool sameBGMInNextScene;
}
