/*
 * Hands AnalyticsKits a start callback and withdraws that same delegate on destruction, which is
 * why a field holds it.
 */
using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Promo;

/// <summary>Starts the app-services kit once analytics are allowed and its dependencies are resolved.</summary>
public sealed class InitilizeFirebase : Component
{
    private Action? bringUp;

    protected override void OnCreated() => Host.Scenes.KeepAcrossLoads(Owner);

    protected override void OnStarted()
    {
        bringUp = () =>
        {
            var kit = AnalyticsKits.AppServices;
            DependencyCheck.Run(kit, Host.Log, status =>
            {
                // May run on a worker thread; DependencyCheck has already logged any other status.
                if (status == DependencyStatus.Available) kit.BringUpDefaultApp();
            });
        };
        AnalyticsKits.WhenStarted(bringUp);
    }

    protected override void OnDestroyed()
    {
        // Still null when the component is destroyed before OnStarted ran.
        if (bringUp != null) AnalyticsKits.Forget(bringUp);
    }
}
