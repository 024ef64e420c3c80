/*
 * Builds a ready-to-use SelectionLevel screen for tests, with one button per Mode, fake ad
 * networks and two empty scenes for the modes to lead into. The constructor creates the engine
 * without starting it, fills the shared GameManager and SaveData records, and only then starts it,
 * so the screen opens on the values a test asked for. Build lays out the scene on every opening,
 * and Revisit opens it again with the records kept. The small helpers read elements by path and
 * the saved state from memory.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Tests.Ads;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>A mode selection scene with designed mode buttons, fake ad networks, and the two mode scenes after it.</summary>
public sealed class SelectionFixture : IDisposable
{
    /// <summary>
    /// Locked with ForCoins is a mode bought for Price; Locked without it is a mode opened by a
    /// rewarded video.
    /// </summary>
    public sealed record Mode(bool Locked, bool ForCoins = false, int Price = 0);

    /// <summary>
    /// The second mode costs more than the 1000 coins a new record starts with, so a test that buys
    /// it must pass its own coins.
    /// </summary>
    public static readonly Mode[] Standard = { new(false), new(true, true, 1500) };

    /// <summary>
    /// Kept in a field because Build reads it again on each visit, which brings the designed locks
    /// back.
    /// </summary>
    private readonly Mode[] modes;

    public SelectionFixture(Mode[]? modes = null, int? coins = null, List<Modesprops>? saved = null)
    {
        this.modes = modes ?? Standard;
        var build = new GameBuild("test", "SelectionLevel")
            .Add("SelectionLevel", Build)
            .Add("Modeone", (_, _) => { })
            .Add("vsmode", (_, _) => { });
        // Starting is held back so that the records below are in place before the screen reads
        // them.
        Test = new TestHost(build, start: false);
        // The run's record is set up as an earlier screen would have left it.
        GameManager.Instance.Initialized = true;
        // Null for coins or saved leaves that part of the record as it is, which is how a first
        // start is tested.
        if (coins is { } c) SaveData.Instance.Coins = c;
        if (saved != null) SaveData.Instance.ModeProps = saved;
        Test.Engine.Start();
        Test.Frame();
    }

    public TestHost Test { get; }

    public FakeAdNetworks Ads { get; } = new();

    /// <summary>
    /// Looked up on each use, since a revisit builds a new component and a stored one would belong
    /// to the old scene.
    /// </summary>
    public SelectionLevel Screen => Test.Host.Scenes.FindComponent<SelectionLevel>()!;

    public string Scene => Test.Host.Scenes.ActiveSceneName;

    /// <summary>
    /// Asks about the whole hierarchy, so an element inside a hidden parent counts as not shown
    /// even if its own flag is on.
    /// </summary>
    public bool Shown(string name) => Test.Find(name).ShownInHierarchy;

    public string Text(string name) => ((TextLabel)Test.Find(name)).Text;

    /// <summary>
    /// Reads the record in memory, not the save file; tests that care about the file read it
    /// themselves.
    /// </summary>
    public List<bool> SavedLocks => SaveData.Instance.ModeProps.Select(m => m.isLocked).ToList();

    private void Build(SceneObject root, Engine.Hosting.HostServices host)
    {
        var adsHolder = root.Add(new SceneObject("ads"));
        // The screen's own ad points are pinned here; the full-screen cap on its own.
        adsHolder.AddComponent(new MyAdsManager { FullScreenCap = FullScreenAdCap.None }).Networks = Ads;
        // The order matters: an entry's index is the mode's number, its place in the saved locks
        // and the "mode-i" name that tests click.
        var infos = new ItemInfo[modes.Length];
        for (var i = 0; i < modes.Length; i++)
        {
            // Buttons 400 wide stand 600 apart, at x −300 and 300 for two modes, so they do not
            // overlap.
            var button = root.Add(new ButtonView($"mode-{i}") { Size = new Vector2(400, 400), LocalPosition = new Vector3(-300 + 600 * i, 0, 0) });
            var slot = button.Add(new SceneObject("coinSlot"));
            infos[i] = new ItemInfo
            {
                itemBtn = button,
                LockIcon = button.Add(new SceneObject("LockIcon")),
                coinSlot = slot,
                unlockCoins = slot.Add(new TextLabel("unlockCoins")),
                isLocked = modes[i].Locked,
                coinsUnlock = modes[i].ForCoins,
                requiredCoins = modes[i].Price,
            };
        }
        var loading = root.Add(new SceneObject("loadingPanel"));
        loading.Hide();
        var notEnough = root.Add(new SceneObject("notEnoughPanel"));
        notEnough.Hide();
        var noVideo = root.Add(new SceneObject("videoNotAvalible"));
        noVideo.Hide();
        root.AddComponent(new SelectionLevel
        {
            loadingPanel = loading,
            notEnoughPanel = notEnough,
            videoNotAvalible = noVideo,
            itemInfo = infos,
            totalCoins = root.Add(new TextLabel("totalCoins")),
            fillBar = loading.Add(new ImageView("fillBar")),
        });
    }

    /// <summary>Opens the screen again, as a later visit does.</summary>
    public void Revisit()
    {
        // Only the scene is built anew. Coins and saved locks stay in SaveData, so a test can see
        // which changes last beyond one visit.
        Test.Host.Scenes.LoadScene("SelectionLevel");
        Test.Frame();
        Test.Frame();
    }

    public void Dispose()
    {
        Test.Dispose();
    }
}
