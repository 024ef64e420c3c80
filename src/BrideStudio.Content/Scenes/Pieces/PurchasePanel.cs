using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The question both styling screens ask before coins are spent: the item, its price, "Buy" and "Not now".</summary>
public static class PurchasePanel
{
    /// <summary>Builds the hidden question (<c>purchaseQuestion</c>) and gives it to the session.</summary>
    public static void Build(SceneObject root, StyleSession session)
    {
        var card = Ui.Panel(root, "purchaseQuestion", "Buy this?", new Vector2(820, 780));
        var icon = card.Add(new ImageView("item") { Size = new Vector2(300, 300), LocalPosition = new Vector3(0, 110, 0), PreserveAspect = true });
        var tag = card.Add(new ImageView("price", Assets.Art.Sprite(ArtKeys.PriceTag)) { Size = new Vector2(300, 100), LocalPosition = new Vector3(0, -100, 0) });
        tag.Add(new ImageView("coin", Assets.Art.Sprite(ArtKeys.Coin)) { Size = new Vector2(76, 76), LocalPosition = new Vector3(-95, 2, 0) });
        var price = Ui.Label(tag, "priceText", "0", new Vector2(30, 2), new Vector2(190, 84), 60);
        // Focus starts on "Not now": a child pressing Enter over and over only closes the question.
        var notNow = Ui.Button(card, "btn-NotNow", "Not now", new Vector2(-200, -270), new Vector2(360, 130), ArtKeys.Button, 50)
            .AsMainAction().AsBackAction();
        var buy = Ui.Button(card, "btn-Buy", "Buy", new Vector2(200, -270), new Vector2(360, 130), ArtKeys.ButtonGreen, 50);
        var question = root.AddComponent(new PurchaseQuestion { panel = card.Parent, itemIcon = icon, priceText = price });
        buy.AddListener(question.Buy);
        notNow.AddListener(question.NotNow);
        session.purchaseQuestion = question;
    }
}
