using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The starter player selection's sounds.</summary>
public sealed class PlayerSelection_Sounds
{
    /// <summary>Background music.</summary>
    public SoundCue? bgMusic;

    /// <summary>Click.</summary>
    public SoundCue? defaultBtnSFX;

    /// <summary>Play.</summary>
    public SoundCue? nextBtnSFX;

    /// <summary>Back.</summary>
    public SoundCue? backBtnSFX;

    /// <summary>Paging.</summary>
    public SoundCue? selectionBtnSFX;

    /// <summary>Unlocks.</summary>
    public SoundCue? purchasingSFX;

    /// <summary>Not read by this screen.</summary>
    public bool sameBGMInNextScene;
}
