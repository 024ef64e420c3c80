namespace BrideStudio.Engine.Tweens;

/// <summary>How a tween repeats: once, restarting from its start, or forth and back.</summary>
public enum TweenLoop
{
    none,
    loop,
    pingPong,
}
