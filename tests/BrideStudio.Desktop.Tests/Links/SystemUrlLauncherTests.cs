using BrideStudio.Desktop.Links;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Desktop.Tests.Links;

/// <summary>The desktop's openers tried in turn, each handed the address as one argument, with stand-in opener programs.</summary>
public sealed class SystemUrlLauncherTests : IDisposable
{
    // Shell words that would run a command, or split the address, were it ever passed through a shell's command line.
    private static readonly Uri Address = new("https://example.org/privacy?x=1&y=$(touch%20pwned);z=`touch%20pwned`");

    private readonly string dir = TempPaths.New("openers");
    private readonly GameLog log = new() { ToConsole = false };

    public SystemUrlLauncherTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, true);

    private string Recorded => Path.Combine(dir, "recorded.txt");

    private UrlOpener Opener(string kind, params string[] before)
    {
        var path = Path.Combine(dir, kind);
        var body = kind switch
        {
            "fails" => "echo 'no method available for opening' >&2\nexit 3\n",
            // One line per argument, as the program was given them.
            "records" => $"cd '{dir}'\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{Recorded}'; done\nexit 0\n",
            _ => null,
        };
        if (body == null) return new UrlOpener(path, before);
        File.WriteAllText(path, "#!/bin/sh\n" + body);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return new UrlOpener(path, before);
    }

    [Theory]
    // An opener that is there and says no is in the log with what it said; one that is not there is passed over.
    [InlineData(new[] { "missing", "fails", "records" }, true, true)]
    [InlineData(new[] { "records", "fails" }, true, false)]
    [InlineData(new[] { "missing", "fails" }, false, true)]
    [InlineData(new string[0], false, false)]
    public async Task The_first_opener_that_takes_the_address_opens_it(string[] kinds, bool opens, bool refusalLogged)
    {
        if (OperatingSystem.IsWindows()) return;
        var openers = kinds.Select(k => Opener(k, k == "records" ? ["open"] : [])).ToList();

        var opened = await new SystemUrlLauncher(log, openers).Launch(Address);

        Assert.Equal(opens, opened);
        Assert.Equal(opens ? new[] { "open", Address.AbsoluteUri } : null, File.Exists(Recorded) ? File.ReadAllLines(Recorded) : null);
        Assert.False(File.Exists(Path.Combine(dir, "pwned")));
        Assert.Equal(refusalLogged, log.Contains("(exit code 3): no method available for opening"));
    }
}
