namespace BrideStudio.Game.Motion;

/// <summary>The easing of an appear tween, passed to the tween kit by name.</summary>
public enum ScaleType
{
    linear = 0,
    easeOutBack = 1,
    easeInBack = 2,
    easeInBounce = 3,
    easeOutBounce = 4,
    easeOutElastic = 5,
    easeInElastic = 6,
}
