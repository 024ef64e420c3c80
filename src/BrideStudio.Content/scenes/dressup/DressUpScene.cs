/*
 * Assembles the dress-up screen and wires it to one IndianDressUp session, which holds the
 * references that the finished screen works with. Build creates the session first, then the bride,
 * the counters and buttons, the category tabs and item rows, and last the finishing panels, extras
 * and loading screen. Each step stores its views in the session or its uIElements, and the
 * buttons' listeners call back into that session. The order matters where a later step reads a
 * field or a view that an earlier one made.
 */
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
        // An alias for the session's own element table, so what is set through it here and what
        // the helpers set through session.uIElements lands in the same object.
        var u = session.uIElements;

        var doll = BrideDoll.Build(root, "character", IndianDressUp.FullBodyView);
        // Scaling by 0.8 pulls a point at height 660 down to 528, and the lift of 660 × 0.2 = 132
        // brings it back to 660. The lift is added to the position the layers already have, so the
        // doll's own placement is kept.
        doll.Layers.LocalScale = new Vector3(DressUpLayout.DollScale, DressUpLayout.DollScale, 1);
        doll.Layers.LocalPosition += new Vector3(0, DressUpLayout.DollLift, 0);
        session.CharactorMover = doll.Character.AddComponent(new MRS_Manager());
        // She starts with her natural face and a neat bun, as the designer dressed her.
        doll.Wear(BrideLook.Plain());
        // Gives the session the bride's image for each category. SetImage throws when a category
        // has no matching field, so a mismatch stops the build here.
        foreach (var c in Enum.GetValues<IndianDressUpSelectedItem>()) DressUpTables.SetImage(u, c, doll.ImageOf(c));
        u.coverdress = doll.CoverDress;

        Hud(root, session);
        // The bars sit under allScrollers, so the finish puts them away with the items and she stands alone on her stage.
        u.allScrollers = root.Add(new SceneObject("allScrollers"));
        // allScrollers has to be assigned before this call, as it is passed on as the parent of
        // both the tabs and the item rows.
        DressUpTabs.Build(u.allScrollers, session);
        DressUpItems.Build(u.allScrollers, session, catalog, host);
        // The default is the same slot picture that DressUpItems puts behind each new button, so a
        // button set back to it looks as it did when built.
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

        // Comes before the coinsAdder, which takes the count label and the animation made here.
        // Both the slot and the animation start hidden.
        var (slot, count, anim) = DressUpPanels.CoinSlot(root);
        u.CoinSlot = slot;
        session.coinsAdder = root.Add(new SceneObject("coinsAdder")).AddComponent(new CoinsAdder { coins = count, coinsAnim = anim, coinSound = root.Add(new SoundCue("coinSound", Assets.Sounds.Get(Audio.SoundKeys.CoinCount))) });
        DressUpPanels.Build(root, session);
        Extras.DressUpExtras.Build(root, session, doll);
        var (loading, fill) = Ui.LoadingScreen(root, "loadingplane", "fillbar");
        u.loadingplane = loading;
        u.fillbar = fill;
    }

    private static void Hud(SceneObject root, IndianDressUp session)
    {
        var u = session.uIElements;
        session.TotalCoins = Ui.CoinDisplay(root, "coins", "TotalCoins", DressUpLayout.Coins);
        // Reads TotalCoins, so it must follow the line that sets it.
        root.AddComponent(new BalanceLabel { label = session.TotalCoins });
        // The session keeps this slot and not the button inside it, so hiding the slot takes the
        // button and its sign away together.
        var videoSlot = root.Add(new SceneObject("VideoSlot") { LocalPosition = new Vector3(DressUpLayout.Video, 0) });
        // The leading spaces push the text to the right, clear of the video sign at x = -92.
        var free = Ui.Button(videoSlot, "btn-GetRewardedCoins-0", "   +2000", Vector2.Zero, new Vector2(300, 104), ArtKeys.ButtonGreen, 44);
        free.Add(new ImageView("video", Assets.Art.Sprite(ArtKeys.VideoSign)) { Size = new Vector2(70, 70), LocalPosition = new Vector3(-92, 4, 0), PreserveAspect = true });
        free.AddListener(() => session.GetRewardedCoins(0));
        u.VideoSlot = videoSlot;

        var makeUp = Ui.IconButton(root, "makeUpBtn", ArtKeys.IconMakeUp, DressUpLayout.Phase, 170);
        Ui.Label(makeUp, "caption", "Make-up", new Vector2(0, -104), new Vector2(220, 56), 38);
        makeUp.AddListener(() => session.MakeUp(0));
        // Shares the make-up button's place, so only one of the two should show at a time. This
        // one starts hidden because the screen opens with the dress-up bar showing.
        var dressUp = Ui.IconButton(root, "dressUpBtn", ArtKeys.IconDressUp, DressUpLayout.Phase, 170);
        Ui.Label(dressUp, "caption", "Dress-up", new Vector2(0, -104), new Vector2(220, 56), 38);
        dressUp.AddListener(() => session.MakeUp(1));
        dressUp.Hide();
        u.makeUpBtn = makeUp;
        u.dressUpBtn = dressUp;

        // The helper receives the session's method as the click action and returns the button,
        // which the session keeps in unEquip.
        u.unEquip = StyleButtons.TakeOff(root, DressUpLayout.TakeOff, session.UneuipItem);
    }

    private static void ReadyButton(SceneObject root, IndianDressUp session) =>
        session.uIElements.sheIsReady = StyleButtons.Ready(root, DressUpLayout.Ready, "btn-SheIsReady", "Ready!", 330, 64, session.SheIsReady);

    /// <summary>
    /// Copies the four effects into the session's fields; the music is only named in the call and
    /// gets no field here.
    /// </summary>
    private static void Sounds(SceneObject root, IndianDressUp session)
    {
        var sounds = StyleSounds.Build(root, Audio.SoundKeys.MusicDressUp);
        session.itemselectSFX = sounds.ItemSelect;
        session.purchaseSFX = sounds.Purchase;
        session.categorySFX = sounds.Category;
        session.finalSFX = sounds.Final;
    }
}
