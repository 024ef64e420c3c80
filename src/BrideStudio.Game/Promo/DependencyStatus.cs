namespace BrideStudio.Game.Promo;

/// <summary>The outcome of the app-services kit's dependency check: available, or one of seven kinds of unavailable.</summary>
public enum DependencyStatus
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
