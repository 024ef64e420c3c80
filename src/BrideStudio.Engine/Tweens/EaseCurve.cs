namespace BrideStudio.Engine.Tweens;

/// <summary>The ease curves the tween runner knows, by the names the game passes.</summary>
public enum EaseCurve
{
    linear,
    spring,
    easeOutBack,
    easeInBack,
    easeInBounce,
    easeOutBounce,
    easeOutElastic,
    easeInElastic,
}
