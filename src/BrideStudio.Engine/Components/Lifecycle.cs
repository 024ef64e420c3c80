using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Components;

/// <summary>Brings components to life, enables, starts, ticks, disables and destroys them, catching their faults.</summary>
internal sealed class Lifecycle
{
    private readonly HostServices host;
    private readonly List<Component> live = new();
    private readonly List<SceneObject> pendingAttach = new();
    private readonly List<SceneObject> pendingDestroy = new();
    private readonly List<Component> pendingComponentDestroy = new();

    public Lifecycle(HostServices host)
    {
        this.host = host;
    }

    /// <summary>Every live component in the order it came to life.</summary>
    public IReadOnlyList<Component> Live => live;

    /// <summary>Queues an object's subtree so that its new components come to life between frames.</summary>
    public void Attach(SceneObject obj) => pendingAttach.Add(obj);

    /// <summary>Queues an object and its subtree for destruction at the end of the frame.</summary>
    public void Destroy(SceneObject obj)
    {
        if (!pendingDestroy.Contains(obj)) pendingDestroy.Add(obj);
    }

    /// <summary>Queues one component for destruction at the end of the frame.</summary>
    public void Destroy(Component component)
    {
        if (!pendingComponentDestroy.Contains(component)) pendingComponentDestroy.Add(component);
    }

    /// <summary>Creates and enables what was attached since the last call.</summary>
    public void FlushAttached()
    {
        while (pendingAttach.Count > 0)
        {
            var batch = pendingAttach.ToArray();
            pendingAttach.Clear();
            var fresh = new List<Component>();
            foreach (var root in batch)
            {
                if (root.IsDestroyed || root.Scene == null) continue;
                foreach (var obj in root.DescendantsAndSelf())
                    foreach (var c in obj.Components)
                        if (!c.WasCreated && !c.IsDestroyed)
                        {
                            c.Bind(host);
                            c.WasCreated = true;
                            live.Add(c);
                            fresh.Add(c);
                        }
            }
            foreach (var c in fresh) Guard(c, "OnCreated", c.OnCreated);
            foreach (var c in fresh) Refresh(c);
        }
    }

    /// <summary>Calls OnEnabled or OnDisabled when a component's active state changed.</summary>
    public void Refresh(Component c)
    {
        if (!c.WasCreated || c.IsDestroyed) return;
        var active = c.IsActive;
        if (active && !c.WasEnabledNotified)
        {
            c.WasEnabledNotified = true;
            Guard(c, "OnEnabled", c.OnEnabled);
        }
        else if (!active && c.WasEnabledNotified)
        {
            c.WasEnabledNotified = false;
            Guard(c, "OnDisabled", c.OnDisabled);
        }
    }

    /// <summary>Refreshes every component under an object whose shown flag changed.</summary>
    public void RefreshSubtree(SceneObject obj)
    {
        // A plain walk: a layer shown and hidden every few seconds (a blink) would make garbage with iterators and copies.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            Refresh(c);
            // A component that went in its own handler leaves the next one in its place, which is refreshed too.
            if (i < components.Count && !ReferenceEquals(components[i], c)) i--;
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) RefreshSubtree(children[i]);
    }

    /// <summary>Starts active components that have not started yet, in creation order.</summary>
    public void StartPending()
    {
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.WasStarted || !c.IsActive) continue;
            c.WasStarted = true;
            Guard(c, "OnStarted", c.OnStarted);
        }
    }

    /// <summary>Runs every active, started component's frame.</summary>
    public void Tick()
    {
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (!c.WasStarted || !c.IsActive) continue;
            // Called directly rather than through Guard: a delegate made for every component of every frame is garbage.
            try
            {
                c.OnFrame();
            }
            catch (Exception e)
            {
                host.Engine.ReportFault(c, "OnFrame", e);
            }
        }
    }

    /// <summary>Runs every late frame that is due, in creation order; the engine calls it only while the game runs.</summary>
    public void LateTick()
    {
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (!c.TicksLate) continue;
            try
            {
                c.OnLateFrame();
            }
            catch (Exception e)
            {
                host.Engine.ReportFault(c, "OnLateFrame", e);
            }
        }
    }

    /// <summary>Tells every live component that the app was paused or resumed.</summary>
    public void AppPaused(bool paused)
    {
        foreach (var c in live.ToArray())
            if (!c.IsDestroyed) Guard(c, "OnAppPaused", () => c.OnAppPaused(paused));
    }

    /// <summary>Destroys what was queued for destruction.</summary>
    public void FlushDestroyed()
    {
        while (pendingDestroy.Count > 0 || pendingComponentDestroy.Count > 0)
        {
            var objects = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in objects) DestroyNow(obj);
            var comps = pendingComponentDestroy.ToArray();
            pendingComponentDestroy.Clear();
            foreach (var c in comps) DestroyComponentNow(c);
        }
    }

    /// <summary>Destroys an object, its subtree and their components at once.</summary>
    public void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        foreach (var o in obj.DescendantsAndSelf().ToArray())
            foreach (var c in o.Components.ToArray())
                DestroyComponentNow(c);
        foreach (var o in obj.DescendantsAndSelf().ToArray())
        {
            // A sound must not outlive the object that plays it.
            if (o is SoundCue cue) cue.Stop();
            o.IsDestroyed = true;
        }
        obj.DetachFromParent();
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.WasEnabledNotified)
        {
            c.WasEnabledNotified = false;
            Guard(c, "OnDisabled", c.OnDisabled);
        }
        c.IsDestroyed = true;
        if (c.WasCreated) Guard(c, "OnDestroyed", c.OnDestroyed);
        host.Engine.Routines.StopAll(c);
        host.Engine.Scheduler.CancelAll(c);
        live.Remove(c);
        if (c.IsAttached) c.Owner.DetachComponent(c);
    }

    /// <summary>Runs a component's handler; a fault is logged with the component and its scene, and the frame goes on.</summary>
    public void Guard(Component c, string handler, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            host.Engine.ReportFault(c, handler, e);
        }
    }
}
