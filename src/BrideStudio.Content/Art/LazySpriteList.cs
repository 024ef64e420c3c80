/*
 * Presents a count and a function as a list, holding no sprites itself, so each indexed read or
 * enumeration step calls get again.
 */
using System.Collections;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Art;

/// <summary>A read-only list whose sprites are painted when first read.</summary>
internal sealed class LazySpriteList(int count, Func<int, SpriteRef> get) : IReadOnlyList<SpriteRef>
{
    /// <summary>
    /// A negative index casts to a huge uint, so one comparison rejects both ends.
    /// </summary>
    public SpriteRef this[int index] =>
        (uint)index < (uint)count ? get(index) : throw new ArgumentOutOfRangeException(nameof(index));

    public int Count => count;

    public IEnumerator<SpriteRef> GetEnumerator()
    {
        for (var i = 0; i < count; i++) yield return get(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
