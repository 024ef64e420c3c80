using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Engine.Tests.Support;

/// <summary>A component that records its lifecycle calls and runs whatever routine a test gives it.</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; } = new();

    public Func<Probe, IEnumerator>? RoutineOnStart { get; set; }

    public Routine? Started { get; private set; }

    public int Pings { get; private set; }

    public Probe() => RegisterOperation(nameof(Ping), Ping);

    protected internal override void OnCreated() => Calls.Add("created");

    protected internal override void OnEnabled() => Calls.Add("enabled");

    protected internal override void OnStarted()
    {
        Calls.Add("started");
        if (RoutineOnStart != null) Started = StartRoutine(RoutineOnStart(this));
    }

    protected internal override void OnFrame()
    {
        // Only the first frame is recorded, so the list does not depend on how many frames a test
        // runs.
        if (!Calls.Contains("frame")) Calls.Add("frame");
    }

    protected internal override void OnDisabled() => Calls.Add("disabled");

    protected internal override void OnDestroyed() => Calls.Add("destroyed");

    /// <summary>An operation for InvokeLater, registered by name.</summary>
    public void Ping() => Pings++;

    /// <summary>A public method never registered: InvokeLater must not find it by its name.</summary>
    public void Unregistered() => Pings += 100;
}
