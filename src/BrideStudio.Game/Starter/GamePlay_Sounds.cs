using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The starter gameplay's sounds.</summary>
public sealed class GamePlay_Sounds
{
    /// <summary>Background music.</summary>
    public SoundCue? bgMusic;

    /// <summary>Click.</summary>
    public SoundCue? defaultBtnSFX;

    /// <summary>A level won.</summary>
    public SoundCue? winSFX;

    /// <summary>A level lost.</summary>
    public SoundCue? loseSFX;

    /// <summary>The last level won.</summary>
    public SoundCue? gameCompleteSFX;

    /// <summary>One tick per counted second.</summary>
    public SoundCue? countDownSFX;
}
