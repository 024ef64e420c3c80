using System.Runtime.InteropServices;

namespace BrideStudio.Engine.Storage;

/// <summary>
/// A block of bytes in native memory with one owner, freed by <see cref="Dispose"/> (or, forgotten, once unreachable);
/// after that every read throws.
/// </summary>
/// <remarks>
/// For big buffers kept or passed around (a sound file, a picture): on the managed heap each would be a large object,
/// and large objects, even long-lived ones, count towards the budget that starts a full collection. A span taken from
/// <see cref="Span"/> must not outlive the owner's hold on the block.
/// </remarks>
public sealed unsafe class NativeBytes : IDisposable
{
    private nint block;

    /// <summary>A block of <paramref name="length"/> bytes whose contents are undefined until the owner writes them.</summary>
    public NativeBytes(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        // One byte at least, so that an empty block still has an address of its own.
        block = (nint)NativeMemory.Alloc((nuint)Math.Max(length, 1));
    }

    ~NativeBytes() => Free();

    /// <summary>A block holding a copy of <paramref name="bytes"/>.</summary>
    public static NativeBytes CopyOf(ReadOnlySpan<byte> bytes)
    {
        var copy = new NativeBytes(bytes.Length);
        bytes.CopyTo(copy.Span);
        return copy;
    }

    /// <summary>How many bytes the block holds.</summary>
    public int Length { get; }

    /// <summary>The bytes, for as long as the block is held.</summary>
    public Span<byte> Span
    {
        get
        {
            var at = Volatile.Read(ref block);
            if (at == 0) throw new ObjectDisposedException(nameof(NativeBytes));
            return new Span<byte>((void*)at, Length);
        }
    }

    /// <summary>Frees the block; a second call does nothing.</summary>
    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        var at = Interlocked.Exchange(ref block, 0);
        if (at != 0) NativeMemory.Free((void*)at);
    }
}
