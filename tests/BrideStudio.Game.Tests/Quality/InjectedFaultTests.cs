using BrideStudio.Game.State;
using Xunit.Abstractions;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>The k-th create, write, flush or rename fails, once or for good, for every k: the last good save survives and the game goes on.</summary>
public sealed class InjectedFaultTests
{
    private const int Saves = 4;
    private readonly ITestOutputHelper output;

    public InjectedFaultTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    [Theory]
    [InlineData(FileStep.Create, false)]
    [InlineData(FileStep.Create, true)]
    [InlineData(FileStep.Write, false)]
    [InlineData(FileStep.Write, true)]
    [InlineData(FileStep.Flush, false)]
    [InlineData(FileStep.Flush, true)]
    [InlineData(FileStep.Rename, false)]
    [InlineData(FileStep.Rename, true)]
    public void The_last_good_save_survives_the_kth_failure(FileStep step, bool forGood)
    {
        var k = 1;
        // Run the same play with the fault moved one step later each time, until it falls past the last step.
        while (Play(step, k, forGood)) k++;
        Assert.True(k > Saves, $"{step} happened only {k - 1} times in {Saves + 1} saves");
        output.WriteLine($"{step} {(forGood ? "for good" : "once")}: k = 1..{k - 1} all survived");
    }

    /// <summary>A new game and four saves with the fault armed, then a clean start; returns false when the fault never fired.</summary>
    private static bool Play(FileStep step, int k, bool forGood)
    {
        var dir = SaveRun.NewFolder();
        var where = $"{step} #{k} {(forGood ? "for good" : "once")}";
        try
        {
            var files = new FaultyFileSystem { FailStep = step, FailAt = k, ForGood = forGood };
            int? lastGood = null;
            var mayHaveLanded = new List<int>();
            var failedSaves = 0;
            using (var run = new SaveRun(dir, files))
            {
                // The new game's first save is the first write of all.
                if (run.Load()) lastGood = SaveData.Instance.Coins;
                else
                {
                    failedSaves++;
                    if (files.LastFailureAfterRename) mayHaveLanded.Add(SaveData.Instance.Coins);
                }
                for (var i = 1; i <= Saves; i++)
                {
                    var coins = 1000 + i;
                    if (run.Save(coins)) lastGood = coins;
                    else
                    {
                        failedSaves++;
                        if (files.LastFailureAfterRename) mayHaveLanded.Add(coins);
                    }
                    // The game goes on with what the player has.
                    Assert.Equal(coins, SaveData.Instance.Coins);
                }
                if (files.Failures == 0) return false;
                // A failure is never reported as a success, and a single fault costs at most one save.
                Assert.True(failedSaves > 0, where + ": a failed write was reported as a success");
                if (!forGood) Assert.True(failedSaves == 1, $"{where}: {failedSaves} saves failed for one fault");
            }
            using (var next = new SaveRun(dir))
            {
                Assert.True(next.Load(), where + ": the next start found a damaged save");
                var loaded = SaveData.Instance.Coins;
                var expected = lastGood ?? 1000;
                Assert.True(loaded == expected || mayHaveLanded.Contains(loaded), $"{where}: loaded {loaded}, the last good save held {expected}");
                Assert.DoesNotContain(next.SaveFiles(), f => f.EndsWith(".tmp", StringComparison.Ordinal));
            }
            return true;
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
