using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Art;

/// <summary>
/// A least-recently-used keep of sprites bounded by their pixel bytes. Dyed garments are big and a child can try
/// hundreds of them, so only the last few stay in memory; the others come back from the disk cache when asked for.
/// </summary>
public sealed class SpriteBudget(long maxBytes)
{
    private readonly object gate = new();
    private readonly LinkedList<SpriteRef> order = new();
    private readonly Dictionary<string, LinkedListNode<SpriteRef>> byKey = new();
    private long bytes;

    /// <summary>Bytes of pixels kept now.</summary>
    public long Bytes
    {
        get
        {
            lock (gate) return bytes;
        }
    }

    /// <summary>The sprite of a key, loaded when it is not kept; the least recently used ones go to make room.</summary>
    public SpriteRef Get(string key, Func<string, SpriteRef> load)
    {
        lock (gate)
        {
            if (byKey.TryGetValue(key, out var node))
            {
                order.Remove(node);
                order.AddFirst(node);
                return node.Value;
            }
            var sprite = load(key);
            byKey[key] = order.AddFirst(sprite);
            bytes += SizeOf(sprite);
            // The sprite just asked for always stays, even alone over the budget.
            while (bytes > maxBytes && order.Last is { } last && last != order.First)
            {
                order.RemoveLast();
                byKey.Remove(last.Value.Name);
                bytes -= SizeOf(last.Value);
            }
            return sprite;
        }
    }

    // From the size, not the pixels: reading them would load a sprite's pixels just to count them.
    private static long SizeOf(SpriteRef sprite) => 4L * sprite.Width * sprite.Height;
}
