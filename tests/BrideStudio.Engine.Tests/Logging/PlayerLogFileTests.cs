/*
 * Runs GameLog against files in a temporary folder and compares their exact bytes, since the rules
 * concern line breaks, sizes and which file a line ends up in. Where the disk has to fail, a
 * SmallDiskFileSystem is passed to OpenFile; it limits the free bytes or refuses renames, while
 * what does fit can still be read back from the real path. A run is one GameLog from OpenFile to
 * Dispose, so tests about several runs open the same path again.
 */
using System.Text;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Tests.Logging;

/// <summary>player.log on the disk: a full disk loses lines but never throws, each run starts on a line of its own, the file stays bounded.</summary>
public sealed class PlayerLogFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("bride-log-").FullName;

    private string LogPath => Path.Combine(dir, "player.log");

    private string OlderPath => LogPath + ".1";

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// The first line of a file begun after a move; it has to match GameLog's wording to the
    /// letter.
    /// </summary>
    private static string Header(int limit) => $"The lines before these are in player.log.1 (moved there at {limit} bytes).";

    [Fact]
    public void A_full_disk_loses_lines_but_never_throws_and_the_lines_go_on_whole_once_there_is_room()
    {
        var disk = new SmallDiskFileSystem { Free = 20 };
        using (var log = new GameLog { ToConsole = false })
        {
            log.OpenFile(LogPath, disk);
            log.Info("first line");
            // 12 bytes with its line break; 9 fit.
            log.Info("second line");
            log.Error("third");
            // Memory does not depend on the disk: the line cut short and the one lost altogether
            // are both here in full.
            Assert.Equal(new[] { "first line", "second line", "third" }, log.Lines.Select(l => l.Text));
        }
        Assert.Equal("first line\nsecond li", File.ReadAllText(LogPath));

        // The second run finds a file that ends in the middle of a line, so it must begin with a
        // line break. Later "lost" vanishes without a trace, and "back" follows on the same open
        // log.
        disk.Free = 1000;
        using (var log = new GameLog { ToConsole = false })
        {
            log.OpenFile(LogPath, disk);
            log.Info("next run");
            disk.Free = 0;
            log.Info("lost");
            disk.Free = 1000;
            log.Info("back");
        }
        Assert.Equal("first line\nsecond li\nnext run\nback\n", File.ReadAllText(LogPath));
    }

    [Theory]
    [InlineData("", "new\n")]
    [InlineData("old\n", "old\nnew\n")]
    [InlineData("old\r\n", "old\r\nnew\n")]
    [InlineData("a run cut short", "a run cut short\nnew\n")]
    public void Each_run_starts_on_a_line_of_its_own(string before, string after)
    {
        File.WriteAllText(LogPath, before);
        using (var log = new GameLog { ToConsole = false })
        {
            log.OpenFile(LogPath);
            log.Info("new");
        }
        Assert.Equal(after, File.ReadAllText(LogPath));
    }

    [Theory]
    [InlineData(45, false)]
    [InlineData(100, true)]
    [InlineData(150, true)]
    public void A_log_at_its_limit_is_moved_aside_at_the_start_replacing_the_older_one(int size, bool moved)
    {
        // Lines of ten bytes, the last one cut short unless the size is a multiple of ten.
        var before = string.Concat(Enumerable.Range(0, 15).Select(i => $"old line{i % 10}\n"))[..size];
        File.WriteAllText(LogPath, before);
        File.WriteAllText(OlderPath, "older still\n");
        using (var log = new GameLog { ToConsole = false, MaxFileBytes = 100 })
        {
            log.OpenFile(LogPath);
            log.Info("new");
        }
        // Reaching the limit exactly, 100 of 100, is enough for the move.
        Assert.Equal(moved ? before : "older still\n", File.ReadAllText(OlderPath));
        Assert.Equal(moved ? Header(100) + "\nnew\n" : before + "\nnew\n", File.ReadAllText(LogPath));
    }

    [Fact]
    public void A_long_run_keeps_the_latest_lines_whole_in_two_files_under_the_limit()
    {
        // Each line takes 8 bytes with its break, 480 in all, so a limit of 200 forces more than
        // one move.
        var written = Enumerable.Range(0, 60).Select(i => $"line {i:00}").ToList();
        using (var log = new GameLog { ToConsole = false, MaxFileBytes = 200 })
        {
            log.OpenFile(LogPath);
            foreach (var line in written)
            {
                log.Info(line);
                // Checked after each line, because a file that passed the limit for a moment would
                // look right again after the next move.
                Assert.InRange(new FileInfo(LogPath).Length, 0, 200);
            }
        }
        var kept = File.ReadAllLines(OlderPath).Concat(File.ReadAllLines(LogPath)).Where(l => l != Header(200)).ToList();
        // The older file holds all but its header's worth of lines.
        Assert.True(kept.Count >= 15, $"only {kept.Count} lines kept");
        // The kept lines must be the newest ones without a gap, so none was lost or doubled at a
        // move.
        Assert.Equal(written.TakeLast(kept.Count), kept);
        // The very first file has no header, so finding one in the older file proves that a second
        // move replaced it.
        Assert.StartsWith(Header(200) + "\n", File.ReadAllText(OlderPath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_that_cannot_be_moved_aside_takes_no_line_past_its_limit()
    {
        var disk = new SmallDiskFileSystem { Free = 1000, RenamesFail = true };
        using var log = new GameLog { ToConsole = false, MaxFileBytes = 100 };
        log.OpenFile(LogPath, disk);
        for (var i = 0; i < 20; i++) log.Info($"line {i:00}");

        Assert.Equal(string.Concat(Enumerable.Range(0, 12).Select(i => $"line {i:00}\n")), File.ReadAllText(LogPath, Encoding.UTF8));
        Assert.Equal("line 19", log.Lines[^1].Text);
        Assert.False(File.Exists(OlderPath));
    }
}
