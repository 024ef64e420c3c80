using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The notices both styling screens show: not enough coins, no video, the question before a purchase, and an ad coming up.</summary>
public static class StyleNotices
{
    /// <summary>
    /// Builds the three notices and sets their fields; <paramref name="earnCoinsHint"/> says how this mode earns coins.
    /// Short of coins, the notice offers the free-coins video at once; with no video, an "OK" to carry on.
    /// </summary>
    public static void Build(SceneObject root, StyleUIElements u, StyleSession session, string earnCoinsHint)
    {
        var (coins, watch) = NoticePanel.Build(root, "Coinnotavailable", "Not enough coins", earnCoinsHint, ArtKeys.CoinStack,
            "btn-GetRewardedCoins-0", "   Watch a video", ArtKeys.ButtonGreen, () => session.GetRewardedCoins(0));
        watch.Add(new ImageView("video", Assets.Art.Sprite(ArtKeys.VideoSign)) { Size = new Vector2(70, 56), LocalPosition = new Vector3(-200, 4, 0), PreserveAspect = true });
        u.Coinnotavailable = coins;
        // Above the notice that may follow it, so "no video" is not drawn under the coins' notice.
        u.videonotavailable = NoticePanel.Build(root, "videonotavailable", "No video right now", "Please try again in a little while.", ArtKeys.VideoSign,
            "btn-OK", "OK", ArtKeys.Button).Notice;
        PurchasePanel.Build(root, session);
        var ad = Ui.Panel(root, "AdPenl", "", new Vector2(640, 360), ArtKeys.PanelSmall);
        Ui.Image(ad, "notice", ArtKeys.AdNotice, new Vector2(0, 40), new Vector2(220, 140));
        Ui.Label(ad, "text", "An ad is coming up…", new Vector2(0, -100), new Vector2(560, 90), 52).InInk();
        u.AdPenl = ad.Parent;
    }
}
