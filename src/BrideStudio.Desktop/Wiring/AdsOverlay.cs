using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Ui;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Text;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Draws the stand-in networks' ads over the whole window, in the game's own art, always marked "Ad".</summary>
public sealed class AdsOverlay : IAdPresenter
{
    // The house ads promote the same games as the promotion feed, so each name sits under its own icon.
    private static readonly string[] HouseGames = PromoIcons.Games;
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
        var i = houseAd++ % HouseGames.Length;
        var card = FullScreen("ad-interstitial", network);
        Ui.Image(card, "icon", ArtKeys.PromoGame(i), new Vector2(0, 220), new Vector2(560, 560));
        Ui.Label(card, "game", HouseGames[i], new Vector2(0, -200), new Vector2(900, 130), 88, Palette.Gold);
        Ui.Label(card, "pitch", "A new game from the makers of Bride Studio", new Vector2(0, -340), new Vector2(900, 100), 44);
        After(settings.CloseAfter, () => CloseButton(card, () => Close(card, closed)));
    }

    /// <summary>A short animated card with a countdown; only a card watched to the end pays.</summary>
    public void PresentRewarded(string network, Action earned, Action closed)
    {
        var i = houseAd++ % HouseGames.Length;
        var card = FullScreen("ad-rewarded", network);
        var icon = Ui.Image(card, "icon", ArtKeys.PromoGame(i), new Vector2(0, 240), new Vector2(520, 520));
        Ui.Label(card, "game", HouseGames[i], new Vector2(0, -150), new Vector2(900, 120), 80, Palette.Cream);
        // The seconds are said once, in the ring below: the line only says what they count to.
        var count = Ui.Label(card, "ad-countdown", "Reward in", new Vector2(0, -320), new Vector2(900, 120), 80, Palette.Gold);
        const int seconds = 5;
        // A ring that empties as the seconds run, with the seconds left inside it.
        var ring = card.Add(new ImageView("ad-ring", Assets.Art.Sprite(ArtKeys.ProgressRing))
        {
            Size = new Vector2(190, 190),
            LocalPosition = new Vector3(0, -520, 0),
            FillMethod = FillMethod.Radial,
            Fill = 1,
        });
        var left = Ui.Label(ring, "ad-seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 4), new Vector2(150, 110), 84, Palette.Cream);
        var done = false;
        for (var s = 1; s <= seconds * 4; s++)
        {
            var tick = s;
            After(tick * 0.25, () =>
            {
                if (card.IsDestroyed || done) return;
                icon.LocalScale = new Vector3(1f + 0.06f * MathF.Sin(tick * 0.8f), 1f + 0.06f * MathF.Sin(tick * 0.8f), 1);
                ring.Fill = 1f - tick / (seconds * 4f);
                if (tick % 4 == 0) left.Text = (seconds - tick / 4).ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (tick < seconds * 4) return;
                done = true;
                count.Text = GameText.Get("Reward earned");
                ring.Hide();
                earned();
                card.Find("ad-confirm")?.Hide();
                CloseButton(card, CloseOrAsk);
            });
        }
        After(Math.Min(settings.CloseAfter, seconds), () =>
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

    /// <summary>Shows or hides a banner (always in the banner band) or a medium rectangle (in the middle); a network names its own anchor.</summary>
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
        var mrec = view == "ad-mrec";
        // A banner fills the band that every screen keeps free for it, so it never lies over a control.
        var size = mrec ? new Vector2(600, 500) : new Vector2(1080, AdBand.Height);
        // Wherever a network anchors it, a banner goes to the band: no screen keeps any other strip free of controls.
        var y = mrec ? 0 : AdBand.Top - size.Y / 2;
        var box = Root.Add(new ImageView(view) { Size = size, LocalPosition = new Vector3(0, y, 0), Color = new Rgba(30, 10, 20, 200), DrawWhenEmpty = true, BlocksPointer = true });
        var i = houseAd++ % HouseGames.Length;
        Ui.Image(box, "icon", ArtKeys.PromoGame(i), new Vector2(mrec ? 0 : -420, mrec ? 60 : 0), mrec ? new Vector2(300, 300) : new Vector2(130, 130));
        Ui.Label(box, "game", HouseGames[i], new Vector2(mrec ? 0 : 40, mrec ? -170 : 0), new Vector2(mrec ? 560 : 700, 100), mrec ? 54 : 60, Palette.Gold);
        Badge(box, new Vector2(size.X / 2 - 60, size.Y / 2 - 30));
    }

    private SceneObject FullScreen(string name, string network)
    {
        var card = Root.Add(new ImageView(name) { Size = new Vector2(1080, 1920), Color = Palette.DeepMaroon, DrawWhenEmpty = true, BlocksPointer = true });
        Ui.Label(card, "network", "Sponsored · " + network, new Vector2(0, -860), new Vector2(900, 80), 36);
        Badge(card, new Vector2(-440, 860));
        return card;
    }

    private static void Badge(SceneObject parent, Vector2 at)
    {
        var badge = parent.Add(new ImageView("ad-badge") { Size = new Vector2(110, 60), LocalPosition = new Vector3(at, 0), Color = Palette.Gold, DrawWhenEmpty = true });
        Ui.Label(badge, "text", "Ad", Vector2.Zero, new Vector2(100, 56), 40, Palette.DeepMaroon, Palette.Gold);
    }

    private static void CloseButton(SceneObject card, Action onClick)
    {
        if (card.IsDestroyed || card.Find("ad-close") is { } old && !old.IsDestroyed) return;
        var close = Ui.IconButton(card, "ad-close", ArtKeys.IconClose, new Vector2(420, 830), 130);
        close.AddListener(onClick);
    }

    private void Confirm(SceneObject card, Action yes)
    {
        if (card.Find("ad-confirm") is { } shown)
        {
            shown.Show();
            return;
        }
        var box = Ui.Panel(card, "ad-confirm", "Stop the video?", new Vector2(900, 760));
        var panel = box.Parent!;
        Ui.Label(box, "question", "If you close it now, there is no reward.", new Vector2(0, 70), new Vector2(760, 200), 54, Palette.Cream, wrap: true);
        // Watching on is the big, friendly choice; closing stays possible but smaller.
        Ui.Button(box, "ad-confirm-no", "Keep watching", new Vector2(0, -150), new Vector2(520, 150), ArtKeys.ButtonGreen, 58).AddListener(panel.Hide);
        Ui.Button(box, "ad-confirm-yes", "Close", new Vector2(0, -300), new Vector2(300, 110), fontSize: 46).AddListener(yes);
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
