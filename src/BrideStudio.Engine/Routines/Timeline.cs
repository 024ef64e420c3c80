namespace BrideStudio.Engine.Routines;

/// <summary>Which of the frame's clocks a piece of delayed work counts its seconds on.</summary>
public enum Timeline
{
    /// <summary>Game seconds: scaled by the time scale, still while the game is held.</summary>
    Game,

    /// <summary>Real seconds the game ran: whatever the time scale, still while the game is held.</summary>
    Unscaled,

    /// <summary>Real seconds, held or not: the host's own work, such as what covers the game.</summary>
    Real,
}
