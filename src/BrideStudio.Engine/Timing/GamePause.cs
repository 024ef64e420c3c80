namespace BrideStudio.Engine.Timing;

/// <summary>
/// Holds the game still while anything covers it (a full-screen ad): its clock, routines, InvokeLater, tweens and
/// animations wait, while the host's own work (input, scripts, the covering thing's timers on real time) goes on.
/// </summary>
public sealed class GamePause
{
    private readonly HashSet<string> holders = new(StringComparer.Ordinal);

    /// <summary>True while at least one holder holds the game.</summary>
    public bool IsHeld => holders.Count > 0;

    /// <summary>Holds the game still under a holder's name; holding twice under one name is one hold.</summary>
    public void Hold(string holder) => holders.Add(holder);

    /// <summary>Lets go of that holder's hold; the game runs on once no holder is left.</summary>
    public void Release(string holder) => holders.Remove(holder);
}
