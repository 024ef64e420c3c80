/*
 * Runs a two-scene game headlessly and reads back the analytics journal it writes to the data
 * folder. Start builds a main menu carrying the analytics components and a loading hall that leads
 * back to it, then starts the kits and the engine. The tests step frames by hand, wait for the
 * journal to hold the expected entries, and compare them by kind. Start must come first in a test,
 * because the log, the data folder and the menu are set only through it.
 */
using System.Text.Json;
using BrideStudio.Desktop.Wiring;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>A headless run through both loading bars with the kit stand-ins wired in as the app wires them.</summary>
public sealed class AnalyticsRunTests : IDisposable
{
    private TestHost? test;
    /// <summary>
    /// Replaced each time the main menu scene is built, so it refers to the latest one.
    /// </summary>
    private MainMenu? menu;

    private GameLog Log => test!.Log;

    private string DataDir => test!.DataDir;

    public void Dispose()
    {
        // Null when Start did not get as far as making the host. Disposing the host also deletes
        // its temporary data folder, and the journal with it.
        test?.Dispose();
    }

    private GameEngine Start(string? status = null)
    {
        // The builder runs at every opening of the main menu, so a trip through the hall and back
        // creates these components twice.
        SceneBuilder mainMenu = (root, _) =>
        {
            root.Add(new SceneObject("analytics")).AddComponent(new GAManager());
            root.Add(new SceneObject("app-services")).AddComponent(new InitilizeFirebase());
            root.Add(new SceneObject("collection")).AddComponent(new FirebaseAnalytics());
            var panel = root.Add(new SceneObject("loadingPanel"));
            panel.Hide();
            menu = root.AddComponent(new MainMenu { loadingPanel = panel, fillBar = panel.Add(new ImageView("fillBar")) });
        };
        SceneBuilder hall = (root, _) => root.AddComponent(new HallScreen
        {
            text = root.Add(new TextLabel("loadProgressText")),
            bar = root.Add(new ImageView("barFill")),
            next = "Main Menu",
        });
        var build = new GameBuild("test", "Main Menu").Add("Main Menu", mainMenu).Add("Loading Hall", hall);
        // The host is told not to start, because starting opens the first scene and the kits have
        // to be running before its components are.
        test = new TestHost(build, compose: AppComposer.With(new RunSettings { AppServicesStatus = status }), start: false);
        // As after a grown-up's yes on the consent screen: the wiring only offers the kits.
        AnalyticsKits.Start();
        test.Engine.Start();
        return test.Engine;
    }

    /// <summary>
    /// Parses the whole file afresh on each call, one JSON object per line. Clone makes each
    /// element independent of the document it was parsed from.
    /// </summary>
    private List<JsonElement> Journal() =>
        File.ReadAllLines(Path.Combine(DataDir, "analytics.jsonl")).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    /// <summary>
    /// Keeps the order of the journal, which the sequence checks rely on. Every line needs a
    /// "kind", but "name" is read only from lines of the kind asked for.
    /// </summary>
    private static IEnumerable<string> Names(IEnumerable<JsonElement> lines, string kind) =>
        lines.Where(l => l.GetProperty("kind").GetString() == kind).Select(l => l.GetProperty("name").GetString()!);

    [Fact]
    public void Both_bars_run_and_every_screen_opening_is_journalled()
    {
        var run = Start();
        run.RunFrame(1f / 60f);
        menu!.Play("Loading Hall");
        var visited = new List<string>();
        // At most 600 frames, or ten seconds of game time, so a bar that never finishes fails the
        // check on visited instead of hanging the test.
        for (var frame = 0; frame < 600 && visited.Count < 2; frame++)
        {
            run.RunFrame(1f / 60f);
            var scene = run.Host.Scenes.ActiveSceneName;
            // The hall has to be seen first; otherwise the main menu that is open at the start
            // would count as the return.
            if (visited.Count == 0 ? scene == "Loading Hall" : scene == "Main Menu") visited.Add(scene);
        }
        run.RunFrame(1f / 60f);
        FirebaseAnalytics.Event("gameplay_1_started", "gameplay_1_started", "started");
        // Polls for up to five seconds until both main menus have their "collection" entry, then
        // allows a short pause for remaining lines to land.
        Assert.True(SpinWait.SpinUntil(() => Names(Journal(), "collection").Count() == 2, TimeSpan.FromSeconds(5)));
        Thread.Sleep(50);

        Assert.Equal(new[] { "Loading Hall", "Main Menu" }, visited);
        var lines = Journal();
        // The digit after the name matches the order in which the scenes were added to the build:
        // 0 for the main menu, 1 for the hall.
        Assert.Equal(new[] { "Scene:Main Menu0", "Scene:Loading Hall1", "Scene:Main Menu0" }, Names(lines, "design"));
        // The second main menu brought its own analytics manager: it went, but started the kit once more.
        Assert.Equal(2, Names(lines, "initialize").Count());
        Assert.Equal(new[] { "app-services", "app-services" }, Names(lines, "default-app"));
        Assert.All(Names(lines, "dependencies"), n => Assert.Equal("Available", n));
        var designTimes = lines.Where(l => l.GetProperty("kind").GetString() == "design").Select(l => l.GetProperty("time").GetDouble()).ToArray();
        // The first bar should take about three seconds, with a little room for whole frames. For
        // the way back only the order is checked.
        Assert.InRange(designTimes[1] - designTimes[0], 2.95, 3.1);
        Assert.True(designTimes[2] > designTimes[1]);
        var evt = Assert.Single(lines, l => l.GetProperty("kind").GetString() == "event");
        Assert.Equal("started", evt.GetProperty("parameters").GetProperty("gameplay_1_started").GetString());
        Assert.Contains(lines, l => l.GetProperty("kind").GetString() == "user-property" && l.GetProperty("parameters").GetProperty("value").GetString() == "started");
        Assert.True(Log.Contains("Analytics design: Scene:Loading Hall1"));
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// The second row shows that letter case in the setting does not matter, and the third that an
    /// unknown word falls back to "Available".
    /// </summary>
    [Theory]
    [InlineData("UnavailableMissing", "UnavailableMissing", true)]
    [InlineData("unavailableupdating", "UnavailableUpdating", true)]
    [InlineData("broken", "Available", false)]
    public void The_dependency_status_comes_from_the_settings(string setting, string reported, bool logsError)
    {
        var run = Start(setting);
        run.RunFrame(1f / 60f);

        Assert.True(SpinWait.SpinUntil(() => Names(Journal(), "collection").Any(), TimeSpan.FromSeconds(5)));
        Thread.Sleep(50);

        Assert.All(Names(Journal(), "dependencies"), n => Assert.Equal(reported, n));
        // The count is exact: one opening of the main menu logs the error twice when the status is
        // unavailable, and not at all otherwise.
        Assert.Equal(logsError ? 2 : 0, Log.Lines.Count(l => l.Text == "Could not resolve all Firebase dependencies: " + reported));
        // An unavailable status must also keep the default app from being made, so the journal has
        // no entry for it.
        Assert.Equal(!logsError, Names(Journal(), "default-app").Any());
        // Only the unreadable setting is reported as such; the check then answers as a healthy device would.
        Assert.Equal(!logsError, Log.Contains("is not a dependency status"));
    }
}
