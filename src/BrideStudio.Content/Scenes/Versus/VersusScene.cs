using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;


namespace BrideStudio.Content.Scenes.Versus;

/// <summary>The versus screen: the opponent search, the bride dressed with the shared catalogue, the judged stages and the result.</summary>
public static class VersusScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        // A run started at this screen has no ad manager from the consent screen yet; when it has, this copy removes itself.
        Ads.AdsManagerBuilder.Place(root);
        var catalog = CatalogData.Load();
        var contest = root.Add(new SceneObject("contest")).AddComponent(new ComparsionMode());
        var u = contest.uIElements;
        u.BgImage = Ui.Background(root, ArtKeys.BgVersus, "BgImage");
        contest.JudgementPanelBGSprites = Assets.Art.Sprite(ArtKeys.BgJudgement);

        var rival = Brides(root, contest);
        Hud(root, contest);
        // The whole dressing kit sits under allScrollers, so submitting the look puts every dressing button away at once.
        u.allScrollers = root.Add(new SceneObject("allScrollers"));
        Tabs(u.allScrollers, contest);
        foreach (var c in Enum.GetValues<C>())
        {
            var sprites = Assets.Art.Items(c).Cast<SpriteRef?>().ToArray();
            var entries = catalog.Of(c);
            if (sprites.Length < entries.Count)
                host.Log.Warning($"Versus: {c} has {entries.Count} items but {sprites.Length} pictures; the rest show an empty slot.");
            DressUpTables.SetSprites(contest, c, sprites);
            DressUpTables.SetScroller(u, c, ItemScroller.Build(u.allScrollers, DressUpTables.ScrollerName(c), c, entries, DressUpLayout.ItemBar));
        }
        contest.selectionDefaultSprite = Assets.Art.Sprite(ArtKeys.ItemSlot);
        contest.selectionSelectedSprite = Assets.Art.Sprite(ArtKeys.ItemSlotSelected);
        PhaseButtons(u.allScrollers, contest);
        SubmitButton(root, contest);

        VersusPanels.Compare(root, contest, rival.Stack);
        VersusPanels.Judgement(root, contest);
        contest.finalparticals = root.Add(new ParticleEffect("finalparticals")
        {
            Sprites = [Assets.Art.Sprite(ArtKeys.Star), Assets.Art.Sprite(ArtKeys.Petal), Assets.Art.Sprite(ArtKeys.PetalMarigold), Assets.Art.Sprite(ArtKeys.Confetti)],
            Count = 110,
            LocalPosition = new Vector3(0, 350, 0),
        });
        contest.finalparticals.Hide();
        var (slot, count, anim) = DressUpPanels.CoinSlot(root);
        // Lower than in the dress-up: the runner-up's shoes on the low step stand where the dress-up counts.
        slot.LocalPosition = new Vector3(VersusLayout.ResultCoins, 0);
        u.CoinSlot = slot;
        contest.coinsAdder = root.Add(new SceneObject("coinsAdder")).AddComponent(new CoinsAdder { coins = count, countsAward = true, coinsAnim = anim, coinSound = root.Add(new SoundCue("coinSound", Assets.Sounds.Get(Audio.SoundKeys.CoinCount))) });
        VersusPanels.Search(root, contest);
        // The search shows a bot's portrait; submitting the look swaps in the judgement backdrop, with the rival's whole
        // look, in one frame: the backdrop, the largest of them, is read while the player dresses.
        host.LoadAhead([.. contest.botSprites, contest.JudgementPanelBGSprites]);
        VersusPanels.Intro(root, contest);
        VersusPanels.Notices(root, contest);
        VersusPanels.LevelComplete(root, contest);
        Sounds(root, contest);
        Extras.VersusExtras.Build(root, contest);
        // One home on the search, one with the dressing kit (which goes when the look is handed to the judges).
        var leave = LeaveLookPieces.Attach(root, contest);
        LeaveLookPieces.Home(u.allScrollers, VersusLayout.Home, leave);
        LeaveLookPieces.Home(u.vsPanel!, VersusLayout.SearchHome, leave);
        LeaveLookPieces.Question(root, leave);
        var (loading, fill) = Ui.LoadingScreen(root, "loadingplane", "fillbar");
        u.loadingplane = loading;
        u.fillbar = fill;
    }

    // Returns the rival's doll.
    private static BrideDoll Brides(SceneObject root, ComparsionMode contest)
    {
        var u = contest.uIElements;
        var stage = root.Add(new SceneObject("stage"));
        Podium(stage, contest.podium);
        var opponent = Doll(stage, "opponent", VersusLayout.OpponentStart, "opp-");
        opponent.Wear(BrideLook.Plain());
        contest.opponentLife = opponent.Cheering("opp-").Life;
        contest.OpponentMover = opponent.Character.AddComponent(new MRS_Manager());
        // She always wears a sari, so her plain dress never shows.
        opponent.CoverDress.Hide();
        opponent.Character.Hide();
        var bride = Doll(stage, "character", VersusLayout.BrideStart, "");
        bride.Wear(BrideLook.Plain());
        contest.brideLife = bride.Cheering().Life;
        contest.CharactorMover = bride.Character.AddComponent(new MRS_Manager());
        var bursts = new ParticleEffect?[StyleCatalog.CategoryCount];
        foreach (var c in Enum.GetValues<C>())
        {
            var image = bride.ImageOf(c);
            DressUpTables.SetImage(u, c, image);
            bursts[(int)c] = image.Add(new ParticleEffect("judged-" + c)
            {
                Sprites = [Assets.Art.Sprite(ArtKeys.Star), Assets.Art.Sprite(ArtKeys.Sparkle)],
                Count = 16,
                Speed = new Vector2(120, 320),
                Gravity = 120,
                Lifetime = new Vector2(0.6f, 1.1f),
                SizeRange = new Vector2(28, 56),
            });
            DressUpTables.SetOpponentLayer(contest.oppElements, c, opponent.ImageOf(c));
        }
        contest.judgedItemBursts = bursts;
        u.coverdress = bride.CoverDress;
        return opponent;
    }

    // The steps stand first on the stage, behind both brides, and only on the result.
    private static void Podium(SceneObject stage, ContestPodium podium)
    {
        podium.brideWinner = VersusLayout.BrideWinner;
        podium.brideRunnerUp = VersusLayout.BrideRunnerUp;
        podium.rivalWinner = VersusLayout.RivalWinner;
        podium.rivalRunnerUp = VersusLayout.RivalRunnerUp;
        podium.brideWonSteps = Steps(stage, "brideWonSteps", 1);
        podium.rivalWonSteps = Steps(stage, "rivalWonSteps", -1);
    }

    // The high step on the winner's side: the player's (left) for side 1, the rival's (right) for -1.
    private static SceneObject Steps(SceneObject stage, string name, float side)
    {
        var steps = stage.Add(new SceneObject(name));
        var high = VersusLayout.StepHigh * new Vector2(side, 1);
        var low = VersusLayout.StepLow * new Vector2(-side, 1);
        Ui.Image(steps, "step-high", ArtKeys.StepHigh, high, VersusLayout.StepHighSize, preserveAspect: false);
        Ui.Image(steps, "step-low", ArtKeys.StepLow, low, VersusLayout.StepLowSize, preserveAspect: false);
        steps.Hide();
        return steps;
    }

    private static BrideDoll Doll(SceneObject stage, string name, Vector3 at, string prefix)
    {
        var doll = BrideDoll.Build(stage, name, at, prefix);
        doll.Layers.LocalScale = new Vector3(VersusLayout.DollScale, VersusLayout.DollScale, 1);
        doll.Layers.LocalPosition += new Vector3(0, VersusLayout.DollLift, 0);
        return doll;
    }

    private static void Hud(SceneObject root, ComparsionMode contest) =>
        StyleHud.Build(root, VersusLayout.Coins, VersusLayout.Video, contest, contest.uIElements);

    private static void Tabs(SceneObject parent, ComparsionMode contest)
    {
        var tabs = new ImageView?[StyleCatalog.CategoryCount];
        var off = new SpriteRef?[StyleCatalog.CategoryCount];
        var on = new SpriteRef?[StyleCatalog.CategoryCount];
        foreach (var c in Enum.GetValues<C>())
        {
            off[(int)c] = Assets.Art.Sprite(ArtKeys.CategoryTab(c, false));
            on[(int)c] = Assets.Art.Sprite(ArtKeys.CategoryTab(c, true));
        }
        var u = contest.uIElements;
        u.Makeupcategoryscroll = CategoryBar.Build(parent, "Makeupcategoryscroll", DressUpTabs.MakeUpCategories, contest.SelectedCatagory, tabs, off, DressUpLayout.TabBar);
        u.Dressupcategoryscroll = CategoryBar.Build(parent, "Dressupcategoryscroll", DressUpTabs.DressUpCategories, contest.SelectedCatagory, tabs, off, DressUpLayout.TabBar);
        u.Makeupcategoryscroll.Hide();
        contest.Categorimage = tabs;
        contest.DefaultCategorSprites = off;
        contest.SelectedCategorSprites = on;
        tabs[(int)C.sari]!.Sprite = on[(int)C.sari];
    }

    private static void PhaseButtons(SceneObject parent, ComparsionMode contest)
    {
        StyleButtons.Phases(parent, VersusLayout.Phase, contest.uIElements, () => contest.MakeUp(0), contest.DressUp);
        contest.uIElements.unEquip = StyleButtons.TakeOff(parent, VersusLayout.TakeOff, contest.UneuipItem);
    }

    // The ready button hands the look to the judges: once she wears a dress, a hairstyle and shoes she may submit.
    private static void SubmitButton(SceneObject root, ComparsionMode contest) =>
        contest.uIElements.sheIsReady = StyleButtons.Ready(root, VersusLayout.Ready, "btn-Submit", "Judge us!", 330, 54, contest.Submit);

    private static void Sounds(SceneObject root, ComparsionMode contest)
    {
        var sounds = StyleSounds.Build(root, Audio.SoundKeys.MusicVersus, contest);
        contest.idselectSFX = sounds.Holder.Add(new SoundCue("idselectSFX", Assets.Sounds.Get(Audio.SoundKeys.SearchBlip)));
    }
}
