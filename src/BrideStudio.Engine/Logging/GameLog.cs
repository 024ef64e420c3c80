using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Logging;

/// <summary>
/// The player log: every line goes to player.log (when a file is set), the console, and the last lines to memory. It is
/// best effort: no write to the file or the console ever throws to the game.
/// </summary>
public sealed class GameLog : IDisposable
{
    /// <summary>How many of the latest lines stay in memory; a long run must not grow with its log.</summary>
    public const int KeptLines = 2000;

    /// <summary>The size at which the file is moved to its name with ".1" and started afresh: at most twice this on the disk.</summary>
    public const long DefaultMaxFileBytes = 1024 * 1024;

    private readonly object gate = new();
    private readonly Queue<LogLine> lines = new();
    private LogFile? file;
    private int errorCount;

    /// <summary>Echo lines to the console.</summary>
    public bool ToConsole { get; set; } = true;

    /// <summary>The file's size limit (see <see cref="DefaultMaxFileBytes"/>).</summary>
    public long MaxFileBytes { get; init; } = DefaultMaxFileBytes;

    /// <summary>The latest lines (at most <see cref="KeptLines"/>), oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    /// <summary>Number of error lines of the whole run.</summary>
    public int ErrorCount
    {
        get { lock (gate) return errorCount; }
    }

    /// <summary>
    /// Starts appending to a file, on a line of its own; a file at its size limit is moved aside first. A file that cannot
    /// be opened leaves the log in memory and on the console.
    /// </summary>
    public void OpenFile(string path, IFileSystem? files = null)
    {
        files ??= RealFileSystem.Instance;
        try
        {
            // A pipe would block the start until something reads it, a device takes the lines nowhere.
            var kind = files.Kind(path);
            if (kind is not (EntryKind.Missing or EntryKind.File))
                throw new IOException($"it is a {(kind == EntryKind.Directory ? "folder" : "special file")}, not a regular file");
            var opened = LogFile.Open(path, files, MaxFileBytes);
            lock (gate) file = opened;
        }
        catch (Exception e) when (LogFile.IsFileFault(e))
        {
            Warning($"The log file {path} cannot be opened ({e.Message}); logging to the console only.");
        }
    }

    /// <summary>A plain line.</summary>
    public void Info(string text) => Write(LogLevel.Info, text);

    /// <summary>A line about something skipped or degraded.</summary>
    public void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>An error line.</summary>
    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>True when one of the kept lines contains the text.</summary>
    public bool Contains(string text)
    {
        lock (gate) return lines.Any(l => l.Text.Contains(text, StringComparison.Ordinal));
    }

    private void Write(LogLevel level, string text)
    {
        var prefix = level switch { LogLevel.Error => "ERROR ", LogLevel.Warning => "WARN  ", _ => "" };
        // Lines carry names and messages from files and the web: escaped here, nothing from outside forges a line.
        text = LogText.Escape(text);
        lock (gate)
        {
            if (lines.Count == KeptLines) lines.Dequeue();
            lines.Enqueue(new LogLine(level, text));
            if (level == LogLevel.Error) errorCount++;
            // A full disk must not stop the game; the line stays in memory and on the console.
            file?.WriteLine(prefix + text);
            if (ToConsole) WriteConsole(level, prefix + text);
        }
    }

    private static void WriteConsole(LogLevel level, string line)
    {
        try
        {
            if (level == LogLevel.Error) Console.Error.WriteLine(line);
            else Console.WriteLine(line);
        }
        catch (IOException)
        {
            // The output may be sent to a file on a full disk; the line stays in memory and in player.log.
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
