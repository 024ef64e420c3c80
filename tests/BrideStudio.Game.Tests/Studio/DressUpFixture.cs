/*
 * Builds a complete dress-up scene in code, so session tests can click items and inspect the
 * result without authored assets. The constructor registers the scene, creates the host and runs
 * one frame; Build then wires the session, its UI elements, coin adder, mover and optional ads.
 * Tests act through Pick or the session itself and read back through ImageOf, InfoOf, Ui and File.
 * Categories are addressed by the numeric value of their enum member, which indexes the sprites,
 * tabs and scrollers alike. The three field-name helpers tie a category to the irregularly spelled
 * fields that reflection fills.
 */
using System.Numerics;
using System.Text.Json;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Ads;
using BrideStudio.Game.Motion;
using BrideStudio.Game.State;
using BrideStudio.Game.Studio;
using BrideStudio.Game.Tests.Ads;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>
/// A small dress-up scene: four item buttons per category (0 free, 1 for <see cref="Price"/> coins, 2 by video,
/// 3 locked with no way to unlock), twelve sprites per category, a mover on the character, a coin counter and fake ads.
/// </summary>
public sealed class DressUpFixture : IDisposable
{
    /// <summary>
    /// Tests set the balance to exactly this price, or to one coin less, to probe both sides of the
    /// coin unlock.
    /// </summary>
    public const int Price = 300;
    /// <summary>
    /// Fewer buttons than sprites: indices 4 to 11 have a sprite but no button, and hair's plain
    /// look at 11 is one of them.
    /// </summary>
    public const int ItemsPerCategory = 4;
    public const string NextScene = "Next";

    /// <summary>
    /// The tweak is handed to Build and runs while the scene is being made, so it can change the
    /// session before a test first touches it.
    /// </summary>
    public DressUpFixture(bool withAds = true, Action<IndianDressUp>? tweak = null, string? dataDir = null)
    {
        var build = new GameBuild("test", "Dress");
        build.Add("Dress", (root, _) => Build(root, withAds, tweak));
        // An empty scene is enough as a target, since the loading test only checks which scene is
        // active.
        build.Add(NextScene, (_, _) => { });
        Test = new TestHost(build, dataDir);
        Test.Frame();
    }

    public TestHost Test { get; }

    /// <summary>
    /// Null until Build has run, which is why the constructor steps a frame before it returns.
    /// </summary>
    public IndianDressUp Session { get; private set; } = null!;

    /// <summary>
    /// The initializer runs before the constructor body, so the fakes exist by the time Build
    /// connects them. Without ads they stay unconnected.
    /// </summary>
    public FakeAdNetworks Ads { get; } = new();

    public SceneObject Character { get; private set; } = null!;

    public IndianDressUpUIElements Ui => Session.uIElements;

    public string SavePath => Path.Combine(Test.DataDir, "SavedGame.json");

    /// <summary>Sprite i of a category in this fixture.</summary>
    public static SpriteRef Sprite(IndianDressUpSelectedItem c, int i) => Sprites[(int)c][i];

    /// <summary>
    /// Built once and shared by the fixtures, so tests can compare sprites by reference with
    /// Assert.Same. The outer index is the category's enum value, and names look like "hair/11".
    /// </summary>
    private static readonly SpriteRef[][] Sprites = Enumerable.Range(0, 20)
        .Select(c => Enumerable.Range(0, 12).Select(i => new SpriteRef($"{(IndianDressUpSelectedItem)c}/{i}", new PixelImage(1, 1, new byte[4]))).ToArray())
        .ToArray();

    /// <summary>The saved file parsed.</summary>
    public JsonElement File() => JsonDocument.Parse(System.IO.File.ReadAllBytes(SavePath)).RootElement.Clone();

    /// <summary>Chooses a category and clicks item i of it, as the player does.</summary>
    public void Pick(IndianDressUpSelectedItem category, int item)
    {
        // Items live in their category's scroller and UneuipItem acts on the selected category, so
        // the category is chosen first and given a frame before the click.
        Session.SelectedCatagory((int)category);
        Test.Frame();
        ButtonOf(category, item).Click();
        Test.Frame();
    }

    /// <summary>
    /// Relies on the names ItemButtons.Add gives, such as "item-2"; an index without a button
    /// yields null and fails at its first use.
    /// </summary>
    public ButtonView ButtonOf(IndianDressUpSelectedItem category, int item) =>
        (ButtonView)Session.ScrollerOf((int)category)!.Find("item-" + item)!;

    public ItemInfo InfoOf(IndianDressUpSelectedItem category, int item) => Session.Catalog.ListOf((int)category)![item];

    /// <summary>
    /// Searches by object name, which is the enum name plus "Image". For eyelashes that is
    /// "eyelashesImage", although the UI field is called eyelesheImage.
    /// </summary>
    public ImageView ImageOf(IndianDressUpSelectedItem category) =>
        (ImageView)Test.Find(category + "Image");

    /// <summary>
    /// Returns a new object on every call, because ItemButtons.Add stores that one button's views
    /// in it and an unlock changes its isLocked.
    /// </summary>
    public static ItemInfo Authored(int i) => i switch
    {
        0 => new ItemInfo(),
        1 => new ItemInfo { isLocked = true, coinsUnlock = true, requiredCoins = Price },
        2 => new ItemInfo { isLocked = true, videoUnlock = true },
        _ => new ItemInfo { isLocked = true },
    };

    private void Build(SceneObject root, bool withAds, Action<IndianDressUp>? tweak)
    {
        // Without ads the scene has no MyAdsManager at all, which differs from having a manager
        // with no video loaded.
        if (withAds)
        {
            // The dress-up's own pacing is pinned here; the full-screen cap on its own.
            var ads = root.Add(new SceneObject("ads")).AddComponent(new MyAdsManager { FullScreenCap = FullScreenAdCap.None });
            ads.Networks = Ads;
        }
        Character = root.Add(new SceneObject("character") { LocalPosition = IndianDressUp.FullBodyView });
        var mover = Character.AddComponent(new MRS_Manager());
        var session = root.Add(new SceneObject("session")).AddComponent(new IndianDressUp());
        Session = session;
        session.CharactorMover = mover;
        var coinsObject = root.Add(new SceneObject("coins-adder"));
        session.coinsAdder = coinsObject.AddComponent(new CoinsAdder { coins = coinsObject.Add(new TextLabel("count")) });
        session.TotalCoins = root.Add(new TextLabel("TotalCoins"));
        session.selectionSelectedSprite = new SpriteRef("selected", new PixelImage(1, 1, new byte[4]));
        session.selectionDefaultSprite = new SpriteRef("default", new PixelImage(1, 1, new byte[4]));
        var u = session.uIElements;
        u.allScrollers = root.Add(new SceneObject("allScrollers"));
        // Each object carries the name of the field it fills. A misspelled or renamed field makes
        // GetField return null, and the build stops with an exception.
        foreach (var name in new[] { "Makeupcategoryscroll", "Dressupcategoryscroll", "makeUpBtn", "dressUpBtn", "VideoSlot", "CoinSlot",
                     "videonotavailable", "Coinnotavailable", "levelcomplete", "loadingplane", "AdPenl", "unEquip" })
            typeof(IndianDressUpUIElements).GetField(name)!.SetValue(u, root.Add(new SceneObject(name)));
        u.sheIsReady = root.Add(new ButtonView("sheIsReady"));
        // Starts the screen in the dress phase: the make-up bar and the button to the dress phase
        // are hidden, as are the notices and panels, while unEquip stays shown.
        foreach (var n in new[] { u.sheIsReady, u.videonotavailable, u.Coinnotavailable, u.levelcomplete, u.loadingplane, u.AdPenl, u.CoinSlot, u.dressUpBtn, u.Makeupcategoryscroll })
            n!.Hide();
        u.coverdress = Character.Add(new ImageView("coverdress"));
        u.fillbar = u.loadingplane!.Add(new ImageView("fillbar"));
        var tabs = new ImageView?[20];
        // The loop variable is both the enum value and the array index, so tabs, sprites and
        // scrollers stay in step.
        for (var c = 0; c < 20; c++)
        {
            var category = (IndianDressUpSelectedItem)c;
            var scroller = u.allScrollers.Add(new SceneObject(category + "Scroller"));
            ItemButtons.Add(scroller, ItemsPerCategory, Authored);
            var image = Character.Add(new ImageView(category + "Image"));
            // Nothing is worn at the start, so an image that is shown later was put on by the
            // session.
            image.Hide();
            SetField(u, ImageFieldOf(category), image);
            SetField(u, ScrollerFieldOf(category), scroller);
            // ToArray makes a new array for this session, so replacing an entry in it leaves the
            // shared table unchanged.
            SetField(session, SpritesFieldOf(category), Sprites[c].Cast<SpriteRef?>().ToArray());
            tabs[c] = root.Add(new ImageView("tab-" + c));
        }
        session.Categorimage = tabs;
        session.DefaultCategorSprites = Enumerable.Range(0, 20).Select(_ => (SpriteRef?)session.selectionDefaultSprite).ToArray();
        session.SelectedCategorSprites = Enumerable.Range(0, 20).Select(_ => (SpriteRef?)session.selectionSelectedSprite).ToArray();
        // Runs last, so that it sees the finished wiring and nothing here overwrites its changes.
        tweak?.Invoke(session);
    }

    /// <summary>
    /// Looks up public fields only and throws with the field's name, so a wrong entry in the name
    /// tables is easy to trace.
    /// </summary>
    private static void SetField(object target, string name, object value) =>
        (target.GetType().GetField(name) ?? throw new InvalidOperationException("No field " + name)).SetValue(target, value);

    /// <summary>
    /// Only the first letter changes: nosering becomes "NoseringScroller", while the scroller
    /// object itself keeps the name "noseringScroller".
    /// </summary>
    public static string ScrollerFieldOf(IndianDressUpSelectedItem c) =>
        char.ToUpperInvariant(c.ToString()[0]) + c.ToString()[1..] + "Scroller";

    /// <summary>
    /// Listed by hand because the spellings follow no rule. The last arm serves shoes, so a newly
    /// added category would land on ShoesImage unless it gets its own arm.
    /// </summary>
    public static string ImageFieldOf(IndianDressUpSelectedItem c) => c switch
    {
        IndianDressUpSelectedItem.sari => "sariImage",
        IndianDressUpSelectedItem.hair => "hairImage",
        IndianDressUpSelectedItem.Bags => "bagsImage",
        IndianDressUpSelectedItem.bangles => "banglesImage",
        IndianDressUpSelectedItem.Bindi => "BindiImage",
        IndianDressUpSelectedItem.blush => "blushImage",
        IndianDressUpSelectedItem.earing => "earingImage",
        IndianDressUpSelectedItem.eyebrow => "eyebrowImage",
        IndianDressUpSelectedItem.eyelashes => "eyelesheImage",
        IndianDressUpSelectedItem.eyelense => "EyelenseImage",
        IndianDressUpSelectedItem.eyeshades => "eyeshadesImage",
        IndianDressUpSelectedItem.Lips => "LipsImage",
        IndianDressUpSelectedItem.Sharara => "ShararaImage",
        IndianDressUpSelectedItem.Leehga => "LeehgaImage",
        IndianDressUpSelectedItem.magelsuter => "magelsuterImage",
        IndianDressUpSelectedItem.Mala => "MalaImage",
        IndianDressUpSelectedItem.Mathapatti => "MathapattiImage",
        IndianDressUpSelectedItem.neckless => "NecklessImage",
        IndianDressUpSelectedItem.nosering => "NoseringImage",
        _ => "ShoesImage",
    };

    /// <summary>
    /// Tests also use this to replace a category's sprites by reflection. Here too, a category
    /// without its own arm falls through to shoes.
    /// </summary>
    public static string SpritesFieldOf(IndianDressUpSelectedItem c) => c switch
    {
        IndianDressUpSelectedItem.sari => "sariSprites",
        IndianDressUpSelectedItem.hair => "hairSprites",
        IndianDressUpSelectedItem.Bags => "BagsSprites",
        IndianDressUpSelectedItem.bangles => "banglesSprites",
        IndianDressUpSelectedItem.Bindi => "bindiSprites",
        IndianDressUpSelectedItem.blush => "blushSprites",
        IndianDressUpSelectedItem.earing => "earingSprites",
        IndianDressUpSelectedItem.eyebrow => "eyebrowSprites",
        IndianDressUpSelectedItem.eyelashes => "eyelasheSprites",
        IndianDressUpSelectedItem.eyelense => "eyelensSprites",
        IndianDressUpSelectedItem.eyeshades => "eyeshadesSprites",
        IndianDressUpSelectedItem.Lips => "lipsSprites",
        IndianDressUpSelectedItem.Sharara => "ShararaSprites",
        IndianDressUpSelectedItem.Leehga => "LeehgaSprites",
        IndianDressUpSelectedItem.magelsuter => "magelsuterSprites",
        IndianDressUpSelectedItem.Mala => "malaSprites",
        IndianDressUpSelectedItem.Mathapatti => "mathapattiSprites",
        IndianDressUpSelectedItem.neckless => "necklessSprites",
        IndianDressUpSelectedItem.nosering => "noseringSprites",
        _ => "shoesSprites",
    };

    public void Dispose()
    {
        Test.Dispose();
    }
}
