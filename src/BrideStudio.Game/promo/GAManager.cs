using BrideStudio.Engine.Components;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>Starts the analytics kit and forwards the screens' design events to it; one lives for the whole run.</summary>
public sealed class GAManager : Component
{
    /// <summary>The live manager, or none.</summary>
    public static GAManager? Instance;

    static GAManager()
    {
        GameStatics.Register(() => Instance = null);
    }

    protected override void OnCreated()
    {
        if (Instance != null) Host.Scenes.Destroy(Owner);
        else Instance = this;
        // Even a copy on its way out asks the kit to start; the kit takes a second start in its stride.
        Host.Scenes.KeepAcrossLoads(Owner);
        AnalyticsKits.Analytics.Initialize();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Sends a design event named <paramref name="eventName"/>.</summary>
    public void LogDesignEvent(string eventName) => AnalyticsKits.Analytics.NewDesignEvent(eventName);
}
