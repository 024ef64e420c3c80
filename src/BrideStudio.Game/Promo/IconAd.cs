using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>One promotion icon: when shown it takes its game's icon and link from the feed, and opens the link when pressed.</summary>
public sealed class IconAd : Component
{
    /// <summary>An extra object shown only while the icon is live.</summary>
    public SceneObject? adIcon;

    /// <summary>Shows the promoted game's icon.</summary>
    public ImageView? iconImage;

    /// <summary>The tappable area; its click handler is <see cref="OpenLink"/>.</summary>
    public ButtonView? iconBtn;

    /// <summary>Which feed entry this icon shows.</summary>
    public int iconIndex;

    /// <summary>The link copied from the feed entry.</summary>
    public string appLink = "";

    protected override void OnEnabled()
    {
        HandleIcon(false);
        var info = GamesInfo.Instance;
        if (iconIndex >= 0 && iconIndex < info.gamesData.Count && info.CanShowCP) ManageIconAd();
    }

    /// <summary>Opens the promoted game's page through the host, which checks the address and asks a grown-up.</summary>
    public void OpenLink() => Host.OpenUrl(appLink);

    private void ManageIconAd()
    {
        var game = GamesInfo.Instance.gamesData[iconIndex];
        if (!string.IsNullOrEmpty(game.appLink) && game.appIcon != null)
        {
            appLink = game.appLink;
            if (iconImage != null)
            {
                iconImage.Sprite = game.appIcon;
                Host.Log.Info($"{iconImage.Name} shows {game.appIcon.Name}");
            }
            HandleIcon(true);
        }
        else HandleIcon(false);
    }

    private void HandleIcon(bool isTrue)
    {
        if (iconBtn != null) iconBtn.Interactable = isTrue;
        if (iconImage != null) iconImage.Enabled = isTrue;
        adIcon?.SetShown(isTrue);
    }
}
