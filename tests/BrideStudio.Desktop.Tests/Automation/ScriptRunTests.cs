namespace BrideStudio.Desktop.Tests.Automation;

public class ScriptRunTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    [Theory]
    [InlineData("wait 1\nquit\n", 0, "")]
    [InlineData("# a comment\nwait 0.5\nexpect scene NoSuchScene\n", 1, "script line 3")]
    [InlineData("waitfor nothing-called-this 0.5\n", 1, "was not shown")]
    [InlineData("click nothing-called-this\n", 1, "there is no object named")]
    [InlineData("jump 3\n", 2, "unknown step")]
    public void A_headless_script_run_exits_with_the_scripts_verdict(string script, int exitCode, string said)
    {
        var dir = AppProcess.TempFolder();
        var path = Path.Combine(dir, "script.txt");
        File.WriteAllText(path, script);
        var (code, output) = AppProcess.Run(Limit, "--headless", "--fixed-dt", "0.0166667", "--data-dir", Path.Combine(dir, "data"), "--script", path);
        Assert.True(exitCode == code, $"exit {code}: {output}");
        Assert.Contains(said, output);
        Assert.True(File.Exists(Path.Combine(dir, "data", "player.log")));
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--build", "neither")]
    [InlineData("--fixed-dt", "-1")]
    [InlineData("--window", "huge")]
    public void A_bad_command_line_is_refused_with_the_usage(params string[] args)
    {
        var (code, output) = AppProcess.Run(Limit, args);
        Assert.Equal(2, code);
        Assert.Contains("usage:", output);
    }
}
