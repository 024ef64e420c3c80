namespace BrideStudio.Engine.Tweens;

/// <summary>What a tween changes.</summary>
public enum TweenKind
{
    move,
    rotate,
    scale,
}
