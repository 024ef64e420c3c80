using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Web;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>Downloads the promotion feed once per run, then the first icons, and reveals one icon object per icon.</summary>
public sealed class CrossPromotionManager : Component
{
    /// <summary>How many games from the start of the feed get their icon downloaded.</summary>
    public int maxLoads = 2;

    /// <summary>The name of the icon most recently requested.</summary>
    public string iconName = "";

    /// <summary>The address of the icon most recently requested.</summary>
    public string serverPath = "";

    /// <summary>The running game's single manager, or none; the static name the screens use.</summary>
    public static CrossPromotionManager? Instance
    {
        get => RunningGame.Current.Singles.CrossPromotion;
        private set => RunningGame.Current.Singles.CrossPromotion = value;
    }

    /// <summary>The icon objects, by feed index; each starts hidden and carries an <see cref="IconAd"/>.</summary>
    public SceneObject[] cpIcons = Array.Empty<SceneObject>();

    /// <summary>The feed address when the build sets no "feed-url".</summary>
    public string DefaultFeedUrl = "";

    /// <summary>The icon folder address (ending with a slash) when the build sets no "icon-url".</summary>
    public string DefaultIconUrl = "";

    /// <summary>Caps of the feed request.</summary>
    public WebLimits FeedLimits = WebLimits.Text;

    /// <summary>Caps of each icon request.</summary>
    public WebLimits IconLimits = WebLimits.Image;

    private const int FeedLogChars = 200;

    /// <summary>Raised when the icon of game index is ready; its listeners belong to the running game.</summary>
    public static event actionCpLoaded onCpLoadedEvent
    {
        add => RunningGame.Current.Singles.CpLoaded += value;
        remove => RunningGame.Current.Singles.CpLoaded -= value;
    }

    /// <summary>The feed address in use.</summary>
    public string feedUrl => Screens.GameLinks.Of(Host).FeedUrl ?? DefaultFeedUrl;

    /// <summary>The icon folder address in use.</summary>
    public string iconUrl => Screens.GameLinks.Of(Host).IconUrl ?? DefaultIconUrl;

    /// <summary>Adds a listener to <see cref="onCpLoadedEvent"/>.</summary>
    public static void Subscribe(actionCpLoaded listener) => onCpLoadedEvent += listener;

    /// <summary>Removes a listener from <see cref="onCpLoadedEvent"/>.</summary>
    public static void Unsubscribe(actionCpLoaded listener) => onCpLoadedEvent -= listener;

    protected override void OnCreated()
    {
        if (Instance == null) Instance = this;
        else
        {
            // A later scene's copy: it goes at once and never starts, so the feed is asked for once per run.
            IsDuplicate = true;
            Enabled = false;
            Host.Scenes.Destroy(Owner);
        }
        Host.Scenes.KeepAcrossLoads(Owner);
    }

    /// <summary>True for a copy that gave way to the run's manager.</summary>
    public bool IsDuplicate { get; private set; }

    protected override void OnStarted()
    {
        if (IsDuplicate) return;
        _ = GamesInfo.Instance;
        StartRoutine(GetText());
        Subscribe(EnableCP);
    }

    protected override void OnDestroyed()
    {
        Unsubscribe(EnableCP);
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the icon object of game <paramref name="index"/>.</summary>
    public void EnableCP(int index)
    {
        if (index < 0 || index >= cpIcons.Length || cpIcons[index] is not { IsDestroyed: false } icon) return;
        icon.Show();
    }

    private IEnumerator GetText()
    {
        var request = Host.Web.Get(feedUrl, FeedLimits);
        yield return Wait.Until(() => request.IsDone);
        if (request.Outcome == WebOutcome.Success)
        {
            var text = request.Text;
            // Only the start of a body from the web; a local file may be any of the player's files, so only its size.
            Host.Log.Info(request.IsLocalFile ? $"The promotion feed {request.Url} was read ({request.Bytes.Length} bytes)." : LogText.Escape(text, FeedLogChars));
            try
            {
                FeedReader.Overwrite(GamesInfo.Instance, text);
            }
            catch (FormatException e)
            {
                Host.Log.Warning($"The promotion feed cannot be read: {e.Message}");
                yield break;
            }
            var info = GamesInfo.Instance;
            if (!info.CanShowCP) yield break;
            for (var i = 0; i < info.gamesData.Count && i < maxLoads; i++)
            {
                iconName = info.gamesData[i].appName;
                serverPath = iconUrl + info.gamesData[i].appName + ".png";
                StartRoutine(GetTexture(i));
            }
        }
        else if (request.Outcome is WebOutcome.ConnectionError or WebOutcome.ProtocolError)
        {
            Host.Log.Warning(request.Error);
        }
    }

    private IEnumerator GetTexture(int listIndex)
    {
        var url = serverPath;
        if (!IconAddress.IsAllowed(url, iconUrl))
        {
            Host.Log.Warning($"The promotion icon address \"{url}\" leaves the icon folder; it is not fetched.");
            yield break;
        }
        var request = Host.Web.Get(url, IconLimits);
        yield return Wait.Until(() => request.IsDone);
        if (request.Outcome == WebOutcome.Success)
        {
            var image = PromoImages.TryDecode(request.Bytes, out var error);
            if (image == null)
            {
                Host.Log.Warning($"The promotion icon {url} cannot be used: {error}");
                yield break;
            }
            var games = GamesInfo.Instance.gamesData;
            if (listIndex >= games.Count) yield break;
            games[listIndex].appIcon = new SpriteRef($"promo-icon/{games[listIndex].appName}", image);
            RunningGame.Of(Host).Singles.CpLoaded?.Invoke(listIndex);
        }
        else if (request.Outcome is WebOutcome.ConnectionError or WebOutcome.ProtocolError)
        {
            Host.Log.Warning(request.Error);
        }
    }
}
