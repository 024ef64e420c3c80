/*
 * Follows calls from the game's components to the analytics and app-services kits, using fakes
 * that record what reaches them. The constructor registers the fakes for tests that send events
 * without a host, while hosted tests usually pass Kits as their install step. The fake dependency
 * check finishes on a worker thread, so tests wait for a recorded call or a log line before
 * asserting. Short sleeps after that give an unwanted extra call time to show up.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.State;
using BrideStudio.Game.Tests.Screens;

namespace BrideStudio.Game.Tests.Promo;

/// <summary>The analytics manager, the app-services components and the framework's empty façade.</summary>
public sealed class AnalyticsTests
{
    /// <summary>
    /// Start of the expected error line; the status name follows it directly, so assertions compare
    /// against this text plus the enum value.
    /// </summary>
    private const string DependencyError = "Could not resolve all Firebase dependencies: ";
    private readonly FakeAnalyticsKit analytics = new();
    private readonly FakeAppServicesKit appServices = new();

    // For the events sent with no engine running.
    public AnalyticsTests() => AnalyticsKits.Register(analytics, appServices);

    // The kits as the composition root gives them to each engine's game.
    private void Kits(HostServices host) => AnalyticsKits.Register(analytics, appServices);

    /// <summary>
    /// The new() constraint lets SceneObjectWith create the component itself, so a test only names
    /// the type and the object.
    /// </summary>
    private static SceneBuilder With<T>(string name) where T : BrideStudio.Engine.Components.Component, new() =>
        (root, _) => root.Add(new SceneObjectWith<T>(name));

    private static IEnumerable<LogLine> Errors(TestHost test) => test.Log.Lines.Where(l => l.Level == LogLevel.Error);

    [Fact]
    public void A_second_manager_is_destroyed_but_starts_the_kit_again()
    {
        using var test = new TestHost(Builds.Of(("First", With<GAManager>("ga")), ("Second", With<GAManager>("ga-copy"))), install: Kits);
        test.Frame();
        var first = GAManager.Instance;
        Assert.NotNull(first);

        test.Host.Scenes.LoadScene("Second");
        test.Frame();
        test.Frame();

        // The first manager outlives its scene and stays the shared instance, while the copy's
        // object is gone. The count of 2 shows that the copy still initialised the kit on its way
        // out.
        Assert.Same(first, GAManager.Instance);
        Assert.False(first!.IsDestroyed);
        Assert.Null(test.Host.Scenes.Find("ga-copy"));
        Assert.Equal(2, analytics.InitializeCount);
        // A single recorded event shows that the surviving manager reports once, even though the
        // kit was initialised twice.
        first.LogDesignEvent("Scene:Second1");
        Assert.Equal(new[] { "Scene:Second1" }, analytics.DesignEvents);
    }

    [Fact]
    public void Offered_kits_stay_unstarted_until_analytics_are_allowed()
    {
        SceneBuilder first = (root, _) =>
        {
            root.Add(new SceneObjectWith<GAManager>("ga"));
            root.Add(new SceneObjectWith<InitilizeFirebase>("firebase"));
            root.Add(new SceneObjectWith<FirebaseAnalytics>("collector"));
        };
        // Offer takes the place of Register here: the kits are known but must stay idle until
        // AnalyticsKits.Start is called.
        using var test = new TestHost(Builds.Of(("First", first), ("Second", Builds.Empty)), install: _ => AnalyticsKits.Offer(analytics, appServices));
        test.Frame();
        GAManager.Instance!.LogDesignEvent("Scene:First0");
        FirebaseAnalytics.Event("gameplay_1_started", "gameplay_1_started", "started");
        // Five times the fake check's 20 ms delay, so a check started too early would have left
        // its call in the record by now.
        Thread.Sleep(100);

        Assert.Equal((0, 0, 0, 0), (analytics.InitializeCount, analytics.DesignEvents.Count, appServices.Checks, appServices.Calls.Count));

        // The collection switch went with its scene: allowing analytics later starts only what is still there.
        test.Host.Scenes.LoadScene("Second");
        test.Frame();
        AnalyticsKits.Start();
        GAManager.Instance!.LogDesignEvent("Scene:Second1");

        // Only the app bring-up is expected. The collector stayed behind in the first scene, so no
        // "collection:True" may follow, and the design event sent before Start must be missing
        // because it was dropped, not queued.
        Assert.True(appServices.WaitForCalls(1));
        Thread.Sleep(100);
        Assert.Equal(1, analytics.InitializeCount);
        Assert.Equal(new[] { "Scene:Second1" }, analytics.DesignEvents);
        Assert.Equal(new[] { "default-app" }, appServices.Calls);
    }

    /// <summary>
    /// Built from the enum itself, so a status added later becomes a test case without a change
    /// here.
    /// </summary>
    public static TheoryData<DependencyStatus> Statuses => new(Enum.GetValues<DependencyStatus>());

    [Theory]
    [MemberData(nameof(Statuses))]
    public void The_app_services_start_brings_the_app_up_only_when_available(DependencyStatus status)
    {
        appServices.Status = status;
        using var test = new TestHost(Builds.Of(("First", With<InitilizeFirebase>("firebase")), ("Second", Builds.Empty)), install: Kits);
        test.Frame();
        // Leaves the scene while the 20 ms check may still be open; the firebase object must
        // survive the change and finish its work.
        test.Host.Scenes.LoadScene("Second");
        test.Frame();

        var available = status == DependencyStatus.Available;
        // Each outcome has its own signal: a recorded call when available, otherwise an error
        // line. Waiting for the wrong one would use up the whole five seconds.
        Assert.True(available
            ? appServices.WaitForCalls(1)
            : SpinWait.SpinUntil(() => test.Log.Contains(DependencyError), TimeSpan.FromSeconds(5)));
        Thread.Sleep(50);

        Assert.NotNull(test.Host.Scenes.Find("firebase"));
        Assert.Equal(available ? new[] { "default-app" } : Array.Empty<string>(), appServices.Calls);
        // Compares the complete list of errors, so a second line, or any error at all in the
        // available case, fails the test.
        Assert.Equal(available ? Array.Empty<string>() : new[] { DependencyError + status }, Errors(test).Select(l => l.Text));
    }

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableUpdateRequired)]
    public void Collection_is_switched_on_whatever_the_check_says(DependencyStatus status)
    {
        appServices.Status = status;
        using var test = new TestHost(TestHost.OneScene(With<FirebaseAnalytics>("collector")), install: Kits);
        var mainThread = Environment.CurrentManagedThreadId;

        // No frame is run before this wait, so the call has to arrive without help from the main
        // loop.
        Assert.True(appServices.WaitForCalls(1));

        Assert.Equal(new[] { "collection:True" }, appServices.Calls);
        // The call must come from a thread other than the test's own, so what handles it can't
        // assume the main thread.
        Assert.NotEqual(mainThread, Assert.Single(appServices.CallThreads));
        // The log is read as soon as the call has been seen, so this relies on the error line
        // being written before collection is switched on.
        Assert.Equal(status == DependencyStatus.Available ? 0 : 1, Errors(test).Count(l => l.Text == DependencyError + status));
    }

    [Fact]
    public void A_failing_check_is_logged_and_the_game_goes_on()
    {
        // Holding back the start leaves room to replace the constructor's fake with the throwing
        // kit before the component asks for a check.
        using var test = new TestHost(TestHost.OneScene(With<InitilizeFirebase>("firebase")), start: false);
        AnalyticsKits.Register(analytics, new ThrowingAppServicesKit());
        test.Engine.Start();
        test.Frame();

        Assert.True(SpinWait.SpinUntil(() => test.Log.ErrorCount > 0, TimeSpan.FromSeconds(5)));
        Assert.Contains(Errors(test), l => l.Text.Contains("dependency check failed", StringComparison.Ordinal));
        // The failure must end as a log line only; a fault counted by the engine would mean that
        // the exception escaped into it.
        Assert.Equal(0, test.Engine.FaultCount);
    }

    [Fact]
    public void An_event_sets_the_user_property_first()
    {
        FirebaseAnalytics.Event("gameplay_2_started", "gameplay_2_started", "started");

        // The sequences are compared in order, so sending the event before its user property fails
        // even though both calls are present.
        Assert.Equal(new[] { "user-property:gameplay_2_started=started", "event:gameplay_2_started:gameplay_2_started=started" }, appServices.Calls);
    }

    [Theory]
    [InlineData("Brix_MainMenu", "main_menu_started", "started")]
    [InlineData("", "", "")]
    [InlineData(null, null, null)]
    [InlineData("gameplay_7_failed", "gameplay_7_failed", "completed")]
    public void Every_framework_report_goes_nowhere(string? scene, string? identifier, string? value)
    {
        using var test = new TestHost(TestHost.OneScene(Builds.Empty));
        var reports = LogEvents.Instance;

        reports.Event(scene!, identifier!, value!);
        reports.EventStarted(scene!, identifier!, value!);
        reports.EventCompleted(scene!, identifier!, value!);
        reports.EventFailed(scene!, identifier!, value!);

        // Reports with empty or null arguments must neither throw nor leave a trace in the log,
        // either kit or the written files.
        Assert.Same(reports, LogEvents.Instance);
        Assert.Empty(test.Log.Lines);
        Assert.Empty(appServices.Calls);
        Assert.Empty(analytics.DesignEvents);
        Assert.Equal(0, analytics.InitializeCount);
        Assert.Empty(test.WrittenFiles());
    }

    /// <summary>A kit whose dependency check itself fails.</summary>
    private sealed class ThrowingAppServicesKit : IAppServicesKit
    {
        /// <summary>
        /// Throwing inside Task.Run puts the exception in the returned task instead of raising it
        /// at the call. The explicit delegate type gives the throw-only lambda its result type.
        /// </summary>
        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(new Func<DependencyStatus>(() => throw new IOException("no network")));

        public void BringUpDefaultApp() => throw new InvalidOperationException("must not be reached");

        public void SetAnalyticsCollectionEnabled(bool enabled) => throw new InvalidOperationException("must not be reached");

        public void SetUserProperty(string name, string value)
        {
        }

        public void LogEvent(string name, string parameterName, string parameterValue)
        {
        }
    }
}
