using BrideStudio.Engine.Logging;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>The data folder's lock: only a lock that another copy holds stops this run from saving.</summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly SaveHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<string, Exception, bool, string> Failures => new()
    {
        { "read-only folder", new UnauthorizedAccessException("Read-only file system"), true, "cannot be locked" },
        { "input/output error", new IOException("Input/output error", 5), true, "cannot be locked" },
        // EWOULDBLOCK from flock: the lock is another copy's.
        { "held by another copy", new IOException("Resource temporarily unavailable", 11), false, "this one writes nothing there" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Only_another_copys_lock_stops_the_saves(string why, Exception failure, bool saves, string logged)
    {
        host.Files.FailOn = nameof(host.Files.LockExclusive);
        host.Files.Failure = failure;
        // The lock is taken when the engine starts: this run takes it again, failing as the case says.
        host.Test.Host.Data.HoldWith(null, host.Log);

        Brix_SaveLoad.LoadProgress();
        SaveData.Instance.Coins = 777;
        Brix_SaveLoad.SaveProgress();

        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(logged, StringComparison.Ordinal));
        Assert.True(saves == File.Exists(host.FilePath), $"{why}: the save file {(saves ? "was not" : "was")} written");
        if (saves) Assert.Equal(777, host.File().GetProperty("Coins").GetInt32());
        Assert.Equal(777, SaveData.Instance.Coins);
    }
}
