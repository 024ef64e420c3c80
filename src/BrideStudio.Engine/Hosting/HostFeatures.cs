namespace BrideStudio.Engine.Hosting;

/// <summary>
/// The objects a game keeps for one running engine, one of each type: whatever lives as long as the run lives here,
/// so two engines (or two tests) never share it.
/// </summary>
public sealed class HostFeatures
{
    private readonly object gate = new();
    private readonly Dictionary<Type, object> items = new();

    /// <summary>The object of type <typeparamref name="T"/>, made by <paramref name="create"/> the first time it is asked for.</summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        lock (gate)
        {
            if (items.TryGetValue(typeof(T), out var found)) return (T)found;
            var made = create();
            items[typeof(T)] = made;
            return made;
        }
    }

    /// <summary>Keeps <paramref name="item"/> as this run's object of type <typeparamref name="T"/>, in place of any before it.</summary>
    public void Set<T>(T item) where T : class
    {
        lock (gate) items[typeof(T)] = item;
    }

    /// <summary>The object of type <typeparamref name="T"/>, or none when nothing made one yet.</summary>
    public T? Get<T>() where T : class
    {
        lock (gate) return items.TryGetValue(typeof(T), out var found) ? (T)found : null;
    }

    /// <summary>Forgets the object of type <typeparamref name="T"/>, so the next ask makes a new one.</summary>
    public void Remove<T>() where T : class
    {
        lock (gate) items.Remove(typeof(T));
    }
}
