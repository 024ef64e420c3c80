using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Engine.Web;
using BrideStudio.Game.Promo;

namespace BrideStudio.Game.Tests.Promo;

/// <summary>A scene with the manager and its icon objects as the game builds them, against a given feed and icon folder.</summary>
public static class CrossPromotionScene
{
    public static readonly WebLimits Quick = new(TimeSpan.FromMilliseconds(500), 256 * 1024);

    public static SceneBuilder Builder(string feedUrl, string iconUrl, int icons = 2, int maxLoads = 2) => (root, _) =>
    {
        var objects = new SceneObject[icons];
        for (var i = 0; i < icons; i++)
        {
            var icon = root.Add(new SceneObject($"cpIcon-{i}") { Size = new Vector2(100, 100), LocalPosition = new Vector3(i * 200, 0, 0) });
            var button = icon.Add(new ButtonView("iconBtn") { Size = icon.Size });
            var badge = icon.Add(new SceneObject("adIcon"));
            var ad = icon.AddComponent(new IconAd { iconBtn = button, iconImage = button, adIcon = badge, iconIndex = i });
            button.AddListener(ad.OpenLink);
            icon.Hide();
            objects[i] = icon;
        }
        root.Add(new SceneObject("CrossPromotionManager")).AddComponent(new CrossPromotionManager
        {
            cpIcons = objects,
            maxLoads = maxLoads,
            DefaultFeedUrl = feedUrl,
            DefaultIconUrl = iconUrl,
            FeedLimits = Quick,
            IconLimits = Quick with { MaxBytes = PromoImages.MaxBytes },
        });
    };

    /// <summary>Runs frames (sleeping a little between them, so the web's threads get on) until the condition holds.</summary>
    public static bool Pump(TestHost host, Func<bool> done, double seconds = 5)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            host.Frame();
            if (done()) return true;
            Thread.Sleep(2);
        }
        return false;
    }

    /// <summary>A feed of games named as given, promotion on or off.</summary>
    public static string Feed(bool canShow, params string[] names) =>
        "{\"gamesData\":[" + string.Join(",", names.Select((n, i) => $"{{\"appVersion\":\"1.{i}\",\"appName\":\"{n}\",\"appLink\":\"https://store.example/{i}\"}}")) +
        "],\"adsData\":[{\"canShowCP\":" + (canShow ? "true" : "false") + "}]}";
}
