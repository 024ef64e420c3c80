using BrideStudio.Engine.Components;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>
/// Starts the analytics kit once analytics are allowed and forwards the screens' design events to it; one lives for the
/// whole run. Until they are allowed the events reach the kit that does nothing.
/// </summary>
public sealed class GAManager : Component
{
    /// <summary>The running game's live manager, or none; the static name the screens use.</summary>
    public static GAManager? Instance
    {
        get => RunningGame.Current.Singles.Analytics;
        private set => RunningGame.Current.Singles.Analytics = value;
    }

    private Action? initialize;

    protected override void OnCreated()
    {
        if (Instance != null) Host.Scenes.Destroy(Owner);
        else Instance = this;
        // Even a copy on its way out asks the kit to start; the kit takes a second start in its stride.
        Host.Scenes.KeepAcrossLoads(Owner);
        // Bound to this manager, so that a copy going away forgets only its own start.
        initialize = StartKit;
        AnalyticsKits.WhenStarted(initialize);
    }

    protected override void OnDestroyed()
    {
        if (initialize != null) AnalyticsKits.Forget(initialize);
        if (Instance == this) Instance = null;
    }

    private void StartKit() => AnalyticsKits.Analytics.Initialize();

    /// <summary>Sends a design event named <paramref name="eventName"/>.</summary>
    public void LogDesignEvent(string eventName) => AnalyticsKits.Analytics.NewDesignEvent(eventName);
}
