using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Automation;

/// <summary>The script checks of the data folder's files: each holds only when the file says so.</summary>
public sealed class ScriptFileChecksTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "bride-checks-" + Guid.NewGuid().ToString("N"));
    private readonly DataDirectory data;

    public ScriptFileChecksTests()
    {
        Directory.CreateDirectory(folder);
        data = new DataDirectory(folder);
        File.WriteAllText(data.PathOf("analytics.jsonl"),
            """
            {"time":0,"kind":"initialize","name":"analytics","parameters":{}}
            {"time":0.1,"kind":"design","name":"Scene:SplashScreen1","parameters":{}}
            {"time":4.1,"kind":"design","name":"Scene:dress Up5","parameters":{}}

            """);
        File.WriteAllText(data.PathOf("player.log"), "New Game Creation Successful --> /x/SavedGame.json\nWARN  Something skipped\n");
        File.WriteAllText(data.PathOf("prefs.json"), "{ \"IsFirstTime\": 1 }");
    }

    public void Dispose() => Directory.Delete(folder, true);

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
    [InlineData(new[] { "nofile", "SavedGame.json" }, null)]
    [InlineData(new[] { "nofile", "analytics.jsonl" }, "the data folder holds analytics.jsonl")]
    public void EachCheckHoldsOnlyWhenTheFileSaysSo(string[] words, string? failure) =>
        Assert.Equal(failure, ScriptFileChecks.Check(data, words));

    [Fact]
    public void ABrokenFileFailsTheCheckAndAMissingJournalOrLogReadsAsEmpty()
    {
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
