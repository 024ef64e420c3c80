using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Kit;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>The dress-up screen's notices, the level-complete panel, the reward counter and the loading screen.</summary>
public static class DressUpPanels
{
    /// <summary>The scene name the level-complete home button leads to.</summary>
    public const string HomeScene = "MyMainMenu";

    /// <summary>The scene name the level-complete next button leads to.</summary>
    public const string NextScene = "SelectionLevel";

    /// <summary>Builds the notices and the level-complete panel and sets the session's fields.</summary>
    public static void Build(SceneObject root, IndianDressUp session)
    {
        StyleNotices.Build(root, session.uIElements, "Finish a look or watch a video to earn more coins!");
        session.uIElements.levelcomplete = LevelComplete(root, session);
    }

    private static SceneObject LevelComplete(SceneObject root, IndianDressUp session)
    {
        var card = Ui.Panel(root, "levelcomplete", "She looks stunning!", new Vector2(880, 860), ArtKeys.PanelWide);
        // Low on the screen, so the finished bride stays in view above it.
        card.LocalPosition = new Vector3(0, -420, 0);
        Ui.Image(card, "crown", ArtKeys.Crown, new Vector2(0, 130), new Vector2(300, 230));
        var row = card.Add(new SceneObject("stars") { LocalPosition = new Vector3(0, -40, 0) });
        for (var i = -1; i <= 1; i++) Ui.Image(row, "star", ArtKeys.StarFull, new Vector2(i * 130, i == 0 ? 20 : 0), new Vector2(120, 120));
        Ui.Label(card, "reward", "+2000 coins", new Vector2(0, -160), new Vector2(600, 90), 60, Palette.Gold);
        var home = Ui.IconButton(card, "btn-plya-" + HomeScene, ArtKeys.IconHome, new Vector2(-170, -300), 170);
        home.AddListener(() => session.plya(HomeScene));
        var next = Ui.IconButton(card, "btn-plya-" + NextScene, ArtKeys.IconNext, new Vector2(170, -300), 170);
        next.AddListener(() => session.plya(NextScene));
        return card.Parent!;
    }

    /// <summary>The reward counter shown while the award is counted, with its animation; returns the counter object.</summary>
    public static (SceneObject Slot, TextLabel Count, SceneObject Anim) CoinSlot(SceneObject root)
    {
        var count = Ui.CoinDisplay(root, "CoinSlot", "coinCount", new Vector2(0, 600));
        var slot = count.Parent!;
        slot.LocalScale = new Vector3(1.4f, 1.4f, 1);
        var anim = slot.Add(new ImageView("coinsAnim", Assets.Art.Sprite(ArtKeys.CoinStack))
        {
            Size = new Vector2(120, 120),
            LocalPosition = new Vector3(-190, 50, 0),
            PreserveAspect = true,
        });
        anim.Hide();
        slot.Hide();
        return (slot, count, anim);
    }
}
