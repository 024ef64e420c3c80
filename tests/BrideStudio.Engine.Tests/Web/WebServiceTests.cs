/*
 * Runs the web service against real loopback servers and real files, and checks how each request
 * ends. The constructor scripts one server whose paths each provoke a case, while a second server
 * serves only as the target of a redirect that leaves the first. Requests finish in the
 * background, so the tests poll IsDone with a time limit before they read the outcome. xUnit
 * builds a new instance for each case, so the service and both servers live from the constructor
 * to Dispose and share nothing between cases.
 */
using System.Text;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Web;
using Xunit;

namespace BrideStudio.Engine.Tests.Web;

public sealed class WebServiceTests : IDisposable
{
    /// <summary>
    /// The caps are 400 ms and 1024 bytes: the 5000-byte bodies go over the second, while "hello"
    /// fits easily.
    /// </summary>
    private static readonly WebLimits Small = new(TimeSpan.FromMilliseconds(400), 1024);
    private readonly WebService web = new(new GameLog { ToConsole = false });
    private readonly LoopbackServer other = LoopbackServer.Serving(_ => Reply.Text("{}"));
    private readonly LoopbackServer server;

    /// <summary>
    /// The field initializers have already started the other server, so its address is known when
    /// "/away" is answered. A path outside the table yields null, which the server turns into a
    /// 404; "missing" relies on that.
    /// </summary>
    public WebServiceTests()
    {
        server = LoopbackServer.Serving(path => path switch
        {
            "/ok" => Reply.Text("hello"),
            "/hop" => Reply.Redirect("/ok"),
            "/away" => Reply.Redirect(other.Root + "ok"),
            "/loop" => Reply.Redirect("/loop"),
            "/stall" => Reply.StallAfterHeaders(),
            "/big-unannounced" => Reply.Raw(200, new byte[5000], null),
            "/big-announced" => Reply.Raw(200, new byte[10], 5000),
            "/short" => Reply.Raw(200, new byte[10], 500),
            "/500" => Reply.Status(500),
            _ => null,
        });
    }

    /// <summary>
    /// The two big replies test the byte cap from both sides: one sends 5000 bytes with no length
    /// given, the other announces 5000 but sends only 10. "short" announces 500, within the cap,
    /// and closes after 10, which must count as a protocol error rather than a success.
    /// </summary>
    public static TheoryData<string, WebOutcome> HttpCases => new()
    {
        { "ok", WebOutcome.Success },
        { "hop", WebOutcome.Success },
        { "away", WebOutcome.ProtocolError },
        { "loop", WebOutcome.ProtocolError },
        { "stall", WebOutcome.ConnectionError },
        { "big-unannounced", WebOutcome.ProtocolError },
        { "big-announced", WebOutcome.ProtocolError },
        { "short", WebOutcome.ProtocolError },
        { "500", WebOutcome.ProtocolError },
        { "missing", WebOutcome.ProtocolError },
    };

    [Fact]
    public void Waiting_until_idle_holds_while_a_request_is_in_flight_and_returns_once_it_ended()
    {
        // With nothing started the service is idle already, so even a zero wait succeeds.
        Assert.True(web.WaitUntilIdle(TimeSpan.Zero));
        var stalled = web.Get(server.Root + "stall", Small);
        var quick = web.Get(server.Root + "ok", Small with { Timeout = TimeSpan.FromSeconds(2) });

        // 50 ms is well inside the stalled request's 400 ms cap, so it must still be running here.
        // The 5 s wait below then outlasts both requests' caps.
        Assert.False(web.WaitUntilIdle(TimeSpan.FromMilliseconds(50)));
        Assert.False(stalled.IsDone);
        Assert.True(web.WaitUntilIdle(TimeSpan.FromSeconds(5)));
        Assert.True(stalled.IsDone && quick.IsDone);
    }

    [Theory]
    [MemberData(nameof(HttpCases))]
    public void Http_requests_end_within_their_caps_with_the_right_outcome(string path, WebOutcome expected)
    {
        // Only the stalling reply needs the short time cap; on a busy machine a 404 can take longer than 400 ms to
        // arrive, and would then be reported as a dropped connection.
        var limits = path == "stall" ? Small : Small with { Timeout = TimeSpan.FromSeconds(2) };
        var started = DateTime.UtcNow;
        var request = web.Get(server.Root + path, limits);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(5)), "the request never ended");
        // Three seconds leaves one second of slack over the longest cap used, 2 s.
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(3), "the time cap did not hold");
        Assert.Equal(expected, request.Outcome);
        Assert.Equal(expected == WebOutcome.Success, request.Succeeded);
        // "hop" yields this text only if its relative redirect was followed to "/ok".
        if (expected == WebOutcome.Success) Assert.Equal("hello", request.Text);
        else Assert.NotEqual("", request.Error);
    }

    [Fact]
    public void A_redirect_to_another_host_is_never_followed()
    {
        var request = web.Get(server.Root + "away", Small);
        SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(5));
        Assert.Empty(other.Paths);
    }

    public static TheoryData<string, WebOutcome> FileCases => new()
    {
        { "small", WebOutcome.Success },
        { "large", WebOutcome.ProtocolError },
        { "/dev/zero", WebOutcome.ConnectionError },
        { "pipe", WebOutcome.ConnectionError },
        { "absent", WebOutcome.ConnectionError },
    };

    [Theory]
    [MemberData(nameof(FileCases))]
    public void Only_regular_files_are_read_and_under_the_same_byte_cap(string name, WebOutcome expected)
    {
        var dir = Directory.CreateTempSubdirectory("bride-web-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(dir, "small"), Encoding.UTF8.GetBytes("hello"));
            File.WriteAllBytes(Path.Combine(dir, "large"), new byte[5000]);
            // A pipe nobody writes to would hold the worker on its open for ever.
            using (var p = System.Diagnostics.Process.Start("mkfifo", new[] { Path.Combine(dir, "pipe") })!) p.WaitForExit();
            // "/dev/zero" is taken as it stands; the other names are placed in the temporary
            // directory.
            var path = name.StartsWith('/') ? name : Path.Combine(dir, name);
            var request = web.Get(new Uri(path).AbsoluteUri, Small);
            Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(5)));
            Assert.Equal(expected, request.Outcome);
            if (expected == WebOutcome.Success) Assert.Equal("hello", request.Text);
            // The failure is logged as it is: it says which file.
            else Assert.Contains(path, request.Error);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("not an address")]
    public void Other_schemes_and_relative_addresses_are_refused(string url)
    {
        var request = web.Get(url, Small);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(5)));
        Assert.Equal(WebOutcome.ConnectionError, request.Outcome);
    }

    public void Dispose()
    {
        // The service goes first, so that it is closed before the servers its requests may still
        // be using.
        web.Dispose();
        server.Dispose();
        other.Dispose();
    }
}
