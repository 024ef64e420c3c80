namespace BrideStudio.Kits.AppServices;

/// <summary>What the app-services kit's dependency check reports.</summary>
public enum KitDependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdateRequired,
    UnavailableUpdating,
    UnavailableOther,
}
