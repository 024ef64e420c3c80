namespace BrideStudio.Engine.Tests.Logging;

/// <summary>
/// An append stream on a <see cref="SmallDiskFileSystem"/>, buffered as a file stream is: the bytes the disk will not
/// take stay in its buffer, a write or flush takes what fits and throws for the rest, and closing tries again.
/// </summary>
public sealed class SmallDiskStream(Stream file, SmallDiskFileSystem disk) : Stream
{
    private readonly MemoryStream pending = new();

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => file.Length;

    public override long Position
    {
        get => file.Length;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        pending.Write(buffer, offset, count);
        Drain();
    }

    public override void Flush() => Drain();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        try
        {
            if (disposing) Drain();
        }
        finally
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }

    private void Drain()
    {
        var bytes = pending.ToArray();
        var taken = (int)Math.Min(bytes.Length, disk.Free);
        file.Write(bytes, 0, taken);
        file.Flush();
        disk.Free -= taken;
        pending.SetLength(0);
        pending.Write(bytes, taken, bytes.Length - taken);
        if (pending.Length > 0) throw new IOException("No space left on device");
    }
}
