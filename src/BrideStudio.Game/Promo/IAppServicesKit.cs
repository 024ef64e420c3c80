namespace BrideStudio.Game.Promo;

/// <summary>The app-services kit as the game uses it: the dependency check, the default app, and analytics collection.</summary>
public interface IAppServicesKit
{
    /// <summary>Checks and fixes the kit's dependencies; the task may complete on a worker thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Obtains the kit's default app instance, which brings the kit up.</summary>
    void BringUpDefaultApp();

    /// <summary>Switches analytics collection on or off.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Sets a user property.</summary>
    void SetUserProperty(string name, string value);

    /// <summary>Records an analytics event with one text parameter.</summary>
    void LogEvent(string name, string parameterName, string parameterValue);
}
