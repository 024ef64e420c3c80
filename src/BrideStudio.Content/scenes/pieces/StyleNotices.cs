using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The notices both styling screens show: not enough coins, no video, and an ad coming up.</summary>
public static class StyleNotices
{
    /// <summary>Builds the three notices and sets their fields; <paramref name="earnCoinsHint"/> says how this mode earns coins.</summary>
    public static void Build(SceneObject root, StyleUIElements u, string earnCoinsHint)
    {
        u.Coinnotavailable = NoticePanel.Build(root, "Coinnotavailable", "Not enough coins", earnCoinsHint, ArtKeys.CoinStack);
        u.videonotavailable = NoticePanel.Build(root, "videonotavailable", "No video right now", "Please try again in a little while.", ArtKeys.VideoSign);
        var ad = Ui.Panel(root, "AdPenl", "", new Vector2(640, 360), ArtKeys.PanelSmall);
        Ui.Image(ad, "notice", ArtKeys.AdNotice, new Vector2(0, 40), new Vector2(220, 140));
        Ui.Label(ad, "text", "An ad is coming up…", new Vector2(0, -100), new Vector2(560, 90), 52);
        u.AdPenl = ad.Parent;
    }
}
