using BrideStudio.Engine.Components;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Scenes;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Ads;

/// <summary>The single ad manager: it survives every scene load and serves the screens' ad requests.</summary>
public sealed partial class MyAdsManager : Component
{
    /// <summary>The running game's single manager, or none; the static name the screens use.</summary>
    public static MyAdsManager? instance
    {
        get => RunningGame.Current.Singles.AdsManager;
        set => RunningGame.Current.Singles.AdsManager = value;
    }

    private IAdNetworks networks;

    // The scene the single manager was built in: a second one in that same scene is a layout mistake.
    private Scene? builtIn;

    /// <summary>A manager served by its own two networks.</summary>
    public MyAdsManager()
    {
        networks = new ManagerAdNetworks(this);
        // The retries and rewards the manager schedules by name.
        RegisterOperation(nameof(GiveReward), GiveReward);
        RegisterOperation(nameof(RequestRewardedAd), RequestRewardedAd);
        RegisterOperation(nameof(LoadApplovinInterstitial), LoadApplovinInterstitial);
        RegisterOperation(nameof(LoadApplovinRewarded), LoadApplovinRewarded);
        RegisterOperation(nameof(LoadApplovinRewardedInterstitial), LoadApplovinRewardedInterstitial);
    }

    /// <summary>The single manager, looked up among the loaded objects when the slot is empty; none when no scene holds one.</summary>
    public static MyAdsManager? Instance
    {
        get
        {
            if (instance is { IsDestroyed: true }) instance = null;
            if (instance == null && HostServices.Current is { } host)
            {
                instance = host.Scenes.FindComponent<MyAdsManager>();
                if (instance != null) host.Scenes.KeepAcrossLoads(instance.Owner);
            }
            return instance;
        }
    }

    /// <summary>The networks that serve the requests: the manager's own Admob and Applovin unless replaced.</summary>
    public IAdNetworks Networks
    {
        get => networks;
        set
        {
            networks = value ?? NoAdNetworks.Instance;
            networks.Attach(this);
        }
    }

    protected override void OnCreated()
    {
        if (instance is { IsDestroyed: true }) instance = null;
        if (instance == null)
        {
            instance = this;
            builtIn = Host.Scenes.Active;
            Host.Scenes.KeepAcrossLoads(Owner);
        }
        else if (instance != this)
        {
            // The first manager keeps its loaded ads and counters; this copy must never start. Every scene's layout places
            // one, so a copy in a later scene is expected and goes quietly; two in one scene are a mistake worth a line.
            Enabled = false;
            if (instance.builtIn != null && instance.builtIn == Host.Scenes.Active)
                Host.Log.Warning($"The scene {Host.Scenes.ActiveSceneName} places a second MyAdsManager ({Owner.Path}); it was destroyed and the first one stays.");
            Host.Scenes.Destroy(Owner);
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
