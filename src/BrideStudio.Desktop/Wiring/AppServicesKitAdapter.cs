/*
 * Calls pass straight to the kit, except that the dependency check's result is turned into the
 * game's own enum. Translate matches statuses by name instead of casting, so the two enums need
 * not share numeric values, and a status without its own arm becomes UnavailableOther.
 */
using BrideStudio.Game.Promo;
using BrideStudio.Kits.AppServices;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Lets the game's app-services components talk to the app-services kit stand-in.</summary>
public sealed class AppServicesKitAdapter : IAppServicesKit
{
    private readonly AppServicesKit kit;

    public AppServicesKitAdapter(AppServicesKit kit)
    {
        this.kit = kit;
    }

    /// <summary>
    /// ConfigureAwait(false) means the translation may run on a pool thread when the kit's task is
    /// not yet complete; where the caller resumes depends on its own await.
    /// </summary>
    public async Task<DependencyStatus> CheckAndFixDependenciesAsync() => Translate(await kit.CheckAndFixDependenciesAsync().ConfigureAwait(false));

    /// <summary>
    /// Called for its effect on the kit; the returned instance is dropped.
    /// </summary>
    public void BringUpDefaultApp() => kit.GetDefaultInstance();

    public void SetAnalyticsCollectionEnabled(bool enabled) => kit.SetAnalyticsCollectionEnabled(enabled);

    public void SetUserProperty(string name, string value) => kit.SetUserProperty(name, value);

    public void LogEvent(string name, string parameterName, string parameterValue) => kit.LogEvent(name, parameterName, parameterValue);

    /// <summary>The game's name for a kit status.</summary>
    public static DependencyStatus Translate(KitDependencyStatus status) => status switch
    {
        KitDependencyStatus.Available => DependencyStatus.Available,
        KitDependencyStatus.UnavailableDisabled => DependencyStatus.UnavailableDisabled,
        KitDependencyStatus.UnavailableInvalid => DependencyStatus.UnavailableInvalid,
        KitDependencyStatus.UnavailableMissing => DependencyStatus.UnavailableMissing,
        KitDependencyStatus.UnavailablePermission => DependencyStatus.UnavailablePermission,
        KitDependencyStatus.UnavailableUpdateRequired => DependencyStatus.UnavailableUpdateRequired,
        KitDependencyStatus.UnavailableUpdating => DependencyStatus.UnavailableUpdating,
        _ => DependencyStatus.UnavailableOther,
    };
}
