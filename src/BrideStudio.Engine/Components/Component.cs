using System.Collections;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Routines;

namespace BrideStudio.Engine.Components;

/// <summary>
/// Base of every behaviour. Lifecycle, called by the engine on the main thread:
/// created → enabled → started (once, before its first frame) → every frame → late in every frame the game runs (after
/// routines, delayed work and tweens) → disabled → destroyed; plus app paused. A component is active while <see cref="Enabled"/> is set and its object is shown in the hierarchy.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;
    private HostServices? host;
    private Dictionary<string, Action>? operations;

    /// <summary>The scene object this component is attached to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The host's services.</summary>
    public HostServices Host => host ?? throw new InvalidOperationException($"{GetType().Name} is not running in a host.");

    /// <summary>True once attached and running in a host.</summary>
    public bool IsAttached => owner != null && host != null;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            host?.Engine.Lifecycle.Refresh(this);
        }
    }

    /// <summary>Active: enabled and its object shown in the hierarchy, not destroyed.</summary>
    public bool IsActive => enabled && !IsDestroyed && owner != null && owner.ShownInHierarchy;

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool WasCreated { get; set; }

    internal bool WasStarted { get; set; }

    internal bool WasEnabledNotified { get; set; }

    internal void AttachTo(SceneObject obj) => owner = obj;

    internal void Bind(HostServices services) => host = services;

    /// <summary>Called once when the component comes into its scene, after the designer's fields are set.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Called each time the component becomes active.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Called once, before the component's first frame.</summary>
    protected internal virtual void OnStarted()
    {
    }

    /// <summary>Called every frame while active.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Called every frame while active and the game is not held, after the routines, delayed work and tweens.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Whether its late frame is called now; the engine's own moving elements go on while hidden, as time does.</summary>
    internal virtual bool TicksLate => WasStarted && IsActive;

    /// <summary>Called each time the component stops being active.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>Called once when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>Called when the app is paused (true) or resumed (false).</summary>
    protected internal virtual void OnAppPaused(bool paused)
    {
    }

    /// <summary>Starts a routine; it runs at once up to its first wait, then once a frame until it ends or this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => Host.Engine.Routines.Start(this, body);

    /// <summary>Stops one routine.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this component started.</summary>
    public void StopAllRoutines() => Host.Engine.Routines.StopAll(this);

    /// <summary>Calls an operation this component registered under that name after a delay in game seconds.</summary>
    public void InvokeLater(string operation, float delaySeconds)
    {
        var call = Operation(operation);
        if (call == null)
        {
            Host.Log.Warning($"InvokeLater skipped: {this} registered no operation \"{operation}\".");
            return;
        }
        Host.Engine.Scheduler.After(delaySeconds, call, Timeline.Game, this, operation);
    }

    /// <summary>Makes an operation callable by name through <see cref="InvokeLater"/> (a name registered again is replaced).</summary>
    protected void RegisterOperation(string name, Action operation) => (operations ??= new(StringComparer.Ordinal))[name] = operation;

    internal Action? Operation(string name) => operations?.GetValueOrDefault(name);

    public override string ToString() => owner == null ? GetType().Name : $"{GetType().Name} on {owner.Path}";
}
