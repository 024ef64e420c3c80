/*
 * Runs Brix_CrossPromotion panels in a hosted scene and checks which game they show, when it
 * changes, and which link a press requests. A test first puts developer files into the shared
 * resources object, then builds a scene with Panel, advances a TestHost and reads the labels,
 * sprites, links or log. The order matters: the list of games is read once and kept in static
 * state, so a file added after the host has run would not be seen. The last two tests need no host
 * and call DeveloperFileReader directly.
 */
using System.Diagnostics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.State;
using Xunit;

namespace BrideStudio.Game.Tests.Promo;

public sealed class PromoPanelTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so files and recorded requests do
    /// not carry over from one test to the next.
    /// </summary>
    private readonly PromoPanelResources resources = new();

    /// <summary>
    /// The returned lambda captures resources, so the panel asks this test's own files. Name_banner
    /// starts as "scene text", which lets a test tell a label that was never filled from one that
    /// shows a game. The frame layout gets an icon but no name label.
    /// </summary>
    private SceneBuilder Panel(bool enabled = true, Developers studio = Developers.LotusLane, Game.Promo.Promo type = Game.Promo.Promo.Banner) => (root, _) =>
    {
        var panel = root.Add(new ButtonView("PromotionPanel") { Size = new System.Numerics.Vector2(300, 100) });
        var banner = panel.Add(new SceneObject("BannerPanel"));
        var frame = panel.Add(new SceneObject("FramePanel"));
        var promo = panel.AddComponent(new Brix_CrossPromotion
        {
            EnabePromotion = enabled,
            Developr = studio,
            PromoType = type,
            PromotionPanel = panel,
            BannerPanel = banner,
            FramePanel = frame,
            Icon_banner = banner.Add(new ImageView("Icon_banner")),
            Icon_frame = frame.Add(new ImageView("Icon_frame")),
            Name_banner = banner.Add(new TextLabel("Name_banner", "scene text")),
            resources = resources,
        });
        panel.AddListener(promo.OpenPromoGame);
    };

    /// <summary>
    /// includeHidden is needed for the switched-off panel, which hides itself before the test looks
    /// it up.
    /// </summary>
    private static Brix_CrossPromotion Promo(TestHost host) => host.Host.Scenes.FindComponent<Brix_CrossPromotion>(includeHidden: true)!;

    [Fact]
    public void Three_games_come_up_at_1_6_11_and_16_seconds_and_wrap_round()
    {
        resources.Files["LotusLane"] = PromoPanelResources.File("A", "B", "C");
        using var host = new TestHost(TestHost.OneScene(Panel()));
        var label = (TextLabel)host.Find("Name_banner");
        var seen = new List<(double At, string Name)>();
        var last = label.Text;
        // 17 * 60 frames are 17 seconds at 60 frames a second: enough for the fourth change at 16,
        // and too short for one at 21.
        for (var frame = 0; frame < 17 * 60; frame++)
        {
            host.Frame();
            // The assignment inside the tuple moves last forward, so a name is recorded once when
            // it appears and not again on the frames that keep it.
            if (label.Text != last) seen.Add((host.Host.Time.Time, last = label.Text));
        }
        Assert.Equal(new[] { "A", "B", "C", "A" }, seen.Select(s => s.Name));
        Assert.Equal(new[] { 1.0, 6.0, 11.0, 16.0 }, seen.Select(s => Math.Round(s.At)));
        // Rounding alone would accept a change almost half a second off. A change lands on the
        // first frame at or after its due time, so it may be about 0.017 seconds late; the range
        // allows about three frames, and a hair early for floating-point error.
        Assert.All(seen, s => Assert.InRange(s.At - Math.Round(s.At), -0.001, 0.05));
        Assert.Equal(Game.Screens.GameLinks.Defaults.StorePagePrefix + "com.test.A", Promo(host).promoLink);
        Assert.Equal("CrossPromotion/Icons/LotusLane/com.test.A", ((ImageView)host.Find("Icon_banner")).Sprite?.Name);
    }

    [Fact]
    public void The_frame_layout_shows_icons_only_and_hides_the_banner()
    {
        resources.Files["LotusLane"] = PromoPanelResources.File("A");
        // Icons are looked up by studio and bundle id, so this path must match the id that the
        // file gives to game A.
        resources.MissingIcons.Add("CrossPromotion/Icons/LotusLane/com.test.A");
        using var host = new TestHost(TestHost.OneScene(Panel(type: Game.Promo.Promo.Frame)));
        host.Run(1.1f);
        Assert.True(host.Find("FramePanel").ShownInHierarchy);
        Assert.False(host.Find("BannerPanel").ShownSelf);
        // A missing icon leaves the image empty; the name and link are still used.
        Assert.Null(((ImageView)host.Find("Icon_frame")).Sprite);
        Assert.Equal("A", Promo(host).promoName);
        Assert.EndsWith("com.test.A", Promo(host).promoLink);
    }

    [Fact]
    public void A_switched_off_panel_is_hidden_runs_no_timer_and_still_reads_the_list_once()
    {
        resources.Files["LotusLane"] = PromoPanelResources.File("A", "B");
        using var host = new TestHost(TestHost.OneScene(Panel(enabled: false)));
        // Seven seconds would cover the changes at 1 and 6 if the timer ran, so a null link
        // afterwards shows that it did not.
        host.Run(7f);
        Assert.False(host.Find("PromotionPanel").ShownSelf);
        Assert.Null(Promo(host).promoLink);
        Assert.True(Brix_CrossPromotion.Initialized);
        Assert.Equal(2, Brix_CrossPromotion.PromoGames.Count);
        Assert.Single(resources.TextsAsked);
    }

    [Fact]
    public void A_later_panel_set_to_another_studio_shows_the_first_list()
    {
        resources.Files["LotusLane"] = PromoPanelResources.File("A");
        resources.Files["TablaTots"] = PromoPanelResources.File("Z");
        var build = new GameBuild("test", "One");
        build.Add("One", Panel(studio: Developers.LotusLane));
        build.Add("Two", Panel(studio: Developers.TablaTots));
        using var host = new TestHost(build);
        host.Run(1.1f);
        host.Host.Scenes.LoadScene("Two");
        // The second panel starts its own one-second wait when its scene loads, so the run must
        // again pass that point before the label is read.
        host.Run(1.2f);
        Assert.Equal("A", ((TextLabel)host.Find("Name_banner")).Text);
        // The single request shows that the second studio's file was never asked for: Z is not
        // merely ignored, it is not loaded.
        Assert.Equal(new[] { "CrossPromotion/Developers/LotusLane" }, resources.TextsAsked);
    }

    [Fact]
    public void Pressing_the_panel_opens_the_game_shown_and_nothing_before_the_first()
    {
        resources.Files["LotusLane"] = PromoPanelResources.File("A", "B");
        using var host = new TestHost(TestHost.OneScene(Panel()));
        // This press comes before the first game appears at one second, so there is no link to
        // open yet.
        host.Click("PromotionPanel");
        Assert.Empty(host.Host.Links.Requested);
        host.Run(1.1f);
        host.Click("PromotionPanel");
        Assert.Equal(new[] { Game.Screens.GameLinks.Defaults.StorePagePrefix + "com.test.A" }, host.Host.Links.Requested);
    }

    /// <summary>
    /// The first value names the case in failure messages. For "missing" the text is unused,
    /// because the test then registers no file at all.
    /// </summary>
    public static TheoryData<string, string> BrokenFiles => new()
    {
        { "missing", "" },
        { "not XML", "<games><game><name>A" },
        { "billion laughs", BillionLaughs },
        { "external entity", "<?xml version=\"1.0\"?><!DOCTYPE g [<!ENTITY x SYSTEM \"file:///etc/passwd\">]><games><game><name>&x;</name><bundleid>b</bundleid><appid>1</appid></game></games>" },
        { "external DTD", "<?xml version=\"1.0\"?><!DOCTYPE g SYSTEM \"http://127.0.0.1:9/evil.dtd\"><games/>" },
    };

    /// <summary>
    /// Each of the nine levels repeats the one before it ten times, so &amp;lol9; stands for 10^9
    /// copies of "lol", about three billion characters. A parser that expanded it would break the
    /// time limit of the test.
    /// </summary>
    private static string BillionLaughs =>
        "<?xml version=\"1.0\"?><!DOCTYPE lolz [<!ENTITY lol \"lol\">" +
        string.Join("", Enumerable.Range(1, 9).Select(i => $"<!ENTITY lol{i} \"{string.Concat(Enumerable.Repeat($"&lol{(i == 1 ? "" : (i - 1).ToString())};", 10))}\">")) +
        "]><games><game><name>&lol9;</name><bundleid>b</bundleid><appid>1</appid></game></games>";

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_or_hostile_file_is_refused_quickly_promotes_nothing_and_logs_one_line(string name, string text)
    {
        if (name != "missing") resources.Files["LotusLane"] = text;
        // The clock starts before the host is built, so loading the file counts too. It measures
        // real time, while Run(2f) advances game time past the moment when a first game would
        // appear.
        var clock = Stopwatch.StartNew();
        using var host = new TestHost(TestHost.OneScene(Panel()));
        host.Run(2f);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"{name} took {clock.Elapsed}");
        // PromoGames is static, so this also requires that no list from an earlier test's host is
        // left in it.
        Assert.Empty(Brix_CrossPromotion.PromoGames);
        Assert.Equal("scene text", ((TextLabel)host.Find("Name_banner")).Text);
        Assert.Single(host.Log.Lines, l => l.Level >= Engine.Logging.LogLevel.Warning);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void Entity_declarations_never_reach_a_file_or_the_network()
    {
        // The entity is declared but never used in the body, and the rest is well formed, so the
        // exception must come from the declaration itself and not from an attempt to expand it.
        var doc = "<?xml version=\"1.0\"?><!DOCTYPE g [<!ENTITY x SYSTEM \"file:///etc/hostname\">]><games/>";
        Assert.Throws<System.Xml.XmlException>(() => DeveloperFileReader.Parse(doc));
    }

    [Fact]
    public void Game_elements_are_read_by_child_name_and_reading_stops_at_an_incomplete_game()
    {
        // The first game has its children out of order and sits in an element called g, so neither
        // child order nor that element's name may matter. The second lacks a bundle id and an app
        // id. The third is complete, yet must not be returned, because reading has already
        // stopped.
        var doc = DeveloperFileReader.Parse("<!-- list --><games><g><bundleid>b1</bundleid><name>One</name><appid>1</appid></g><g><name>Two</name></g><g><name>Three</name><bundleid>b3</bundleid><appid>3</appid></g></games>");
        var games = DeveloperFileReader.ReadGames(doc, out var problem);
        Assert.Equal(new[] { ("One", "b1", "1") }, games);
        Assert.NotNull(problem);
    }
}
