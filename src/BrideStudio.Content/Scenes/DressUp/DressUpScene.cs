using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;


namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>The dress-up screen: the bride on a festive stage, her categories and items, coins, and the finishing panels.</summary>
public static class DressUpScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        // A run started at this screen has no ad manager from the consent screen yet; when it has, this copy removes itself.
        Ads.AdsManagerBuilder.Place(root);
        var catalog = CatalogData.Load();
        Ui.Background(root, ArtKeys.BgDressUp);
        var session = root.Add(new SceneObject("session")).AddComponent(new IndianDressUp());
        var u = session.uIElements;

        var doll = BrideDoll.Build(root, "character", IndianDressUp.FullBodyView);
        doll.Layers.LocalScale = new Vector3(DressUpLayout.DollScale, DressUpLayout.DollScale, 1);
        doll.Layers.LocalPosition += new Vector3(0, DressUpLayout.DollLift, 0);
        session.CharactorMover = doll.Character.AddComponent(new MRS_Manager());
        doll.Character.AddComponent(new CentredOnStage { picture = doll.Layers });
        // She starts with her natural face and a neat bun, as the designer dressed her.
        doll.Wear(BrideLook.Plain());
        session.brideLife = doll.Cheering().Life;
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>()) DressUpTables.SetImage(u, c, doll.ImageOf(c));
        u.coverdress = doll.CoverDress;

        Hud(root, session);
        // The bars sit under allScrollers, so the finish puts them away with the items and she stands alone on her stage.
        u.allScrollers = root.Add(new SceneObject("allScrollers"));
        DressUpTabs.Build(u.allScrollers, session);
        DressUpItems.Build(u.allScrollers, session, catalog, host);
        session.selectionDefaultSprite = Assets.Art.Sprite(ArtKeys.ItemSlot);
        session.selectionSelectedSprite = Assets.Art.Sprite(ArtKeys.ItemSlotSelected);

        ReadyButton(root, session);
        session.finalparticals = root.Add(new ParticleEffect("finalparticals")
        {
            Sprites = [Assets.Art.Sprite(ArtKeys.Star), Assets.Art.Sprite(ArtKeys.Petal), Assets.Art.Sprite(ArtKeys.PetalMarigold), Assets.Art.Sprite(ArtKeys.Sparkle)],
            Count = 90,
            LocalPosition = new Vector3(0, 300, 0),
        });
        Sounds(root, session);

        var (slot, count, anim) = DressUpPanels.CoinSlot(root);
        u.CoinSlot = slot;
        session.coinsAdder = root.Add(new SceneObject("coinsAdder")).AddComponent(new CoinsAdder { coins = count, countsAward = true, coinsAnim = anim, coinSound = root.Add(new SoundCue("coinSound", Assets.Sounds.Get(Audio.SoundKeys.CoinCount))) });
        DressUpPanels.Build(root, session);
        Extras.DressUpExtras.Build(root, session, doll);
        // Home goes with the dressing kit when the look is finished; the finished card has its own.
        var leave = LeaveLookPieces.Attach(root, session);
        LeaveLookPieces.Home(u.allScrollers, DressUpLayout.Home, leave);
        LeaveLookPieces.Question(root, leave);
        var (loading, fill) = Ui.LoadingScreen(root, "loadingplane", "fillbar");
        u.loadingplane = loading;
        u.fillbar = fill;
    }

    private static void Hud(SceneObject root, IndianDressUp session)
    {
        var u = session.uIElements;
        StyleHud.Build(root, DressUpLayout.Coins, DressUpLayout.Video, session, u);
        StyleButtons.Phases(root, DressUpLayout.Phase, u, () => session.MakeUp(0), () => session.MakeUp(1));
        u.unEquip = StyleButtons.TakeOff(root, DressUpLayout.TakeOff, session.UneuipItem);
    }

    private static void ReadyButton(SceneObject root, IndianDressUp session) =>
        session.uIElements.sheIsReady = StyleButtons.Ready(root, DressUpLayout.Ready, "btn-SheIsReady", "Ready!", 330, 64, session.SheIsReady);

    private static void Sounds(SceneObject root, IndianDressUp session) =>
        StyleSounds.Build(root, Audio.SoundKeys.MusicDressUp, session);
}
