using BrideStudio.Engine.Components;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Routines;

/// <summary>
/// Calls an operation a component registered under its name after a delay in game seconds. The component hands over
/// the operation itself: looking a method up and invoking it by reflection would generate code at run time, which
/// some systems (Windows programs under Wine) do not survive.
/// </summary>
internal sealed class InvokeScheduler
{
    private readonly GameTime time;
    private readonly Action<Component, string, Exception> onFault;
    private readonly Action<string> warn;
    private readonly List<(Component Target, string Name, Action Operation, double Due, long Frame)> pending = new();

    public InvokeScheduler(GameTime time, Action<Component, string, Exception> onFault, Action<string> warn)
    {
        this.time = time;
        this.onFault = onFault;
        this.warn = warn;
    }

    public int Count => pending.Count;

    public void Schedule(Component target, string operation, float delay)
    {
        var call = target.Operation(operation);
        if (call == null)
        {
            warn($"InvokeLater skipped: {target} registered no operation \"{operation}\".");
            return;
        }
        pending.Add((target, operation, call, time.Time + Math.Max(0f, delay), time.FrameCount));
    }

    public void Tick()
    {
        // Most frames nothing is due: looked for first, so that those frames make no garbage.
        var anyDue = false;
        for (var i = 0; i < pending.Count && !anyDue; i++) anyDue = IsDue(pending[i]);
        if (!anyDue) return;
        var due = pending.Where(IsDue).OrderBy(p => p.Due).ToList();
        foreach (var p in due)
        {
            pending.Remove(p);
            if (p.Target.IsDestroyed) continue;
            try
            {
                p.Operation();
            }
            catch (Exception e)
            {
                onFault(p.Target, p.Name, e);
            }
        }
    }

    private bool IsDue((Component Target, string Name, Action Operation, double Due, long Frame) p) =>
        p.Frame < time.FrameCount && time.Time >= p.Due - 1e-9;
}
