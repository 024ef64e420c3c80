/*
 * Keeps its owner across scene loads and, once started, runs the dependency check on the
 * app-services kit, bringing up the default app only on an Available status.
 */
using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Promo;

/// <summary>Starts the app-services kit once its dependencies are resolved.</summary>
public sealed class InitilizeFirebase : Component
{
    protected override void OnCreated() => Host.Scenes.KeepAcrossLoads(Owner);

    protected override void OnStarted()
    {
        var kit = AnalyticsKits.AppServices;
        DependencyCheck.Run(kit, Host.Log, status =>
        {
            if (status == DependencyStatus.Available) kit.BringUpDefaultApp();
        });
    }
}
