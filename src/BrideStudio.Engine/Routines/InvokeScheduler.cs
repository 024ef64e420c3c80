/*
 * Holds delayed calls in a list and runs by reflection those that have come due. Schedule finds
 * the method by name at once, so an unknown name is warned about there and never queued. Tick must
 * be called as the game time advances, since nothing else runs the calls.
 */
using System.Reflection;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Routines;

/// <summary>Calls a component's parameterless operation by name after a delay in game seconds.</summary>
internal sealed class InvokeScheduler
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
    private readonly GameTime time;
    private readonly Action<Component, string, Exception> onFault;
    private readonly Action<string> warn;
    private readonly List<(Component Target, MethodInfo Method, double Due, long Frame)> pending = new();

    public InvokeScheduler(GameTime time, Action<Component, string, Exception> onFault, Action<string> warn)
    {
        this.time = time;
        this.onFault = onFault;
        this.warn = warn;
    }

    public int Count => pending.Count;

    public void Schedule(Component target, string operation, float delay)
    {
        var method = target.GetType().GetMethod(operation, Any, Type.EmptyTypes);
        if (method == null)
        {
            warn($"InvokeLater skipped: {target} has no operation \"{operation}\" without arguments.");
            return;
        }
        // The frame is stored so that a call, even with a zero or negative delay, waits for a
        // later frame than the one it was scheduled in.
        pending.Add((target, method, time.Time + Math.Max(0f, delay), time.FrameCount));
    }

    public void Tick()
    {
        // Most frames nothing is due: looked for first, so that those frames make no garbage.
        var anyDue = false;
        for (var i = 0; i < pending.Count && !anyDue; i++) anyDue = IsDue(pending[i]);
        if (!anyDue) return;
        // Copied to a list first, because a called operation may schedule more and change pending.
        // Calls with the same due time keep their scheduling order.
        var due = pending.Where(IsDue).OrderBy(p => p.Due).ToList();
        foreach (var p in due)
        {
            // Removed before it runs, so an operation that throws is not tried again.
            pending.Remove(p);
            if (p.Target.IsDestroyed) continue;
            try
            {
                p.Method.Invoke(p.Target, null);
            }
            catch (TargetInvocationException e)
            {
                // Reflection wraps what the operation threw, so the inner exception is reported,
                // and the remaining due calls still run if onFault returns.
                onFault(p.Target, p.Method.Name, e.InnerException ?? e);
            }
        }
    }

    private bool IsDue((Component Target, MethodInfo Method, double Due, long Frame) p) =>
        p.Frame < time.FrameCount && time.Time >= p.Due - 1e-9;
}
