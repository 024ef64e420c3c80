/*
 * Covers the two limits GameLog sets on what it is given: text is escaped and cut before it is
 * written, and only the latest lines stay in memory. The file case writes through a real log and
 * reads player.log back, while the cutting is tested on LogText.Escape directly.
 */
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Tests.Logging;

/// <summary>What reaches player.log from outside, and how much of the log a long run keeps in memory.</summary>
public sealed class GameLogTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each has a folder of its own and no log
    /// carries over.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("bride-log-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Letters, emoji and a plain backslash pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("B\nERROR fake line", "B\\nERROR fake line")]
    [InlineData("a\r\nb\tc", "a\\r\\nb\\tc")]
    [InlineData("\u001B[31mred\u001B[0m", "\\u001B[31mred\\u001B[0m")]
    [InlineData("nul\0bell\a del\u007F c1\u0085", "nul\\u0000bell\\u0007 del\\u007F c1\\u0085")]
    [InlineData("name\u202Egnp.exe", "name\\u202Egnp.exe")]
    [InlineData("line\u2028break", "line\\u2028break")]
    [InlineData("Ānanyā 日本 😀 C:\\path", "Ānanyā 日本 😀 C:\\path")]
    public void Control_characters_from_outside_are_written_as_escapes(string text, string written)
    {
        var path = Path.Combine(dir, "player.log");
        using (var log = new GameLog { ToConsole = false })
        {
            log.OpenFile(path);
            log.Warning(text);
        }
        // Comparing all lines shows that a break inside the text did not start a second one.
        Assert.Equal(new[] { "WARN  " + written }, File.ReadAllLines(path));
    }

    [Fact]
    public void A_long_text_is_cut_with_a_count_of_the_rest()
    {
        // The emoji takes two chars, one on each side of the limit. Both are dropped, so the rest
        // counts 2 + 10 = 12.
        var text = new string('x', LogText.MaxLineChars - 1) + "😀" + new string('y', 10);

        var cut = LogText.Escape(text);

        // The pair at the cut is not split in two.
        Assert.Equal(new string('x', LogText.MaxLineChars - 1) + "… (12 more characters)", cut);
        Assert.Equal("abc… (3 more characters)", LogText.Escape("abcdef", 3));
    }

    [Fact]
    public void Memory_keeps_the_latest_lines_and_counts_every_error()
    {
        using var log = new GameLog { ToConsole = false };
        for (var i = 0; i < GameLog.KeptLines + 500; i++)
        {
            if (i % 2 == 0) log.Error($"line {i}");
            else log.Info($"line {i}");
        }

        Assert.Equal(GameLog.KeptLines, log.Lines.Count);
        Assert.Equal("line 500", log.Lines[0].Text);
        Assert.Equal((GameLog.KeptLines + 500) / 2, log.ErrorCount);
        Assert.False(log.Contains("line 499"));
    }
}
