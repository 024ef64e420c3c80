using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The game's main menu: a big Play button, and the link buttons that come up a moment later.</summary>
public static class MainMenuScene
{
    /// <summary>Builds the main menu.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        Ui.Background(root, ArtKeys.BgMainMenu);
        FlowDecor.Logo(root, "logo", new Vector2(0, 610), 700);
        ArchBride(root);
        // The menu's arch is pale inside: its words are written in ink.
        Ui.Label(root, "welcome", "Make her the most beautiful bride!", new Vector2(0, -425), new Vector2(940, 90), 46).InInk();

        var play = Ui.Button(root, "btn-Play-SelectionLevel", "Play", new Vector2(0, -572), new Vector2(480, 180), ArtKeys.ButtonGreen, 100);
        play.IsMainAction = true;
        play.Add(new ImageView("icon", Assets.Art.Sprite(ArtKeys.IconPlay)) { Size = new Vector2(96, 96), LocalPosition = new Vector3(-170, 8, 0), PreserveAspect = true });

        var links = root.AddComponent(new Links());
        var more = LinkButton(root, "MoreGamebtn", ArtKeys.IconMore, "More Games", new Vector2(-300, 130), links.MoreGames);
        var rate = LinkButton(root, "Ratesusbtn", ArtKeys.StarFull, "Rate Us", new Vector2(300, 130), links.RateUs);
        var privacy = LinkButton(root, "privacypoilc", ArtKeys.IconDocument, "Privacy", new Vector2(395, -560), links.PP);
        // They come up a few seconds in: their pictures load with the menu's, not on the frame that shows them.
        host.LoadAhead(new[] { more, rate, privacy }.SelectMany(b => b.DescendantsAndSelf().OfType<ImageView>()).Select(i => i.Sprite));

        // The promoted games stand beside the bride, one each side, under the link buttons.
        PromoPieces.CrossPromotion(root, host, PromoPieces.IconSlots(root, new Vector2(0, -190), spacing: 600));

        Extras.GrownUpsPanel.Build(root);
        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "fillBar");
        var menu = root.AddComponent(new MainMenu
        {
            loadingPanel = loading,
            MoreGamebtn = more,
            Ratesusbtn = rate,
            privacypoilc = privacy,
            fillBar = fill,
        });
        play.AddListener(() => menu.Play(SceneNames.SelectionLevel));
        Looks.MyLooksButton.Build(root, menu);
    }

    private static ButtonView LinkButton(SceneObject root, string name, string icon, string caption, Vector2 at, Action click)
    {
        var button = Ui.IconButton(root, name, icon, at, 150);
        Ui.Label(button, "caption", caption, new Vector2(0, -108), new Vector2(280, 60), 38).InInk();
        // Hidden as designed: the menu shows them after a few seconds, so the first taps land on Play.
        button.Hide();
        button.AddListener(click);
        return button;
    }

    // The bride herself waits in the arch, dressed for her wedding, so the first screen shows what the game is about.
    private static void ArchBride(SceneObject root)
    {
        const float scale = 0.41f;
        const float feetY = -360f;
        var doll = BrideDoll.Build(root, "menuBride", new Vector3(50, feetY - scale * BrideLayout.SoleY + scale * 11, 0), "menu-");
        doll.Layers.LocalScale = new Vector3(scale, scale, 1);
        doll.Wear(BrideLook.Full(1));
    }
}
