using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Promo;
using BrideStudio.Game.State;
using BrideStudio.Game.Tests.Promo;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The first-run dialog over several runs on one data folder.</summary>
public sealed class ConsentTests : IDisposable
{
    private readonly string dataDir = TempPaths.New("consent");

    private static GameBuild Build() =>
        new GameBuild("test", "Consent")
            .Add("Consent", (root, _) =>
            {
                root.Add(new SceneObjectWith<GAManager>("analytics"));
                var dialog = root.Add(new ImageView("dialog"));
                dialog.Hide();
                root.AddComponent(new Brix_ConsentScript
                {
                    dialog = dialog,
                    PrivacyPolicyLink = "https://example.org/privacy",
                    TermConditionsLink = "https://example.org/terms",
                });
            })
            .Add("SplashScreen", (_, _) => { });

    /// <summary>
    /// One run, as a new process with the analytics kit offered: the first frame, then the answer if any, then one more
    /// frame for the load and a screen's event; with whether the kit was started and what it counted.
    /// </summary>
    private (bool DialogShown, string Scene, int KitStarts, int Counted) Run(string? answer)
    {
        var kit = new FakeAnalyticsKit();
        using var test = new TestHost(Build(), dataDir, install: _ => AnalyticsKits.Offer(kit, new FakeAppServicesKit()));
        test.Frame();
        var shown = test.Host.Scenes.ActiveSceneName == "Consent" && test.Find("dialog").ShownInHierarchy;
        var consent = test.Host.Scenes.FindComponent<Brix_ConsentScript>();
        if (answer == "Yes") consent!.Yes();
        if (answer == "No") consent!.No();
        test.Frame();
        GAManager.Instance?.LogDesignEvent("Scene:SplashScreen1");
        return (shown, test.Host.Scenes.ActiveSceneName, kit.InitializeCount, kit.DesignEvents.Count);
    }

    /// <summary>
    /// Null means the key was never written, which a plain GetInt could not tell from a stored 0.
    /// </summary>
    private int? StoredFlag()
    {
        using var test = new TestHost(new GameBuild("test", "Empty").Add("Empty", (_, _) => { }), dataDir);
        return test.Host.Prefs.HasKey(Brix_ConsentScript.FirstTimeKey) ? test.Host.Prefs.GetInt(Brix_ConsentScript.FirstTimeKey) : null;
    }

    [Fact]
    public void First_run_shows_the_dialog_and_stores_not_yet_accepted()
    {
        var (shown, scene, _, _) = Run(null);
        Assert.True(shown);
        Assert.Equal("Consent", scene);
        Assert.Equal(0, StoredFlag());
        Assert.True(File.Exists(Path.Combine(dataDir, PrefsStore.FileName)));
    }

    [Theory]
    // After No nothing is remembered and nothing counted: the dialog comes back and the kit stays unstarted until a yes.
    // After Yes the kit starts, and later runs pass straight on with it started.
    [InlineData("No", true, 0)]
    [InlineData("Yes", false, 1)]
    public void Answer_decides_the_analytics_and_the_next_run(string answer, bool dialogNextRun, int flag)
    {
        var first = Run(answer);
        Assert.True(first.DialogShown);
        Assert.Equal("SplashScreen", first.Scene);
        Assert.Equal(flag, StoredFlag());
        Assert.Equal((flag, flag), (first.KitStarts, first.Counted));

        var next = Run(null);
        Assert.Equal(dialogNextRun, next.DialogShown);
        Assert.Equal(dialogNextRun ? "Consent" : "SplashScreen", next.Scene);
        Assert.Equal((flag, flag), (next.KitStarts, next.Counted));
    }

    [Fact]
    public void Links_go_to_the_host_as_given()
    {
        using var test = new TestHost(Build(), dataDir);
        test.Frame();
        var consent = test.Host.Scenes.FindComponent<Brix_ConsentScript>()!;
        consent.openPrivacyPolicy();
        consent.openTermPolicy();
        Assert.Equal(new[] { "https://example.org/privacy", "https://example.org/terms" }, test.Host.Links.Requested);
    }

    public void Dispose()
    {
        // A folder that was never created is fine here; any other failure to delete still
        // surfaces.
        try
        {
            Directory.Delete(dataDir, true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }
}
