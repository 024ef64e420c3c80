/*
 * Serves the cross-promotion manager one broken feed or icon at a time and expects the same end
 * each time: the icon stays hidden, one warning is logged and frames keep running. Each case is a
 * string that Answer matches to a reply, and paths the case does not concern get a good reply, so
 * the named fault is the only one. A second server is the redirect target and must never be
 * contacted.
 */
using System.Text;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Engine.Tests.Web;
using BrideStudio.Game.Promo;
using BrideStudio.Game.State;
using Xunit;

namespace BrideStudio.Game.Tests.Promo;

public sealed class CrossPromotionBadInputTests : IDisposable
{
    /// <summary>
    /// Promotes one game, g0, which is why Answer looks for /icons/g0.png.
    /// </summary>
    private static readonly string GoodFeed = CrossPromotionScene.Feed(true, "g0");
    private readonly CrossPromotionTestDecoder decoder = new();
    private LoopbackServer? other;

    public static TheoryData<string> Cases => new()
    {
        "feed stalls after its headers",
        "feed body over the cap",
        "feed lies about its length",
        "feed redirects to another host",
        "feed answers 500",
        "feed is an HTML page",
        "feed is empty",
        "feed is malformed JSON",
        "icon claims 100000 x 100000 pixels",
        "icon is a truncated PNG",
    };

    private Reply? Answer(string name, string path)
    {
        var feed = path == "/feed.json";
        var icon = path == "/icons/g0.png";
        // The guards tie each fault to its own path, and the later arms supply good replies. The
        // oversized feed is still valid JSON, padded with 307,200 spaces against a cap of 262,144
        // bytes, so only its size can disqualify it. The false length promises 500 bytes that
        // never come.
        return name switch
        {
            "feed stalls after its headers" when feed => Reply.StallAfterHeaders(),
            "feed body over the cap" when feed => Reply.Raw(200, Encoding.UTF8.GetBytes(GoodFeed + new string(' ', 300 * 1024)), null),
            "feed lies about its length" when feed => Reply.Raw(200, Encoding.UTF8.GetBytes(GoodFeed), GoodFeed.Length + 500),
            "feed redirects to another host" when feed => Reply.Redirect(other!.Root + "feed.json"),
            "feed answers 500" when feed => Reply.Status(500),
            "feed is an HTML page" when feed => Reply.Text("<html><body>Not here</body></html>", "text/html"),
            "feed is empty" when feed => Reply.Ok(Array.Empty<byte>()),
            "feed is malformed JSON" when feed => Reply.Text("{\"gamesData\":[{\"appName\":\"g0\""),
            "icon claims 100000 x 100000 pixels" when icon => Reply.Ok(CrossPromotionTestDecoder.HugeHeader(100000)),
            "icon is a truncated PNG" when icon => Reply.Ok(CrossPromotionTestDecoder.Icon(64)[..60]),
            _ when feed => Reply.Text(GoodFeed),
            _ when icon => Reply.Ok(CrossPromotionTestDecoder.Icon()),
            _ => null,
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_feed_or_icon_promotes_nothing_logs_one_line_and_the_game_goes_on(string name)
    {
        // Must be running before the feed is requested, because the redirect reply reads its
        // address.
        other = LoopbackServer.Serving(_ => Reply.Text(GoodFeed));
        using var server = LoopbackServer.Serving(path => Answer(name, path));
        var started = DateTime.UtcNow;
        using var host = new TestHost(TestHost.OneScene(CrossPromotionScene.Builder(server.Root + "feed.json", server.Root + "icons/", icons: 1, maxLoads: 1)), install: _ => PromoImages.Decoder = decoder);

        var ended = CrossPromotionScene.Pump(host, () => host.Log.Lines.Any(l => l.Level >= LogLevel.Warning));
        // Keeps running after the first warning so that a second one would be caught by the
        // single-line check below.
        host.Run(0.2f);

        Assert.True(ended, "no line said why nothing was promoted");
        Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(4), "the time cap did not hold");
        Assert.Single(host.Log.Lines, l => l.Level >= LogLevel.Warning);
        Assert.Equal(0, host.Log.ErrorCount);
        Assert.False(host.Find("cpIcon-0").ShownSelf);
        Assert.Empty(other.Paths);
        // The claimed size must be refused from the header, before any decoding is attempted.
        if (name.StartsWith("icon claims", StringComparison.Ordinal)) Assert.Equal(0, decoder.Calls);
        // The frame loop still runs.
        var frame = host.Host.Time.FrameCount;
        host.Frame();
        Assert.Equal(frame + 1, host.Host.Time.FrameCount);
    }

    public void Dispose()
    {
        other?.Dispose();
    }
}
