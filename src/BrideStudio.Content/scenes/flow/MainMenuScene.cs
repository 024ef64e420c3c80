using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Kit;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Screens;

namespace BrideStudio.Content.Scenes.Flow;

/// <summary>The game's main menu: a big Play button, and the link buttons that come up a moment later.</summary>
public static class MainMenuScene
{
    /// <summary>The scene's name in the game build (the splash names it by the framework's value).</summary>
    public const string Name = "MyMainMenu";

    /// <summary>Builds the main menu.</summary>
    public static void Build(SceneObject root, HostServices host)
    {
        var gate = GrownUpGateBuilder.Install(host);
        Ui.Background(root, ArtKeys.BgMainMenu);
        FlowDecor.Logo(root, "logo", new Vector2(0, 560), 780);
        Ui.Label(root, "welcome", "Make her the most beautiful bride!", new Vector2(0, 80), new Vector2(940, 100), 54, Palette.Cream);

        var play = Ui.Button(root, "btn-Play-SelectionLevel", "Play", new Vector2(0, -260), new Vector2(620, 230), ArtKeys.ButtonGreen, 110);
        play.IsMainAction = true;
        play.Add(new ImageView("icon", Assets.Art.Sprite(ArtKeys.IconPlay)) { Size = new Vector2(110, 110), LocalPosition = new Vector3(-220, 8, 0), PreserveAspect = true });

        var links = root.AddComponent(new Links());
        var more = LinkButton(root, "MoreGamebtn", ArtKeys.IconMore, "More Games", -320, links.MoreGames);
        var rate = LinkButton(root, "Ratesusbtn", ArtKeys.StarFull, "Rate Us", 0, links.RateUs);
        var privacy = LinkButton(root, "privacypoilc", ArtKeys.IconShield, "Privacy", 320, links.PP);

        PromoKit.CrossPromotion(root, host, PromoKit.IconSlots(root, new Vector2(0, -495)));

        var (loading, fill) = Ui.LoadingScreen(root, "loadingPanel", "fillBar");
        var menu = root.AddComponent(new MainMenu
        {
            loadingPanel = loading,
            MoreGamebtn = more,
            Ratesusbtn = rate,
            privacypoilc = privacy,
            fillBar = fill,
        });
        play.AddListener(() => menu.Play(SelectionLevelScene.Name));
        Looks.MyLooksButton.Build(root, menu);
        Extras.GrownUpsPanel.Build(root, gate, links);
    }

    private static ButtonView LinkButton(SceneObject root, string name, string icon, string caption, float x, Action click)
    {
        var button = Ui.IconButton(root, name, icon, new Vector2(x, -700), 170);
        Ui.Label(button, "caption", caption, new Vector2(0, -125), new Vector2(300, 70), 42);
        // Hidden as designed: the menu shows them after a few seconds, so the first taps land on Play.
        button.Hide();
        button.AddListener(click);
        return button;
    }
}
