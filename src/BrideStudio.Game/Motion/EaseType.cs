namespace BrideStudio.Game.Motion;

/// <summary>The ease curves a motion asks the tween kit for, by name.</summary>
public enum EaseType
{
    linear = 0,
    spring = 1,
    easeOutBack = 2,
    easeInBack = 3,
    easeInBounce = 4,
    easeOutBounce = 5,
    easeOutElastic = 6,
    easeInElastic = 7,
}
