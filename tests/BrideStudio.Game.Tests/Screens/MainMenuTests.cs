/*
 * Runs the main menu in a headless engine and checks what it does on its own and when Play is
 * pressed. The constructor builds the menu scene by hand, with a GAManager, a hidden loading panel
 * and three hidden link objects, and adds a "Next" scene that counts its openings. A fake
 * analytics kit records the events the menu sends at its start. The other tests advance game time
 * and look at the links, the panel, the active scene and the number of loads.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;
using BrideStudio.Game.Tests.Promo;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The game's main menu: its start, its link buttons and Play.</summary>
public sealed class MainMenuTests : IDisposable
{
    private readonly FakeAnalyticsKit analytics = new();
    private readonly TestHost test;
    private MainMenu menu = null!;
    private SceneObject panel = null!;
    private ImageView fillBar = null!;
    private SceneObject[] links = null!;
    private int nextOpened;

    public MainMenuTests()
    {
        SceneBuilder menuScene = (root, _) =>
        {
            // Scene events reach the analytics kit only while a GAManager exists, so the start
            // test would record nothing without this object.
            root.Add(new SceneObject("analytics")).AddComponent(new GAManager());
            panel = root.Add(new SceneObject("loadingPanel"));
            // The panel and the links begin hidden, so finding one shown later proves that the
            // menu showed it.
            panel.Hide();
            fillBar = panel.Add(new ImageView("fillBar"));
            links = new[] { "MoreGamebtn", "Ratesusbtn", "privacypoilc" }.Select(n => root.Add(new SceneObject(n))).ToArray();
            foreach (var l in links) l.Hide();
            menu = root.AddComponent(new MainMenu
            {
                loadingPanel = panel,
                fillBar = fillBar,
                MoreGamebtn = links[0],
                Ratesusbtn = links[1],
                privacypoilc = links[2],
            });
        };
        test = new TestHost(Builds.Of(("Main Menu", menuScene), ("Next", (_, _) => nextOpened++)), install: _ => AnalyticsKits.Register(analytics, new FakeAppServicesKit()));
    }

    public void Dispose()
    {
        test.Dispose();
    }

    private string Scene => test.Host.Scenes.ActiveSceneName;

    [Fact]
    public void Starting_sends_the_scene_event_and_loads_the_save()
    {
        test.Frame();

        // The event is "Scene:" followed by the scene name and its build index, here "Main Menu"
        // and 0.
        Assert.Equal(new[] { "Scene:Main Menu0" }, analytics.DesignEvents);
        Assert.True(GameManager.Instance.Initialized);
        Assert.True(File.Exists(Path.Combine(test.DataDir, "SavedGame.json")));
    }

    [Fact]
    public void Link_buttons_appear_after_three_seconds_of_game_time()
    {
        // The two runs stop at 2.95 and 3.05 seconds, one on each side of the three-second mark.
        test.Run(2.95f);
        Assert.All(links, l => Assert.False(l.ShownSelf));

        test.Run(0.1f);
        Assert.All(links, l => Assert.True(l.ShownSelf));
    }

    [Fact]
    public void Leaving_within_three_seconds_never_shows_the_links()
    {
        test.Run(2f);
        // The link objects are still held by the field after their scene is left, so a delayed
        // routine that outlived the scene would be caught showing them.
        test.Host.Scenes.LoadScene("Next");
        test.Run(3f);

        Assert.Equal("Next", Scene);
        Assert.All(links, l => Assert.False(l.ShownSelf));
    }

    /// <summary>
    /// The times follow from a fill of one third per second for each routine. A second press at
    /// once gives two thirds per second, so 1.5 s; a press after 1 s restarts the bar, so 1 + 1.5 =
    /// 2.5 s.
    /// </summary>
    [Theory]
    // One press: three seconds. A second press restarts the bar from empty, and two routines then fill it at twice the speed.
    [InlineData(new float[0], 3f)]
    [InlineData(new[] { 0f }, 1.5f)]
    [InlineData(new[] { 1f }, 2.5f)]
    public void Play_fills_the_bar_and_loads_the_buttons_scene_once(float[] secondPressAfter, float expectedSeconds)
    {
        test.Frame();
        menu.Play("Next");
        Assert.True(panel.ShownSelf);
        var frames = 0;
        var pressed = false;
        while (Scene == "Main Menu" && frames < 600)
        {
            // An empty array means no second press. A value of 1 becomes 60 frames, so the press
            // comes just before the 61st frame.
            if (!pressed && secondPressAfter.Length == 1 && frames >= secondPressAfter[0] * 60f)
            {
                menu.Play("Next");
                pressed = true;
            }
            test.Frame();
            frames++;
        }

        Assert.Equal("Next", Scene);
        Assert.InRange(frames / 60f, expectedSeconds - 0.05f, expectedSeconds + 0.05f);
        Assert.Equal(1, nextOpened);
        // The extra second gives the other routine time to ask for the scene again, which must not
        // open it twice. The two completed loads are the menu itself and "Next".
        test.Run(1f);
        Assert.Equal(1, nextOpened);
        Assert.Equal(2, test.Host.Scenes.LoadsCompleted);
    }

    [Fact]
    public void Play_without_a_bar_keeps_the_three_seconds()
    {
        test.Frame();
        menu.fillBar = null;
        menu.Play("Next");

        // The runs end at 2.9 and 3.1 seconds: the wait must not depend on having a bar to fill.
        test.Run(2.9f);
        Assert.Equal("Main Menu", Scene);
        test.Run(0.2f);
        Assert.Equal("Next", Scene);
        Assert.True(test.Log.Contains("MainMenu has no fillBar"));
    }
}
