using System.Collections.Concurrent;
using BrideStudio.Game.Promo;

namespace BrideStudio.Game.Tests.Promo;

/// <summary>An app-services kit whose dependency check answers a chosen status on a worker thread, remembering every call.</summary>
public sealed class FakeAppServicesKit : IAppServicesKit
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>Every call after the check, as "name:arguments", in order.</summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>Managed thread ids the calls after the check ran on.</summary>
    public ConcurrentQueue<int> CallThreads { get; } = new();

    public int Checks;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Interlocked.Increment(ref Checks);
        return Task.Run(async () =>
        {
            // A short pause so the check is still open when the caller returns, as on a device.
            await Task.Delay(20);
            return Status;
        });
    }

    public void BringUpDefaultApp() => Note("default-app");

    public void SetAnalyticsCollectionEnabled(bool enabled) => Note("collection:" + enabled);

    public void SetUserProperty(string name, string value) => Note($"user-property:{name}={value}");

    public void LogEvent(string name, string parameterName, string parameterValue) => Note($"event:{name}:{parameterName}={parameterValue}");

    /// <summary>Waits (a few seconds at most) until the kit has seen this many calls.</summary>
    public bool WaitForCalls(int count) => SpinWait.SpinUntil(() => Calls.Count >= count, TimeSpan.FromSeconds(5));

    private void Note(string call)
    {
        CallThreads.Enqueue(Environment.CurrentManagedThreadId);
        Calls.Enqueue(call);
    }
}
