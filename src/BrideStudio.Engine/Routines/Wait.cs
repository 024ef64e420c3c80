namespace BrideStudio.Engine.Routines;

/// <summary>What a routine yields to wait: game seconds, real seconds, one frame, or a condition.</summary>
public abstract class Wait
{
    /// <summary>Waits until the next frame (as does yielding null).</summary>
    public static readonly Wait NextFrame = new FrameWait();

    /// <summary>Waits seconds of game time; stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new GameSecondsWait(seconds);

    /// <summary>Waits seconds of real time, whatever the time scale; like every wait, it stands still while the game is held.</summary>
    public static Wait RealSeconds(float seconds) => new RealSecondsWait(seconds);

    /// <summary>Waits until a condition holds, checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal sealed class FrameWait : Wait
    {
    }

    internal sealed class GameSecondsWait : Wait
    {
        public GameSecondsWait(float seconds) => Seconds = seconds;

        public new float Seconds { get; }
    }

    internal sealed class RealSecondsWait : Wait
    {
        public RealSecondsWait(float seconds) => Seconds = seconds;

        public new float Seconds { get; }
    }

    internal sealed class UntilWait : Wait
    {
        public UntilWait(Func<bool> condition) => Condition = condition;

        public Func<bool> Condition { get; }
    }
}
