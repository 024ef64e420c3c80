using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Art.Ui;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Scenes.Ads;

/// <summary>
/// Lays out the stand-in networks' ads in the game's own art: the full-screen cards, the banner and the medium
/// rectangle, each always marked "Ad". Whoever shows an ad decides when and what it does; this only places it.
/// </summary>
public static class AdOverlayCards
{
    /// <summary>How long the rewarded card's video lasts, in seconds.</summary>
    public const int RewardedSeconds = 5;

    // The house ads promote the same games as the promotion feed, so each name sits under its own icon.
    private static readonly string[] HouseGames = PromoIcons.Games;

    /// <summary>A house ad for one of the maker's other games; <paramref name="houseAd"/> counts the ads shown so far.</summary>
    public static ImageView Interstitial(SceneObject overlay, string network, int houseAd)
    {
        var i = houseAd % HouseGames.Length;
        var card = FullScreen(overlay, "ad-interstitial", network);
        Ui.Image(card, "icon", ArtKeys.PromoGame(i), new Vector2(0, 220), new Vector2(560, 560));
        Ui.Label(card, "game", HouseGames[i], new Vector2(0, -200), new Vector2(900, 130), 88, Palette.Gold);
        Ui.Label(card, "pitch", "A new game from the makers of Bride Studio", new Vector2(0, -340), new Vector2(900, 100), 44);
        return card;
    }

    /// <summary>The rewarded video's card: the game, the line saying what the seconds count to, and the ring.</summary>
    public static RewardedAdCard Rewarded(SceneObject overlay, string network, int houseAd)
    {
        var i = houseAd % HouseGames.Length;
        var card = FullScreen(overlay, "ad-rewarded", network);
        var icon = Ui.Image(card, "icon", ArtKeys.PromoGame(i), new Vector2(0, 240), new Vector2(520, 520));
        Ui.Label(card, "game", HouseGames[i], new Vector2(0, -150), new Vector2(900, 120), 80, Palette.Cream);
        // The seconds are said once, in the ring below: the line only says what they count to.
        var count = Ui.Label(card, "ad-countdown", "Reward in", new Vector2(0, -320), new Vector2(900, 120), 80, Palette.Gold);
        // A ring that empties as the seconds run, with the seconds left inside it.
        var ring = card.Add(new ImageView("ad-ring", Assets.Art.Sprite(ArtKeys.ProgressRing))
        {
            Size = new Vector2(190, 190),
            LocalPosition = new Vector3(0, -520, 0),
            FillMethod = FillMethod.Radial,
            Fill = 1,
        });
        var left = Ui.Label(ring, "ad-seconds", RewardedSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(0, 4), new Vector2(150, 110), 84, Palette.Cream);
        return new RewardedAdCard(card, icon, count, ring, left);
    }

    /// <summary>A banner (always in the banner band) or, for "ad-mrec", a medium rectangle in the middle.</summary>
    public static ImageView View(SceneObject overlay, string view, int houseAd)
    {
        var mrec = view == "ad-mrec";
        // A banner fills the band that every screen keeps free for it, so it never lies over a control.
        var size = mrec ? new Vector2(600, 500) : new Vector2(1080, AdBand.Height);
        // Wherever a network anchors it, a banner goes to the band: no screen keeps any other strip free of controls.
        var y = mrec ? 0 : AdBand.Top - size.Y / 2;
        var box = overlay.Add(new ImageView(view) { Size = size, LocalPosition = new Vector3(0, y, 0), Color = new Rgba(30, 10, 20, 200), DrawWhenEmpty = true, BlocksPointer = true });
        var i = houseAd % HouseGames.Length;
        Ui.Image(box, "icon", ArtKeys.PromoGame(i), new Vector2(mrec ? 0 : -420, mrec ? 60 : 0), mrec ? new Vector2(300, 300) : new Vector2(130, 130));
        Ui.Label(box, "game", HouseGames[i], new Vector2(mrec ? 0 : 40, mrec ? -170 : 0), new Vector2(mrec ? 560 : 700, 100), mrec ? 54 : 60, Palette.Gold);
        Badge(box, new Vector2(size.X / 2 - 60, size.Y / 2 - 30));
        return box;
    }

    /// <summary>The card's close button, or null when the card is gone or already has one.</summary>
    public static ButtonView? CloseButton(SceneObject card)
    {
        if (card.IsDestroyed || card.Find("ad-close") is { } old && !old.IsDestroyed) return null;
        return Ui.IconButton(card, "ad-close", ArtKeys.IconClose, new Vector2(420, 830), 130);
    }

    /// <summary>The question asked before a video is closed early, hidden at first; the backdrop is what shows and hides.</summary>
    public static (SceneObject Panel, ButtonView KeepWatching, ButtonView Close) Confirm(SceneObject card)
    {
        var box = Ui.Panel(card, "ad-confirm", "Stop the video?", new Vector2(900, 760));
        Ui.Label(box, "question", "If you close it now, there is no reward.", new Vector2(0, 70), new Vector2(760, 200), 54, Palette.Cream, wrap: true);
        // Watching on is the big, friendly choice; closing stays possible but smaller.
        var no = Ui.Button(box, "ad-confirm-no", "Keep watching", new Vector2(0, -150), new Vector2(520, 150), ArtKeys.ButtonGreen, 58);
        var yes = Ui.Button(box, "ad-confirm-yes", "Close", new Vector2(0, -300), new Vector2(300, 110), fontSize: 46);
        return (box.Parent!, no, yes);
    }

    private static ImageView FullScreen(SceneObject overlay, string name, string network)
    {
        var card = overlay.Add(new ImageView(name) { Size = new Vector2(1080, 1920), Color = Palette.DeepMaroon, DrawWhenEmpty = true, BlocksPointer = true });
        Ui.Label(card, "network", "Sponsored · " + network, new Vector2(0, -860), new Vector2(900, 80), 36);
        Badge(card, new Vector2(-440, 860));
        return card;
    }

    private static void Badge(SceneObject parent, Vector2 at)
    {
        var badge = parent.Add(new ImageView("ad-badge") { Size = new Vector2(110, 60), LocalPosition = new Vector3(at, 0), Color = Palette.Gold, DrawWhenEmpty = true });
        Ui.Label(badge, "text", "Ad", Vector2.Zero, new Vector2(100, 56), 40, Palette.DeepMaroon, Palette.Gold);
    }
}
