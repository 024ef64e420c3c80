namespace BrideStudio.Engine.Components;

/// <summary>A list of parameterless listeners, attached by the scene or in code, called in order when raised.</summary>
public sealed class SceneEvent
{
    private readonly List<Action> listeners = new();

    /// <summary>Number of listeners attached.</summary>
    public int Count => listeners.Count;

    /// <summary>Appends a listener.</summary>
    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>Removes one attachment of a listener; nothing happens when it is not attached.</summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    /// <summary>True when the listener is attached.</summary>
    public bool Contains(Action listener) => listeners.Contains(listener);

    /// <summary>Calls every listener once, in the order they were attached.</summary>
    public void Invoke()
    {
        // A listener may attach or detach others; this raise calls the ones attached when it began.
        foreach (var listener in listeners.ToArray()) listener();
    }
}
