using System.Collections.Concurrent;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Kits.Applovin;

/// <summary>The stand-in networks' clock: delayed work in real time, and callbacks handed over from other threads, run on the main thread.</summary>
public sealed class StandInScheduler : Component
{
    private readonly List<(double Due, Action Work)> timers = new();
    private readonly ConcurrentQueue<Action> handedOver = new();
    private readonly List<Action> due = new();

    /// <summary>The scheduler of a host, created on a kept object the first time it is asked for.</summary>
    public static StandInScheduler For(HostServices host)
    {
        var existing = host.Scenes.KeptScene.Root.Find("ad-networks")?.GetComponent<StandInScheduler>();
        if (existing != null) return existing;
        var holder = new SceneObject("ad-networks");
        var scheduler = holder.AddComponent(new StandInScheduler());
        host.Scenes.KeepAcrossLoads(holder);
        return scheduler;
    }

    /// <summary>Runs work after a number of real seconds.</summary>
    public void After(double seconds, Action work) => timers.Add((NowOrZero() + seconds, work));

    /// <summary>Runs work at the next frame; safe from any thread.</summary>
    public void NextFrame(Action work) => handedOver.Enqueue(work);

    protected override void OnFrame()
    {
        while (handedOver.TryDequeue(out var work)) work();
        if (timers.Count == 0) return;
        // Every frame: the due work is picked out in place, without a query and a list of its own each time.
        var now = Host.Time.RealTime;
        due.Clear();
        var kept = 0;
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].Due <= now) due.Add(timers[i].Work);
            else timers[kept++] = timers[i];
        }
        timers.RemoveRange(kept, timers.Count - kept);
        // Work that schedules more adds to the timers, not to this frame's list.
        for (var i = 0; i < due.Count; i++) due[i]();
    }

    private double NowOrZero() => IsAttached ? Host.Time.RealTime : HostServices.Current?.Time.RealTime ?? 0;
}
