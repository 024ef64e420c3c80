/*
 * Runs the cross-promotion manager against a loopback server, from feed download through icon
 * download to a pressable icon. Start publishes the feed and builds a host whose two scenes are
 * alike, each with its own manager and icons. Tests add icon replies first, then pump frames until
 * a condition holds, because downloads finish on other threads. What the manager fetched is read
 * from the server's list of requested paths.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Engine.Tests.Web;
using BrideStudio.Game.Promo;
using BrideStudio.Game.State;
using Xunit;

namespace BrideStudio.Game.Tests.Promo;

public sealed class CrossPromotionTests : IDisposable
{
    private readonly CrossPromotionTestDecoder decoder = new();
    /// <summary>
    /// Looked up on each request, so replies must be in place before frames are pumped. A path
    /// without an entry yields null, which the manager's log reports as a 404.
    /// </summary>
    private readonly Dictionary<string, Reply> replies = new();
    private readonly LoopbackServer server;

    public CrossPromotionTests()
    {
        server = LoopbackServer.Serving(path => replies.TryGetValue(path, out var r) ? r : null);
    }

    private TestHost Start(string feed, int icons = 2, int maxLoads = 2)
    {
        replies["/feed.json"] = Reply.Text(feed);
        var build = new GameBuild("test", "Menu");
        build.Add("Menu", CrossPromotionScene.Builder(server.Root + "feed.json", server.Root + "icons/", icons, maxLoads));
        // An identical second scene, so that loading it brings in another manager while the first
        // still exists.
        build.Add("Later", CrossPromotionScene.Builder(server.Root + "feed.json", server.Root + "icons/", icons, maxLoads));
        return new TestHost(build, install: _ => PromoImages.Decoder = decoder);
    }

    /// <summary>
    /// Being shown is not enough, since a test can show an icon by hand; its button must also
    /// accept presses.
    /// </summary>
    private static bool Live(TestHost host, int i) =>
        host.Find($"cpIcon-{i}").ShownInHierarchy && ((ButtonView)host.Find($"cpIcon-{i}/iconBtn")).Interactable;

    private int IconRequests => server.Paths.Count(p => p.StartsWith("/icons/", StringComparison.Ordinal));

    [Fact]
    public void Five_games_with_two_loads_fetch_and_reveal_exactly_the_first_two()
    {
        // All five icons could be served, so only maxLoads can keep the last three from being
        // fetched.
        for (var i = 0; i < 5; i++) replies[$"/icons/g{i}.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        using var host = Start(CrossPromotionScene.Feed(true, "g0", "g1", "g2", "g3", "g4"));
        Assert.True(CrossPromotionScene.Pump(host, () => Live(host, 0) && Live(host, 1)));
        host.Run(0.2f);
        // Sorted first, so the test fixes which icons are requested but not in what order.
        Assert.Equal(new[] { "/icons/g0.png", "/icons/g1.png" }, server.Paths.Where(p => p.StartsWith("/icons/")).Order());
        var manager = CrossPromotionManager.Instance!;
        // Both fields keep the values of the last icon loaded. All five feed entries remain in
        // GamesInfo, but the third has no picture because loading stopped at two.
        Assert.Equal("g1", manager.iconName);
        Assert.Equal(server.Root + "icons/g1.png", manager.serverPath);
        Assert.Equal(5, GamesInfo.Instance.gamesData.Count);
        Assert.Null(GamesInfo.Instance.gamesData[2].appIcon);
    }

    [Fact]
    public void Promotion_switched_off_fetches_no_icon_and_shows_none()
    {
        replies["/icons/g0.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        using var host = Start(CrossPromotionScene.Feed(false, "g0", "g1"));
        // Waits until the feed has been read; otherwise finding no icon requests would only show
        // that nothing had happened yet.
        Assert.True(CrossPromotionScene.Pump(host, () => GamesInfo.Instance.gamesData.Count == 2));
        host.Run(0.3f);
        Assert.Equal(0, IconRequests);
        Assert.False(host.Find("cpIcon-0").ShownSelf);
        // An icon shown by hand stays blank: the switch is off.
        host.Find("cpIcon-0").Show();
        host.Frame();
        Assert.False(Live(host, 0));
    }

    [Fact]
    public void A_failed_first_icon_leaves_only_the_second_revealed()
    {
        replies["/icons/g1.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        using var host = Start(CrossPromotionScene.Feed(true, "g0", "g1"));
        // The two conditions may come true in either order, so both are awaited before the first
        // icon is checked.
        Assert.True(CrossPromotionScene.Pump(host, () => Live(host, 1) && host.Log.Lines.Any(l => l.Level == LogLevel.Warning && l.Text.Contains("404"))));
        host.Run(0.3f);
        Assert.False(host.Find("cpIcon-0").ShownSelf);
    }

    [Fact]
    public void A_name_with_reserved_characters_goes_into_the_icon_address_unescaped()
    {
        replies["/icons/Mehndi Party #1.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        using var host = Start(CrossPromotionScene.Feed(true, "Mehndi Party #1"), icons: 1, maxLoads: 1);
        // Comparing a null length with 0 gives false, so the pump simply continues while no
        // manager instance exists.
        Assert.True(CrossPromotionScene.Pump(host, () => CrossPromotionManager.Instance?.serverPath.Length > 0));
        Assert.Equal(server.Root + "icons/Mehndi Party #1.png", CrossPromotionManager.Instance!.serverPath);
    }

    [Fact]
    public void An_icon_shown_before_the_feed_arrives_is_not_refreshed()
    {
        replies["/icons/g0.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        using var host = Start(CrossPromotionScene.Feed(true, "g0"), icons: 1, maxLoads: 1);
        // Shown while there is no game data yet, so the icon sets itself up blank.
        host.Find("cpIcon-0").Show();
        host.Frame();
        // Waits until the picture is stored in the game data. The icon must stay blank even so,
        // because data arriving later does not refresh one that is already visible.
        Assert.True(CrossPromotionScene.Pump(host, () => GamesInfo.Instance.gamesData.Count == 1 && GamesInfo.Instance.gamesData[0].appIcon != null));
        host.Run(0.2f);
        Assert.False(Live(host, 0));
        Assert.False(((ImageView)host.Find("cpIcon-0/iconBtn")).Enabled);
        Assert.False(host.Find("cpIcon-0/adIcon").ShownSelf);
    }

    [Fact]
    public void Pressing_a_live_icon_opens_exactly_its_feed_link()
    {
        replies["/icons/g0.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        replies["/icons/g1.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        using var host = Start(CrossPromotionScene.Feed(true, "g0", "g1"));
        Assert.True(CrossPromotionScene.Pump(host, () => Live(host, 1)));
        host.Click("cpIcon-1/iconBtn");
        // Feed numbers the links by position, so the second icon must open the link ending in 1,
        // and only that one.
        Assert.Equal(new[] { "https://store.example/1" }, host.Host.Links.Requested);
        Assert.True(host.Find("cpIcon-1/adIcon").ShownInHierarchy);
    }

    [Fact]
    public void A_second_manager_in_a_later_scene_goes_at_once_and_asks_for_nothing()
    {
        replies["/icons/g0.png"] = Reply.Ok(CrossPromotionTestDecoder.Icon());
        using var host = Start(CrossPromotionScene.Feed(true, "g0"), icons: 1, maxLoads: 1);
        Assert.True(CrossPromotionScene.Pump(host, () => Live(host, 0)));
        var first = CrossPromotionManager.Instance;
        host.Host.Scenes.LoadScene("Later");
        host.Run(0.5f);
        Assert.Same(first, CrossPromotionManager.Instance);
        // Hidden objects are searched too, so a second manager that was merely hidden would still
        // be found. The single feed and icon requests show that it asked for nothing before it
        // went.
        Assert.Single(host.Host.Scenes.FindComponents<CrossPromotionManager>(includeHidden: true));
        Assert.Single(server.Paths, "/feed.json");
        Assert.Single(server.Paths, "/icons/g0.png");
    }

    /// <summary>
    /// The using in each test has already disposed its host by now, so the server goes last.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
    }
}
