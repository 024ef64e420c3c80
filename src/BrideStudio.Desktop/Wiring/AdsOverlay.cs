using System.Numerics;
using BrideStudio.Content.Scenes.Ads;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Routines;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Shows the stand-in networks' ads over the whole window and runs them: their timers, closing, the reward.</summary>
public sealed class AdsOverlay : IAdPresenter
{
    private readonly HostServices host;
    private readonly StandInSettings settings;
    private int houseAd;

    public AdsOverlay(HostServices host, StandInSettings settings)
    {
        this.host = host;
        this.settings = settings;
    }

    // The ad's own timers run on real time: they go on while the ad holds the game still.
    private void After(double seconds, Action work) => host.Scheduler.After(seconds, work, Timeline.Real, name: "an ad's timer");

    private SceneObject Root
    {
        get
        {
            var root = host.Scenes.KeptScene.Root.Find("ads-overlay");
            if (root != null) return root;
            root = new SceneObject("ads-overlay") { LocalPosition = new Vector3(0, 0, 0) };
            host.Scenes.KeepAcrossLoads(root);
            return root;
        }
    }

    /// <summary>A house ad for one of the maker's other games, closeable after the set time.</summary>
    public void PresentInterstitial(string network, Action closed)
    {
        var card = AdOverlayCards.Interstitial(Root, network, houseAd++);
        After(settings.CloseAfter, () => CloseButton(card, () => Close(card, closed)));
    }

    /// <summary>A short animated card with a countdown; only a card watched to the end pays.</summary>
    public void PresentRewarded(string network, Action earned, Action closed)
    {
        var rewarded = AdOverlayCards.Rewarded(Root, network, houseAd++);
        var card = rewarded.Card;
        var done = false;
        for (var s = 1; s <= RewardedAdCard.Ticks; s++)
        {
            var tick = s;
            After(tick * 0.25, () =>
            {
                if (card.IsDestroyed || done) return;
                rewarded.ShowTick(tick);
                if (tick < RewardedAdCard.Ticks) return;
                done = true;
                rewarded.ShowEarned();
                earned();
                card.Find("ad-confirm")?.Hide();
                CloseButton(card, CloseOrAsk);
            });
        }
        After(Math.Min(settings.CloseAfter, AdOverlayCards.RewardedSeconds), () =>
        {
            if (card.IsDestroyed || done) return;
            CloseButton(card, CloseOrAsk);
        });

        // One close button for the whole card: before the reward it asks first, after it it just closes.
        void CloseOrAsk()
        {
            if (done) Close(card, closed);
            else Confirm(card, () => Close(card, closed));
        }
    }

    /// <summary>Shows or hides a banner or a medium rectangle; one of each is made, then shown and hidden.</summary>
    public void SetView(string view, string place, bool shown)
    {
        var existing = Root.Find(view);
        if (!shown)
        {
            existing?.Hide();
            return;
        }
        if (existing != null)
        {
            existing.Show();
            return;
        }
        AdOverlayCards.View(Root, view, houseAd++);
    }

    private static void CloseButton(SceneObject card, Action onClick) => AdOverlayCards.CloseButton(card)?.AddListener(onClick);

    private static void Confirm(SceneObject card, Action yes)
    {
        if (card.Find("ad-confirm") is { } shown)
        {
            shown.Show();
            return;
        }
        var (panel, keepWatching, close) = AdOverlayCards.Confirm(card);
        keepWatching.AddListener(panel.Hide);
        close.AddListener(yes);
        panel.Show();
    }

    private void Close(SceneObject card, Action closed)
    {
        if (card.IsDestroyed) return;
        card.Name += "-closed";
        host.Scenes.Destroy(card);
        closed();
    }
}
