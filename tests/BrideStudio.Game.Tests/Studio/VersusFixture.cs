/*
 * Builds the scene that the versus tests play in and gives them short ways to reach its parts. The
 * constructor registers the scenes with a GameBuild, starts a TestHost and runs one frame, after
 * which Build has filled Contest, Bride and Opponent. Build wires the contest's fields partly by
 * name through reflection, so renaming such a field breaks the fixture when it runs and not when
 * it compiles. Loading the scene again runs Build again and replaces those three objects, while
 * Ads, Sound and the static sprites stay the same. Tests must dispose the fixture, which disposes
 * the host.
 */
using System.Numerics;
using System.Text.Json;
using BrideStudio.Engine.Animation;
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Motion;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Tests.Ads;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>
/// A small versus scene: <see cref="ItemsPerCategory"/> item buttons per category (0 free, 1 for <see cref="Price"/> coins,
/// 2 by video, 3 locked for good, the rest free), twelve sprites per category, both brides with movers and layers,
/// the search, judgement and result elements, a coin counter, fake ads and sound cues that a recording device hears.
/// </summary>
public sealed class VersusFixture : IDisposable
{
    /// <summary>
    /// Must stay at or below the 1000 coins a fresh save starts with, or the coin unlock test could
    /// not afford item 1.
    /// </summary>
    public const int Price = 300;
    public const string NextScene = "Next";
    public const string Scene = "Versus";

    /// <summary>
    /// The seed feeds the host's random numbers, from which the opponent's look is drawn. Passing
    /// the same dataDir to two fixtures lets the second one read what the first one saved.
    /// </summary>
    public VersusFixture(int itemsPerCategory = 10, int seed = 1, bool withAds = true, Action<ComparsionMode>? tweak = null, string? dataDir = null)
    {
        // Set before the host exists, because Build reads it to decide how many buttons each
        // scroller gets.
        ItemsPerCategory = itemsPerCategory;
        var build = new GameBuild("test", Scene);
        build.Add(Scene, (root, _) => Build(root, withAds, tweak));
        build.Add(NextScene, (_, _) => { });
        build.Add(ComparsionMode.DressUpScene, (_, _) => { });
        Test = new TestHost(build, dataDir, seed, backend: Sound.AsBackend());
        // Runs the first frame so that tests can use Contest, Bride and Opponent as soon as the
        // constructor returns.
        Test.Frame();
    }

    public int ItemsPerCategory { get; }

    public RecordingAudio Sound { get; } = new();

    public TestHost Test { get; }

    /// <summary>
    /// Holds the contest of the latest Build. Read it afresh after a scene reload, since a copy
    /// kept from before belongs to the old scene.
    /// </summary>
    public ComparsionMode Contest { get; private set; } = null!;

    public FakeAdNetworks Ads { get; } = new();

    public SceneObject Bride { get; private set; } = null!;

    public SceneObject Opponent { get; private set; } = null!;

    public ScrollerUIElements Ui => Contest.uIElements;

    public ComparsionModeOpponent Opp => Contest.oppElements;

    public string SavePath => Path.Combine(Test.DataDir, "SavedGame.json");

    public static readonly SpriteRef[] Bots = Enumerable.Range(0, 3).Select(i => Blank("bot/" + i)).ToArray();

    public static readonly SpriteRef JudgementBackground = Blank("judgement");

    // Four places no other step of the contest uses, so a test sees which one the result chose.
    public static readonly Vector3 BrideWinner = new(-230, -90, 60);
    public static readonly Vector3 BrideRunnerUp = new(-300, -250, 400);
    public static readonly Vector3 RivalWinner = new(230, -90, 60);
    public static readonly Vector3 RivalRunnerUp = new(300, -250, 400);

    /// <summary>The sprites of a category in this fixture.</summary>
    public static SpriteRef[] SpritesOf(C c) => Sprites[(int)c];

    /// <summary>Sprite i of a category in this fixture.</summary>
    public static SpriteRef Sprite(C c, int i) => Sprites[(int)c][i];

    /// <summary>
    /// The array is static, so all fixtures share the same sprite objects and tests can compare
    /// them by reference. There are two more sprites than the default ten buttons, which gives the
    /// plain hair its index 11. The names end in "/" and the item index, and the test for locked
    /// items on the opponent reads that ending.
    /// </summary>
    private static readonly SpriteRef[][] Sprites = Enumerable.Range(0, 20)
        .Select(c => Enumerable.Range(0, 12).Select(i => Blank($"{(C)c}/{i}")).ToArray())
        .ToArray();

    /// <summary>
    /// A single pixel is enough, because the tests tell sprites apart by reference or by name and
    /// not by picture.
    /// </summary>
    private static SpriteRef Blank(string name) => new(name, new PixelImage(1, 1, new byte[4]));

    /// <summary>
    /// Reads the disk on each call, so it shows the latest save, and it throws if nothing has been
    /// saved yet. Clone frees the element from its parent document. The namespace is spelled out
    /// because this method's own name hides System.IO.File inside the class.
    /// </summary>
    public JsonElement File() => JsonDocument.Parse(System.IO.File.ReadAllBytes(SavePath)).RootElement.Clone();

    /// <summary>Opens a category and clicks item i of it, as the player does.</summary>
    public void Pick(C category, int item)
    {
        // Opening the category first makes it the selected one, which a later UneuipItem relies
        // on.
        Contest.SelectedCatagory((int)category);
        ButtonOf(category, item).Click();
    }

    /// <summary>
    /// Finds the button by its name, "item-" plus the index. An index at or above ItemsPerCategory
    /// has no button, so Pick would fail on the click.
    /// </summary>
    public ButtonView ButtonOf(C category, int item) => (ButtonView)Contest.ScrollerOf((int)category)!.Find("item-" + item)!;

    public ItemInfo InfoOf(C category, int item) => Contest.Catalog.ListOf((int)category)![item];

    public ImageView ImageOf(C category) => Contest.ImageOf((int)category)!;

    public SoundCue Cue(string name) => (SoundCue)Test.Find(name);

    /// <summary>
    /// Covers each way an item can be offered. Item 3 is locked with neither unlock flag set, so no
    /// click can open it; item 0 and items from 4 up are free, which is why the tests pick those
    /// when they only need something worn.
    /// </summary>
    public static ItemInfo Authored(int i) => i switch
    {
        1 => new ItemInfo { isLocked = true, coinsUnlock = true, requiredCoins = Price },
        2 => new ItemInfo { isLocked = true, videoUnlock = true },
        3 => new ItemInfo { isLocked = true },
        _ => new ItemInfo(),
    };

    /// <summary>
    /// Runs for each load of the versus scene. With withAds false the scene has no ads manager at
    /// all.
    /// </summary>
    private void Build(SceneObject root, bool withAds, Action<ComparsionMode>? tweak)
    {
        // The contest's own ad points are pinned here; the full-screen cap on its own.
        if (withAds) root.Add(new SceneObject("ads")).AddComponent(new MyAdsManager { FullScreenCap = FullScreenAdCap.None }).Networks = Ads;
        var contest = root.Add(new SceneObject("contest")).AddComponent(new ComparsionMode());
        Contest = contest;
        var stage = root.Add(new SceneObject("stage"));
        Bride = stage.Add(new SceneObject("bride") { LocalPosition = ComparsionMode.DressUpView });
        contest.CharactorMover = Bride.AddComponent(new MRS_Manager());
        // Stands at the mirror image of the place the bride takes in the judgement, x 250 against
        // -250 with the same y and z.
        Opponent = stage.Add(new SceneObject("opponent") { LocalPosition = new Vector3(250, -214, 200) });
        Opponent.Hide();
        contest.OpponentMover = Opponent.AddComponent(new MRS_Manager());
        var counter = root.Add(new SceneObject("coins-adder"));
        contest.coinsAdder = counter.AddComponent(new CoinsAdder { coins = counter.Add(new TextLabel("count")) });
        contest.TotalCoins = root.Add(new TextLabel("TotalCoins"));
        contest.selectionSelectedSprite = Blank("selected");
        contest.selectionDefaultSprite = Blank("default");
        contest.JudgementPanelBGSprites = JudgementBackground;
        contest.botSprites = Bots.Cast<SpriteRef?>().ToArray();
        contest.slotpenle = Hidden(root, "slotpenle");
        contest.podium = new ContestPodium
        {
            brideWinner = BrideWinner,
            brideRunnerUp = BrideRunnerUp,
            rivalWinner = RivalWinner,
            rivalRunnerUp = RivalRunnerUp,
            brideWonSteps = Hidden(stage, "brideWonSteps"),
            rivalWonSteps = Hidden(stage, "rivalWonSteps"),
        };
        contest.finalparticals = root.Add(new ParticleEffect("finalparticals") { Sprites = [Blank("star")] });
        contest.finalparticals.Hide();
        contest.VsAnim = Animator(root, "VsAnim");
        contest.CompareButton = Animator(root, "CompareButton");
        contest.VoteScore = Animator(root, "VoteScore");
        var sounds = root.Add(new SceneObject("sounds"));
        // Each name serves twice: as the contest field to fill and as the cue name that tests look
        // for in Sound.Played. A name without a matching public field fails here with a null
        // reference.
        foreach (var name in new[] { "itemselectSFX", "purchaseSFX", "categorySFX", "finalSFX", "idselectSFX" })
        {
            var cue = sounds.Add(new SoundCue(name, new SoundClip(name, [], 1f)));
            typeof(ComparsionMode).GetField(name)!.SetValue(contest, cue);
        }

        var u = contest.uIElements;
        u.allScrollers = root.Add(new SceneObject("allScrollers"));
        u.BgImage = root.Add(new ImageView("BgImage"));
        foreach (var name in new[] { "Makeupcategoryscroll", "Dressupcategoryscroll", "makeUpBtn", "dressUpBtn", "VideoSlot", "CoinSlot",
                     "videonotavailable", "Coinnotavailable", "levelcomplete", "loadingplane", "AdPenl", "unEquip", "comparePanel", "vsPanel" })
            typeof(ScrollerUIElements).GetField(name)!.SetValue(u, root.Add(new SceneObject(name)));
        u.sheIsReady = root.Add(new ButtonView("sheIsReady"));
        // Sets the starting state, in which the dressing side is open: the make-up scroll and the
        // button back to dressing are hidden, while the dress-up scroll and makeUpBtn stay shown.
        foreach (var n in new[] { u.sheIsReady, u.videonotavailable, u.Coinnotavailable, u.levelcomplete, u.loadingplane, u.AdPenl, u.CoinSlot,
                     u.dressUpBtn, u.Makeupcategoryscroll, u.comparePanel })
            n!.Hide();
        u.coverdress = Bride.Add(new ImageView("coverdress"));
        u.fillbar = u.loadingplane!.Add(new ImageView("fillbar"));

        var o = contest.oppElements;
        o.JudgementPanel = Hidden(root, "JudgementPanel");
        o.LetsStartBtn = Hidden(root, "LetsStartBtn");
        o.IdTextvspanel = root.Add(new TextLabel("IdTextvspanel", "000000"));
        o.BotIdTextAnim = root.Add(new TextLabel("BotIdTextAnim"));
        o.Comparetext = root.Add(new TextLabel("Comparetext"));
        o.playerVoteText = root.Add(new TextLabel("playerVoteText"));
        o.oppoVoteText = root.Add(new TextLabel("oppoVoteText"));
        o.botImageInAnim = root.Add(new ImageView("botImageInAnim"));
        o.botImagevspanel = root.Add(new ImageView("botImagevspanel"));

        // These arrays, like the contest's own, are indexed by the category number, so they need
        // one slot for each of the twenty enum values.
        var tabs = new ImageView?[20];
        var bursts = new ParticleEffect?[20];
        for (var c = 0; c < 20; c++)
        {
            var category = (C)c;
            var scroller = u.allScrollers.Add(new SceneObject(category + "Scroller"));
            ItemButtons.Add(scroller, ItemsPerCategory, Authored);
            var image = Bride.Add(new ImageView(category + "Image"));
            // Layers start hidden, so a layer seen in a test was shown by the contest itself.
            image.Hide();
            bursts[c] = image.Add(new ParticleEffect("burst") { Sprites = [Blank("spark")], Count = 3 });
            SetField(u, VersusTables.ImageFieldOf(category), image);
            SetField(u, DressUpFixture.ScrollerFieldOf((IndianDressUpSelectedItem)c), scroller);
            SetField(contest, VersusTables.SpritesFieldOf(category), Sprites[c].Cast<SpriteRef?>().ToArray());
            // Some categories may have no layer on the opponent. The table then returns null, no
            // view is made, and tests have to allow for a null from OpponentLayerOf.
            if (VersusTables.OpponentLayerFieldOf(category) is { } layerField)
            {
                var layer = Opponent.Add(new ImageView("oppo-" + category));
                layer.Hide();
                SetField(o, layerField, layer);
            }
            tabs[c] = root.Add(new ImageView("tab-" + c));
        }
        contest.judgedItemBursts = bursts;
        contest.Categorimage = tabs;
        contest.DefaultCategorSprites = Enumerable.Range(0, 20).Select(_ => (SpriteRef?)contest.selectionDefaultSprite).ToArray();
        contest.SelectedCategorSprites = Enumerable.Range(0, 20).Select(_ => (SpriteRef?)contest.selectionSelectedSprite).ToArray();
        // Comes last so that a test can override anything wired above, for example by setting
        // coinsAdder to null.
        tweak?.Invoke(contest);
    }

    private static SceneObject Hidden(SceneObject root, string name)
    {
        var o = root.Add(new SceneObject(name));
        o.Hide();
        return o;
    }

    /// <summary>
    /// Starts hidden and disabled, so the contest has to switch it on. Its one state takes the
    /// scale from 0.5 to 1 over 0.3 seconds.
    /// </summary>
    private static AnimatorView Animator(SceneObject root, string name)
    {
        var a = root.Add(new AnimatorView(name) { Enabled = false });
        a.AddState(new AnimationClip("pop", false, new AnimationTrack(AnimatedProperty.Scale, new Keyframe(0, 0.5f), new Keyframe(0.3f, 1f))));
        a.Hide();
        return a;
    }

    /// <summary>
    /// Finds public fields only, and names the missing field in the exception, so a renamed field
    /// is easy to trace.
    /// </summary>
    private static void SetField(object target, string name, object value) =>
        (target.GetType().GetField(name) ?? throw new InvalidOperationException("No field " + name)).SetValue(target, value);

    public void Dispose()
    {
        Test.Dispose();
    }
}
