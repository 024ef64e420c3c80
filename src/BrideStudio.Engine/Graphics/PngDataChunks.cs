namespace BrideStudio.Engine.Graphics;

/// <summary>
/// The compressed image data of a PNG file, written out as IDAT chunks of at most 32 KB each: no buffer the size of
/// the whole picture's data, which for a big one would be a large object.
/// </summary>
internal sealed class PngDataChunks : Stream
{
    private const int ChunkSize = 32 * 1024;
    private readonly Stream output;
    private readonly Action<Stream, ReadOnlyMemory<byte>> writeChunk;
    private readonly byte[] buffer = new byte[ChunkSize];
    private int filled;

    /// <summary>Chunks written to <paramref name="output"/> by <paramref name="writeChunk"/>, the last when disposed.</summary>
    public PngDataChunks(Stream output, Action<Stream, ReadOnlyMemory<byte>> writeChunk)
    {
        this.output = output;
        this.writeChunk = writeChunk;
    }

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] data, int offset, int count) => Write(data.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> data)
    {
        while (!data.IsEmpty)
        {
            var n = Math.Min(data.Length, ChunkSize - filled);
            data[..n].CopyTo(buffer.AsSpan(filled));
            filled += n;
            data = data[n..];
            if (filled == ChunkSize) WriteOut();
        }
    }

    public override void Flush()
    {
    }

    public override int Read(byte[] data, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing && filled > 0) WriteOut();
        base.Dispose(disposing);
    }

    private void WriteOut()
    {
        writeChunk(output, buffer.AsMemory(0, filled));
        filled = 0;
    }
}
