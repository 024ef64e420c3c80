namespace BrideStudio.Game.State;

/// <summary>The process-wide records' one reset entry (for test harnesses running many engines) and the clock that stamps damaged saves.</summary>
public static class GameStatics
{
    private static readonly object gate = new();
    private static readonly List<Action> resets = new();

    /// <summary>
    /// The current UTC time, used only to name a damaged save file when it is moved aside. The game never reads the
    /// wall clock itself: the composition root sets this; when unset, the damaged file's own last-write time is used.
    /// </summary>
    public static Func<DateTime>? UtcClock
    {
        get => RunningGame.Current.UtcClock;
        set => RunningGame.Current.UtcClock = value;
    }

    /// <summary>Adds a reset that <see cref="Reset"/> runs after clearing the saved game's statics.</summary>
    public static void Register(Action reset)
    {
        lock (gate)
        {
            if (!resets.Contains(reset)) resets.Add(reset);
        }
    }

    /// <summary>Clears the single records, the save file binding and the clock, then runs the registered resets.</summary>
    public static void Reset()
    {
        RunningGame.Current.Forget();
        Action[] registered;
        lock (gate) registered = resets.ToArray();
        foreach (var reset in registered) reset();
    }
}
