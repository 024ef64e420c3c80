using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The coin counter and the free-coins video button both styling scenes lay out alike.</summary>
public static class StyleHud
{
    /// <summary>Builds the counter at <paramref name="coinsAt"/> and the video slot at <paramref name="videoAt"/> for the session.</summary>
    public static void Build(SceneObject root, Vector2 coinsAt, Vector2 videoAt, StyleSession session, StyleUIElements ui)
    {
        session.TotalCoins = Ui.CoinDisplay(root, "coins", "TotalCoins", coinsAt);
        root.AddComponent(new BalanceLabel { label = session.TotalCoins });
        var videoSlot = root.Add(new SceneObject("VideoSlot") { LocalPosition = new Vector3(videoAt, 0) });
        var free = Ui.Button(videoSlot, "btn-GetRewardedCoins-0", "   +2000", Vector2.Zero, new Vector2(300, 104), ArtKeys.ButtonGreen, 44);
        free.Add(new ImageView("video", Assets.Art.Sprite(ArtKeys.VideoSign)) { Size = new Vector2(70, 70), LocalPosition = new Vector3(-92, 4, 0), PreserveAspect = true });
        free.AddListener(() => session.GetRewardedCoins(0));
        ui.VideoSlot = videoSlot;
    }
}
