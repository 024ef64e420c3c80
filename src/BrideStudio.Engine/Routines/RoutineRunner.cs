using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Routines;

/// <summary>Resumes every routine once a frame, after the components' frames.</summary>
internal sealed class RoutineRunner
{
    private readonly GameTime time;
    private readonly Scheduler scheduler;
    private readonly Action<Component, string, Exception> onFault;
    private readonly List<Routine> routines = new();
    private readonly List<Routine> snapshot = new();

    public RoutineRunner(GameTime time, Scheduler scheduler, Action<Component, string, Exception> onFault)
    {
        this.time = time;
        this.scheduler = scheduler;
        this.onFault = onFault;
    }

    /// <summary>Number of routines still running.</summary>
    public int Count => routines.Count(r => !r.IsDone);

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed)
        {
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.Stop();
    }

    public void Tick()
    {
        // Routines started during this pass run their first step at once, inside Start.
        // One list kept for the pass: a fresh copy every frame would be garbage.
        snapshot.Clear();
        snapshot.AddRange(routines);
        for (var i = 0; i < snapshot.Count; i++)
        {
            var r = snapshot[i];
            if (r.IsDone || r.Owner.IsDestroyed) { r.Stop(); continue; }
            Step(r);
        }
        snapshot.Clear();
        routines.RemoveAll(r => r.IsDone);
    }

    private void Step(Routine r)
    {
        try
        {
            r.Step(time, scheduler);
        }
        catch (Exception e)
        {
            r.Stop();
            onFault(r.Owner, "a routine", e);
        }
    }
}
