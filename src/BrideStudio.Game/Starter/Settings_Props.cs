using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Starter;

/// <summary>The on and off indicators of the starter settings panel; one of each pair is shown.</summary>
public sealed class Settings_Props
{
    /// <summary>Shown while sound is on.</summary>
    public SceneObject? soundOn;

    /// <summary>Shown while sound is off.</summary>
    public SceneObject? soundOff;

    /// <summary>Shown while music is on.</summary>
    public SceneObject? musicOn;

    /// <summary>Shown while music is off.</summary>
    public SceneObject? musicOff;

    /// <summary>Shown while vibration is on.</summary>
    public SceneObject? vibrationOn;

    /// <summary>Shown while vibration is off.</summary>
    public SceneObject? vibrationOff;

    /// <summary>Shown while left-handed controls are chosen.</summary>
    public SceneObject? leftControlOn;

    /// <summary>Shown while left-handed controls are not chosen.</summary>
    public SceneObject? leftControlOff;

    /// <summary>Shown while right-handed controls are chosen.</summary>
    public SceneObject? rightControlOn;

    /// <summary>Shown while right-handed controls are not chosen.</summary>
    public SceneObject? rightControlOff;
}
