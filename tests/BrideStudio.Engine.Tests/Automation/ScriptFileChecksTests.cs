/*
 * Runs ScriptFileChecks.Check on real files in a temporary data folder and compares its answer,
 * which is null when the check holds and a message otherwise. xUnit creates a new instance of the
 * class for each case, so the constructor writes fresh files and Dispose removes them, and a test
 * may delete or spoil a file without affecting another. The theories cover ordinary outcomes and
 * then files too large or impossible to read; the last test covers damaged and missing ones.
 */
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Automation;

/// <summary>The script checks of the data folder's files: each holds only when the file says so.</summary>
public sealed class ScriptFileChecksTests : IDisposable
{
    private readonly string folder = TempPaths.New("checks");
    private readonly DataDirectory data;

    public ScriptFileChecksTests()
    {
        Directory.CreateDirectory(folder);
        data = new DataDirectory(folder);
        // The blank last line of the literal ends the third entry with a line break, so text
        // appended by a later test starts on a line of its own.
        File.WriteAllText(data.PathOf("analytics.jsonl"),
            """
            {"time":0,"kind":"initialize","name":"analytics","parameters":{}}
            {"time":0.1,"kind":"design","name":"Scene:SplashScreen1","parameters":{}}
            {"time":4.1,"kind":"design","name":"Scene:dress Up5","parameters":{}}

            """);
        File.WriteAllText(data.PathOf("player.log"), "New Game Creation Successful --> /x/SavedGame.json\nWARN  Something skipped\n");
        File.WriteAllText(data.PathOf("prefs.json"), "{ \"IsFirstTime\": 1 }");
        Directory.CreateDirectory(data.PathOf("pictures"));
        // Written before a.png, while the expected message names a.png first, so the listing
        // cannot simply follow the order of creation.
        File.WriteAllText(data.PathOf("pictures/b.png"), "");
        File.WriteAllText(data.PathOf("pictures/a.png"), "");
    }

    /// <summary>
    /// The delete is recursive because the folder holds files and the pictures folder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>
    /// Names of one analytics kind are joined with | in file order, so a left-out or swapped scene
    /// fails. The pattern *.json counts 1, prefs.json, and leaves out analytics.jsonl; a pattern in
    /// a folder that does not exist counts 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "analytics", "design", "Scene:SplashScreen1|Scene:dress Up5" }, null)]
    [InlineData(new[] { "analytics", "design", "Scene:SplashScreen1" }, "analytics.jsonl holds design \"Scene:SplashScreen1|Scene:dress Up5\"")]
    [InlineData(new[] { "analytics", "design", "Scene:dress Up5|Scene:SplashScreen1" }, "analytics.jsonl holds design \"Scene:SplashScreen1|Scene:dress Up5\"")]
    [InlineData(new[] { "analytics", "event", "" }, null)]
    [InlineData(new[] { "analytics", "initialize", "" }, "analytics.jsonl holds initialize \"analytics\"")]
    [InlineData(new[] { "log", "New Game Creation Successful --> " }, null)]
    [InlineData(new[] { "log", "Game Load Successful" }, "player.log has no line with \"Game Load Successful\"")]
    [InlineData(new[] { "nolog", "ERROR" }, null)]
    [InlineData(new[] { "nolog", "skipped" }, "player.log has a line with \"skipped\"")]
    [InlineData(new[] { "prefs", "IsFirstTime", "1" }, null)]
    [InlineData(new[] { "prefs", "IsFirstTime", "0" }, "prefs.json holds IsFirstTime = 1")]
    [InlineData(new[] { "prefs", "Volume", "1" }, "prefs.json has no Volume")]
    [InlineData(new[] { "file", "prefs.json" }, null)]
    [InlineData(new[] { "file", "SavedGame.json" }, "there is no SavedGame.json in the data folder")]
    [InlineData(new[] { "files", "*.json", "1" }, null)]
    [InlineData(new[] { "files", "*.log", "0" }, "the data folder holds 1 files named *.log: player.log")]
    [InlineData(new[] { "files", "pictures/*.png", "2" }, null)]
    [InlineData(new[] { "files", "pictures/*.png", "1" }, "the data folder holds 2 files named pictures/*.png: a.png, b.png")]
    [InlineData(new[] { "files", "nowhere/*.png", "0" }, null)]
    [InlineData(new[] { "files", "*.json", "one" }, "expect files needs a count, not \"one\"")]
    [InlineData(new[] { "nofile", "SavedGame.json" }, null)]
    [InlineData(new[] { "nofile", "analytics.jsonl" }, "the data folder holds analytics.jsonl")]
    public void Each_check_holds_only_when_the_file_says_so(string[] words, string? failure) =>
        Assert.Equal(failure, ScriptFileChecks.Check(data, words));

    /// <summary>
    /// Only the start of the message is compared, because what follows "cannot be read: " is not
    /// fixed here.
    /// </summary>
    [Theory]
    [InlineData("analytics.jsonl", "huge", new[] { "analytics", "design", "" }, "analytics.jsonl is larger than 256 MiB, more than a script reads")]
    [InlineData("player.log", "huge", new[] { "nolog", "ERROR" }, "player.log is larger than 256 MiB, more than a script reads")]
    [InlineData("analytics.jsonl", "one long line", new[] { "analytics", "design", "" }, "analytics.jsonl cannot be read: ")]
    [InlineData("player.log", "a link to itself", new[] { "log", "x" }, "player.log cannot be read: ")]
    [InlineData("prefs.json", "a link to itself", new[] { "prefs", "IsFirstTime", "1" }, "prefs.json cannot be read: ")]
    public void A_file_too_big_or_unreadable_fails_the_check_with_a_message(string file, string trouble, string[] words, string failure)
    {
        var path = data.PathOf(file);
        // The constructor has already written this file, and a symbolic link cannot be created
        // where a file exists.
        File.Delete(path);
        switch (trouble)
        {
            case "huge":
                // Sparse, so the disk holds none of it.
                using (var f = File.Create(path)) f.SetLength(3L << 30);
                // 3L << 30 is 3 GiB, well over the 256 MiB cap. The L matters: as an int the shift
                // would overflow to a negative length.
                break;
            case "one long line":
                // 2 << 20 is about two million characters, far below 256 MiB, so this file is
                // refused for its long line and not for its size.
                File.WriteAllText(path, "{\"kind\":\"design\",\"name\":\"" + new string('x', 2 << 20) + "\"}\n");
                break;
            default:
                // The target is the bare file name, which resolves in the link's own folder and so
                // leads back to the link; opening it fails.
                File.CreateSymbolicLink(path, file);
                break;
        }
        // Taken after the file is prepared, so the test's own long string is not counted. The
        // counter covers this thread only, which is the one that runs the check.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.StartsWith(failure, ScriptFileChecks.Check(data, words));
        // Refused by its length, not read: a check never holds a huge file in memory.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16L << 20, "the check read far more than its cap");
    }

    [Fact]
    public void A_broken_file_fails_the_check_and_a_missing_journal_or_log_reads_as_empty()
    {
        // The three entries before it are still valid; one line cut off inside a string is enough
        // to fail the check.
        File.AppendAllText(data.PathOf("analytics.jsonl"), "{\"kind\":\"design\",\"na\n");
        Assert.StartsWith("analytics.jsonl has a line that is not JSON", ScriptFileChecks.Check(data, ["analytics", "design", ""]));

        File.WriteAllText(data.PathOf("prefs.json"), "{ \"IsFirstTime\": 1");
        Assert.StartsWith("prefs.json is not JSON", ScriptFileChecks.Check(data, ["prefs", "IsFirstTime", "1"]));

        File.Delete(data.PathOf("analytics.jsonl"));
        File.Delete(data.PathOf("player.log"));
        Assert.Null(ScriptFileChecks.Check(data, ["analytics", "design", ""]));
        Assert.Equal("player.log has no line with \"x\"", ScriptFileChecks.Check(data, ["log", "x"]));
    }
}
