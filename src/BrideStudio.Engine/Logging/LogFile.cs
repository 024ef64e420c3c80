using System.Text;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Logging;

/// <summary>
/// The log's file on the disk, written a line at a time on a best-effort basis: a write that fails (a full disk, a
/// removed folder) loses that line from the file and nothing else, and the file never grows past its size limit: when
/// it would, it is moved to the same name with ".1" (replacing an older one) and a new file is started.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly string path;
    private readonly IFileSystem files;
    private readonly long maxBytes;
    private Stream? stream;
    private long size;
    // The file does not end with a line break (a run cut short, or a line half written on a full disk).
    private bool midLine;

    private LogFile(string path, IFileSystem files, long maxBytes)
    {
        this.path = path;
        this.files = files;
        this.maxBytes = maxBytes;
    }

    /// <summary>The name the older lines are moved to.</summary>
    public static string OlderPath(string path) => path + ".1";

    /// <summary>Opens the file for appending, moving it aside first when it is already at its limit; throws when it cannot be opened.</summary>
    public static LogFile Open(string path, IFileSystem files, long maxBytes)
    {
        var log = new LogFile(path, files, maxBytes);
        log.Reopen();
        if (log.size >= maxBytes) log.MoveAside();
        return log;
    }

    /// <summary>Appends one line; never throws.</summary>
    public void WriteLine(string line)
    {
        if (stream == null && !TryReopen()) return;
        var bytes = Bytes(line);
        if (size > 0 && size + bytes.Length > maxBytes)
        {
            // A file that cannot be moved aside takes no line past its limit.
            if (!TryMoveAside()) return;
            bytes = Bytes(line);
        }
        Append(bytes);
    }

    public void Dispose() => Close();

    private byte[] Bytes(string line) => Encoding.UTF8.GetBytes(midLine ? "\n" + line + "\n" : line + "\n");

    private void Append(byte[] bytes)
    {
        try
        {
            stream!.Write(bytes);
            stream.Flush();
            size += bytes.Length;
            midLine = false;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // What the stream still holds is dropped with it; the next line reopens the file and finds where it ended.
            Close();
        }
    }

    private bool TryReopen()
    {
        try
        {
            Reopen();
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            Close();
            return false;
        }
    }

    private void Reopen()
    {
        Close();
        stream = files.OpenAppend(path);
        size = stream.Length;
        midLine = size > 0 && !EndsWithLineBreak();
    }

    private bool EndsWithLineBreak()
    {
        try
        {
            using var read = files.OpenRead(path, long.MaxValue);
            read.Seek(-1, SeekOrigin.End);
            return read.ReadByte() == '\n';
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // Unknown: a line break too many is better than a line glued to another.
            return false;
        }
    }

    private bool TryMoveAside()
    {
        try
        {
            MoveAside();
            return true;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            Close();
            return false;
        }
    }

    private void MoveAside()
    {
        Close();
        files.Replace(path, OlderPath(path));
        Reopen();
        Append(Encoding.UTF8.GetBytes($"The lines before these are in {Path.GetFileName(OlderPath(path))} (moved there at {maxBytes} bytes).\n"));
    }

    /// <summary>What a file or its stream throws when the disk or the system refuses.</summary>
    public static bool IsFileFault(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ObjectDisposedException;

    private void Close()
    {
        var open = stream;
        stream = null;
        try
        {
            open?.Dispose();
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // Bytes a full disk would not take are lost with the handle; the game goes on.
        }
    }
}
