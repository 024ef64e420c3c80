namespace BrideStudio.Engine.Storage;

/// <summary>
/// A write-only stream that keeps what is written in chunks of 64 KB, for bytes on their way to a file: unlike a
/// MemoryStream it never grows one array past the large-object size, nor copies what it holds as it grows.
/// </summary>
public sealed class ChunkedBuffer : Stream
{
    private const int ChunkSize = 64 * 1024;
    private readonly List<byte[]> chunks = new();
    private long length;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    /// <summary>How many bytes have been written.</summary>
    public override long Length => length;

    public override long Position
    {
        get => length;
        set => throw new NotSupportedException();
    }

    /// <summary>What has been written, in order, as parts for <see cref="IFileSystem.Write(string, IReadOnlyList{ReadOnlyMemory{byte}})"/>.</summary>
    public IReadOnlyList<ReadOnlyMemory<byte>> Parts
    {
        get
        {
            var parts = new ReadOnlyMemory<byte>[chunks.Count];
            for (var i = 0; i < chunks.Count; i++)
                parts[i] = chunks[i].AsMemory(0, (int)Math.Min(ChunkSize, length - (long)i * ChunkSize));
            return parts;
        }
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> data)
    {
        while (!data.IsEmpty)
        {
            var used = (int)(length % ChunkSize);
            if (used == 0 && length / ChunkSize == chunks.Count) chunks.Add(new byte[ChunkSize]);
            var n = Math.Min(data.Length, ChunkSize - used);
            data[..n].CopyTo(chunks[^1].AsSpan(used));
            length += n;
            data = data[n..];
        }
    }

    public override void WriteByte(byte value) => Write([value]);

    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();
}
