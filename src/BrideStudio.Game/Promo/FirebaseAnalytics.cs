using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Promo;

/// <summary>Switches on the app-services kit's analytics collection once analytics are allowed, and offers one event operation.</summary>
public sealed class FirebaseAnalytics : Component
{
    private Action? collect;

    protected override void OnCreated()
    {
        collect = () =>
        {
            var kit = AnalyticsKits.AppServices;
            // Collection goes on whatever the check says: an unresolved dependency is logged, not fatal.
            DependencyCheck.Run(kit, Host.Log, _ => kit.SetAnalyticsCollectionEnabled(true));
        };
        AnalyticsKits.WhenStarted(collect);
    }

    protected override void OnDestroyed()
    {
        if (collect != null) AnalyticsKits.Forget(collect);
    }

    /// <summary>Sets the user property <paramref name="Identifier"/> to <paramref name="value"/>, then records the event <paramref name="SceneName"/> with it.</summary>
    public static void Event(string SceneName, string Identifier, string value)
    {
        var kit = AnalyticsKits.AppServices;
        kit.SetUserProperty(Identifier, value);
        kit.LogEvent(SceneName, Identifier, value);
    }
}
