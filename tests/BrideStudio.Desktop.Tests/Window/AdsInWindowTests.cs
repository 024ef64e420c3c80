using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Desktop.Wiring;
using BrideStudio.Kits.Applovin;
using ScenePalette = BrideStudio.Content.Scenes.Pieces.Palette;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>The ads that no screen of the game puts up, drawn in a real window over the dress-up backdrop: banners, the medium rectangle, the rewarded interstitial.</summary>
[Collection(WindowCollection.Name)]
public sealed class AdsInWindowTests
{
    private static readonly StandInSettings Settings = new() { Fill = 1, Latency = 0, Grace = 0, CloseAfter = 0 };

    // The kind, how it is put up, and a point of its "Ad" badge's gold beside the word.
    public static TheoryData<string, Action<AdsOverlay, ApplovinKit>, float, float> Kinds() => new()
    {
        // A banner its network anchors at the top still lies in the band along the bottom that the screens keep for it.
        { "banner-asked-top", (o, _) => o.SetView("ad-banner", "top", true), 440, -815 },
        { "banner-bottom", (o, _) => o.SetView("ad-banner", "bottom", true), 440, -815 },
        { "mrec", (o, _) => o.SetView("ad-mrec", "centre", true), 200, 235 },
        { "rewarded-interstitial", (_, k) => k.Show(ApplovinFormat.RewardedInterstitial, "rinter"), -480, 875 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_ad_is_drawn_over_the_game_with_its_badge(string kind, Action<AdsOverlay, ApplovinKit> show, float badgeX, float badgeY)
    {
        using var window = new WindowHost((root, _) => Ui.Background(root, ArtKeys.BgDressUp), 540, 960);
        var host = window.Engine.Host;
        var overlay = new AdsOverlay(host, Settings);
        var kit = new ApplovinKit(host, Settings, overlay);
        kit.Load(ApplovinFormat.RewardedInterstitial, "rinter");
        window.Frames(2);
        var before = window.Capture();

        show(overlay, kit);
        window.Frames(kind == "rewarded-interstitial" ? 90 : 3);
        var after = window.Capture();
        Shots.Save(after, "ad-" + kind);

        var badge = new Vector2(badgeX, badgeY);
        Assert.True(Shots.Near(after.AtCanvas(badge), ScenePalette.Gold, 40), $"{kind}: {after.AtCanvas(badge)} where the Ad badge should be");
        Assert.False(Shots.Near(before.AtCanvas(badge), ScenePalette.Gold, 40), $"{kind}: the backdrop is already gold at the badge");
    }
}
