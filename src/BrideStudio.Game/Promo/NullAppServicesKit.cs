namespace BrideStudio.Game.Promo;

/// <summary>The app-services kit of a build without one: its check reports available and every request is dropped.</summary>
public sealed class NullAppServicesKit : IAppServicesKit
{
    /// <summary>The one shared instance; it holds no state.</summary>
    public static readonly NullAppServicesKit Instance = new();

    private NullAppServicesKit()
    {
    }

    // Nothing to resolve, so nothing to complain about in the log.
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void BringUpDefaultApp()
    {
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
    }

    public void SetUserProperty(string name, string value)
    {
    }

    public void LogEvent(string name, string parameterName, string parameterValue)
    {
    }
}
