using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using Xunit.Abstractions;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>A real full disk and a real read-only folder (small tmpfs mounts): the last good save survives and the game goes on.</summary>
public sealed class FullAndReadOnlyDiskTests
{
    private readonly ITestOutputHelper output;

    public FullAndReadOnlyDiskTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    // Bytes left free before the save: none, less than a save, about one save, enough for the save but not its backup, plenty.
    [TmpfsTheory]
    [InlineData(0)]
    [InlineData(1024)]
    [InlineData(4096)]
    [InlineData(8192)]
    [InlineData(12288)]
    [InlineData(16384)]
    [InlineData(32768)]
    public void A_full_disk_keeps_the_last_good_save(int free)
    {
        using var mount = TmpfsMount.Mount("64k");
        var dir = Path.Combine(mount.Path, "data");
        using (var run = new SaveRun(dir))
        {
            Assert.True(run.Load());
            // A save of a size that a child reaches after playing a while: a few kilobytes of lock lists.
            SaveData.Instance.mode1.sarilock.AddRange(Enumerable.Repeat(true, 300));
            Assert.True(run.Save(1500));
            mount.FillLeaving(free);
            var landed = run.Save(1600);
            Assert.Equal(1600, SaveData.Instance.Coins);
            output.WriteLine($"{free} bytes free: the save {(landed ? "landed" : "failed and was reported")}");
            if (!landed) Assert.Contains(run.Test.Log.Lines, l => l.Text.Contains("could not be saved", StringComparison.Ordinal));
            using (var next = new SaveRun(dir))
            {
                Assert.True(next.Load(), "the next start found a damaged save");
                Assert.Equal(landed ? 1600 : 1500, SaveData.Instance.Coins);
                Assert.Equal(300, SaveData.Instance.mode1.sarilock.Count);
                Assert.DoesNotContain(next.SaveFiles(), f => f.EndsWith(".tmp", StringComparison.Ordinal));
                // Once there is room again, the next save lands.
                mount.Empty();
                Assert.True(next.Save(1700));
            }
            using var last = new SaveRun(dir);
            Assert.True(last.Load());
            Assert.Equal(1700, SaveData.Instance.Coins);
        }
    }

    [TmpfsFact]
    public void A_read_only_folder_keeps_the_last_good_save()
    {
        using var mount = TmpfsMount.Mount("1m");
        var dir = Path.Combine(mount.Path, "data");
        using (var run = new SaveRun(dir))
        {
            Assert.True(run.Load());
            Assert.True(run.Save(2500));
        }
        // A file open for writing would keep the remount from happening; the run above has closed everything.
        mount.Remount(readOnly: true);
        using (var run = new SaveRun(dir))
        {
            Assert.True(run.Load());
            Assert.Equal(2500, SaveData.Instance.Coins);
            Assert.False(run.Save(2600));
            Assert.Contains(run.Test.Log.Lines, l => l.Text.Contains("could not be saved", StringComparison.Ordinal) && l.Text.Contains(run.FilePath, StringComparison.Ordinal));
            Assert.Equal(2600, SaveData.Instance.Coins);
            Assert.DoesNotContain(run.Test.Log.Lines, l => l.Text.Contains("Another copy", StringComparison.Ordinal));
        }
        mount.Remount(readOnly: false);
        using (var run = new SaveRun(dir))
        {
            Assert.True(run.Load());
            Assert.Equal(2500, SaveData.Instance.Coins);
            Assert.True(run.Save(2700));
        }
        using var last = new SaveRun(dir);
        Assert.True(last.Load());
        Assert.Equal(2700, SaveData.Instance.Coins);
    }
}
