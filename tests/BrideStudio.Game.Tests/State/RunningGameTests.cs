/*
 * Checks which game the static accessors SaveData.Instance, GameManager.Instance and LookBook
 * reach. One test sets up two hosts in turn and switches back to the first by running a frame on
 * it. The other has no host: it changes, loads, saves and keeps a look, then compares snapshots of
 * the user's files taken before and after.
 */
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>Each engine runs its own game: its own record, session and looks, and no folder at all without an engine.</summary>
public sealed class RunningGameTests
{
    [Fact]
    public void Two_engines_keep_their_own_record_session_and_looks()
    {
        using var first = new TestHost(TestHost.OneScene((_, _) => { }));
        SaveData.Instance.Coins = 42;
        GameManager.Instance.selectedLevel = 3;
        Assert.True(LookBook.Keep(Look(1)));

        // Constructing a host already makes its game the current one, so starting values show here
        // before any frame of it has run.
        using var second = new TestHost(TestHost.OneScene((_, _) => { }));
        Assert.Equal(1000, SaveData.Instance.Coins);
        Assert.Equal(0, GameManager.Instance.selectedLevel);
        Assert.Empty(LookBook.Looks);

        // The engine running a frame is the one whose game the accessors see.
        first.Frame();
        Assert.Equal(42, SaveData.Instance.Coins);
        Assert.Equal(3, GameManager.Instance.selectedLevel);
        Assert.Equal(1, Assert.Single(Assert.Single(LookBook.Looks).Items).Index);
        Assert.Same(RunningGame.Of(first.Host).Record, SaveData.Instance);
    }

    [Fact]
    public void With_no_engine_nothing_reaches_the_users_own_folder()
    {
        var folder = DataDirectory.UserDataPath();
        var save = folder == null ? null : Path.Combine(folder, "SavedGame.json");
        var looks = folder == null ? null : Path.Combine(folder, LookBook.FileName);
        var before = (Snapshot(save), Snapshot(looks));

        SaveData.Instance.Coins = 31337;
        Brix_SaveLoad.LoadProgress();
        Brix_SaveLoad.SaveProgress();
        LookBook.Keep(Look(2));

        Assert.Equal(before, (Snapshot(save), Snapshot(looks)));
        Assert.Equal(31337, SaveData.Instance.Coins);
        Assert.Equal(2, Assert.Single(Assert.Single(LookBook.Looks).Items).Index);
        // The game used without an engine lives in memory, so Forget is what drops the look kept
        // above.
        RunningGame.Current.Forget();
        Assert.Empty(LookBook.Looks);
    }

    private static KeptLook Look(int item) => new([new KeptItem(0, item, null)]);

    /// <summary>
    /// The write time is part of the snapshot so that rewriting a file with identical bytes still
    /// counts as a touch.
    /// </summary>
    private static string? Snapshot(string? path) =>
        path != null && File.Exists(path) ? File.GetLastWriteTimeUtc(path).Ticks + ":" + Convert.ToHexString(File.ReadAllBytes(path)) : null;
}
