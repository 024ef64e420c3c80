using BrideStudio.Engine.Logging;

namespace BrideStudio.Game.Promo;

/// <summary>Runs the app-services kit's dependency check and its continuation, which may land on a worker thread.</summary>
internal static class DependencyCheck
{
    /// <summary>Starts the check; <paramref name="then"/> gets the status and must touch only the kit and the log.</summary>
    public static void Run(IAppServicesKit kit, GameLog log, Action<DependencyStatus> then)
    {
        Task<DependencyStatus> check;
        try
        {
            check = kit.CheckAndFixDependenciesAsync();
        }
        catch (Exception e)
        {
            log.Error($"The app-services dependency check could not be started: {e.Message}");
            return;
        }
        check.ContinueWith(task =>
        {
            try
            {
                if (task.IsFaulted || task.IsCanceled)
                {
                    log.Error($"The app-services dependency check failed: {task.Exception?.GetBaseException().Message ?? "cancelled"}");
                    return;
                }
                var status = task.Result;
                if (status != DependencyStatus.Available) log.Error(string.Format("Could not resolve all Firebase dependencies: {0}", status));
                then(status);
            }
            catch (Exception e)
            {
                // A fault here is on a worker thread with nobody to catch it; the log is the only witness.
                log.Error($"The app-services kit failed after its dependency check: {e}");
            }
        }, TaskScheduler.Default);
    }
}
