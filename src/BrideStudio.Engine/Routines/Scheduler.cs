using BrideStudio.Engine.Components;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Routines;

/// <summary>
/// The engine's one place for delayed work: after some seconds on one of the frame's clocks, or at the next frame;
/// cancellable, and safe to ask for from any thread. The work itself always runs on the main thread: game and unscaled
/// work after the routines while the game runs, real-time work every frame before the components' frames.
/// </summary>
public sealed class Scheduler
{
    private static readonly Comparison<ScheduledWork> Earliest = (a, b) =>
        a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order);

    private readonly GameTime time;
    private readonly Action<Component, string, Exception> onFault;
    private readonly Action<string, Exception> onHostFault;
    private readonly object gate = new();
    private readonly List<ScheduledWork> pending = new();
    // One list kept for the pass: a fresh one every frame would be garbage.
    private readonly List<ScheduledWork> due = new();
    private long order;

    internal Scheduler(GameTime time, Action<Component, string, Exception> onFault, Action<string, Exception> onHostFault)
    {
        this.time = time;
        this.onFault = onFault;
        this.onHostFault = onHostFault;
    }

    /// <summary>Pieces of work waiting to run.</summary>
    public int Count
    {
        get
        {
            lock (gate) return pending.Count(w => !w.IsCancelled);
        }
    }

    /// <summary>Runs work after a number of seconds on a clock; work with an owner is dropped once the owner is destroyed.</summary>
    /// <remarks>
    /// Game and unscaled work never runs in the frame it was asked for. Real-time work is the host's own (a network's
    /// load, an ad's countdown): it runs at the first host pass its time has come, so a load with no latency asked for by
    /// a press fills in that frame.
    /// </remarks>
    public ScheduledWork After(double seconds, Action work, Timeline timeline = Timeline.Game, Component? owner = null, string name = "scheduled work") =>
        Add(seconds, timeline, timeline == Timeline.Real ? 0 : 1, work, owner, name);

    /// <summary>Runs work on the main thread at the next frame, held or not; the way back from another thread.</summary>
    public ScheduledWork NextFrame(Action work, Component? owner = null, string name = "next-frame work") =>
        Add(0, Timeline.Real, 1, work, owner, name);

    /// <summary>Cancels every piece of work an owner asked for (it is being destroyed).</summary>
    public void CancelAll(Component owner)
    {
        lock (gate)
            foreach (var w in pending)
                if (w.Owner == owner) w.Cancel();
    }

    /// <summary>A deadline on a clock that nothing runs at: a routine's wait asks it once a frame whether it is due.</summary>
    internal ScheduledWork Deadline(double seconds, Timeline timeline) => Deadline(seconds, timeline, 1, null, null, "a wait");

    /// <summary>Runs the game's due work: on game and unscaled time, after the routines, while the game runs.</summary>
    internal void RunGameWork() => Run(real: false);

    /// <summary>Runs the host's due work: on real time, every frame, held or not.</summary>
    internal void RunHostWork() => Run(real: true);

    private ScheduledWork Add(double seconds, Timeline timeline, int framesOff, Action work, Component? owner, string name)
    {
        var w = Deadline(seconds, timeline, framesOff, work, owner, name);
        lock (gate) pending.Add(w);
        return w;
    }

    private ScheduledWork Deadline(double seconds, Timeline timeline, int framesOff, Action? work, Component? owner, string name) =>
        new(timeline, ScheduledWork.Now(time, timeline) + Math.Max(0, seconds), time.FrameCount + framesOff, work, owner, name,
            Interlocked.Increment(ref order));

    private void Run(bool real)
    {
        due.Clear();
        lock (gate)
        {
            // Picked out in place: most frames nothing is due, and those frames make no garbage.
            var kept = 0;
            for (var i = 0; i < pending.Count; i++)
            {
                var w = pending[i];
                if (w.IsCancelled) continue;
                if ((w.Timeline == Timeline.Real) == real && w.IsDueAt(time)) due.Add(w);
                else pending[kept++] = w;
            }
            pending.RemoveRange(kept, pending.Count - kept);
        }
        if (due.Count == 0) return;
        if (due.Count > 1) due.Sort(Earliest);
        // Work asked for while this runs waits for a later pass, even when it is due at once.
        for (var i = 0; i < due.Count; i++) RunOne(due[i]);
        due.Clear();
    }

    private void RunOne(ScheduledWork w)
    {
        w.IsDone = true;
        if (w.IsCancelled || w.Owner is { IsDestroyed: true } || w.Work == null) return;
        try
        {
            w.Work();
        }
        catch (Exception e)
        {
            if (w.Owner != null) onFault(w.Owner, w.Name, e);
            else onHostFault(w.Name, e);
        }
    }
}
