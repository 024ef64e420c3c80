using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Extras;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.DressUp;

/// <summary>The dress-up screen's notices, the level-complete panel, the reward counter and the loading screen.</summary>
public static class DressUpPanels
{
    /// <summary>Builds the notices and the level-complete panel and sets the session's fields.</summary>
    public static void Build(SceneObject root, IndianDressUp session)
    {
        StyleNotices.Build(root, session.uIElements, session, "Finish a look or watch a video to earn more coins!");
        session.uIElements.levelcomplete = LevelComplete(root, session);
    }

    // Home and Next stand 155 from Keep and Photo.
    private const float RowCaptionWidth = 150;

    private static SceneObject LevelComplete(SceneObject root, IndianDressUp session)
    {
        var card = ResultCard(root, "She looks stunning!");
        Ui.Image(card, "crown", ArtKeys.Crown, new Vector2(-430, 150), new Vector2(150, 115));
        var row = card.Add(new SceneObject("stars") { LocalPosition = new Vector3(0, -20, 0) });
        // Each place shows an empty star; the stars the look earns are laid over theirs.
        var earned = new SceneObject?[3];
        for (var i = 0; i < earned.Length; i++)
        {
            var at = new Vector2((i - 1) * 95, i == 1 ? 14 : 0);
            Ui.Image(row, $"star-empty-{i}", ArtKeys.StarEmpty, at, new Vector2(90, 90));
            earned[i] = Ui.Image(row, $"star-{i}", ArtKeys.StarFull, at, new Vector2(90, 90));
        }
        session.finishRating = card.AddComponent(new FinishRating
        {
            session = session,
            dyes = ArtDyes.Shared,
            tones = ArtTones.Shared,
            title = card.Find("title") as TextLabel,
            stars = earned,
        });
        // Between Keep and Photo, clear of both.
        Ui.Label(card, "reward", "+2000 coins", new Vector2(0, -125), new Vector2(300, 70), 50).InInk().ShrinkToFit = true;
        // Every button of the card says what it does under it, on the line of Keep's and Photo's words.
        ExtrasUi.Tool(card, "btn-plya-" + SceneNames.MyMainMenu, ArtKeys.IconHome, "Home", new Vector2(-370, -40),
            () => session.plya(SceneNames.MyMainMenu), 140, RowCaptionWidth).AsBackAction();
        ExtrasUi.Tool(card, "btn-plya-" + SceneNames.SelectionLevel, ArtKeys.IconNext, "Next", new Vector2(370, -40),
            () => session.plya(SceneNames.SelectionLevel), 140, RowCaptionWidth).AsMainAction();
        return card.Parent!;
    }

    /// <summary>
    /// The card both finishes show: wide and low, where the bars stood, so the finished bride stays whole above it and
    /// its buttons stay above the banner band.
    /// </summary>
    public static SceneObject ResultCard(SceneObject root, string title)
    {
        var card = Ui.Panel(root, "levelcomplete", title, ResultCardSize, ArtKeys.PanelWide);
        card.LocalPosition = new Vector3(0, AdBand.Top + 10 + ResultCardSize.Y / 2, 0);
        // No dimming: the finished bride is the point of the screen and stays bright; the backdrop still takes the taps.
        ((ImageView)card.Parent!).DrawWhenEmpty = false;
        return card;
    }

    /// <summary>The size of the finishes' result card.</summary>
    public static readonly Vector2 ResultCardSize = new(1040, 380);

    /// <summary>The reward counter shown while the award is counted, with its animation; returns the counter object.</summary>
    public static (SceneObject Slot, TextLabel Count, SceneObject Anim) CoinSlot(SceneObject root)
    {
        // Counted below her feet, where the bars stood: nothing of her is covered while the coins roll.
        var count = Ui.CoinDisplay(root, "CoinSlot", "coinCount", new Vector2(0, DressUpLayout.BarsTop - 120));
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
