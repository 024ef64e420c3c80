using BrideStudio.Game.State;

namespace BrideStudio.Game.Screens;

/// <summary>The guard every screen runs when it starts, so that only the first screen of a run reads the save file.</summary>
public static class SessionStart
{
    /// <summary>Loads the saved game and marks the run as initialized, unless an earlier screen already did.</summary>
    public static void Guard()
    {
        var run = GameManager.Instance;
        if (run.Initialized) return;
        // Loading never reads the flag, so setting it before or after the load looks the same from outside.
        Brix_SaveLoad.LoadProgress();
        run.Initialized = true;
    }
}
