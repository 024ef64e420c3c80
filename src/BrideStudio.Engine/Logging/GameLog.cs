using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Logging;

/// <summary>The player log: every line goes to player.log (when a file is set), the console, and the last lines to memory.</summary>
public sealed class GameLog : IDisposable
{
    /// <summary>How many of the latest lines stay in memory; a long run must not grow with its log.</summary>
    public const int KeptLines = 2000;

    private readonly object gate = new();
    private readonly Queue<LogLine> lines = new();
    private StreamWriter? file;
    private int errorCount;

    /// <summary>Echo lines to the console.</summary>
    public bool ToConsole { get; set; } = true;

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

    /// <summary>Starts appending to a file; a file that cannot be opened leaves the log in memory and on the console.</summary>
    public void OpenFile(string path, IFileSystem? files = null)
    {
        files ??= RealFileSystem.Instance;
        try
        {
            // A pipe would block the start until something reads it, a device takes the lines nowhere.
            var kind = files.Kind(path);
            if (kind is not (EntryKind.Missing or EntryKind.File))
                throw new IOException($"it is a {(kind == EntryKind.Directory ? "folder" : "special file")}, not a regular file");
            var stream = files.OpenAppend(path);
            lock (gate) file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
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
            try
            {
                file?.WriteLine(prefix + text);
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the line stays in memory and on the console.
            }
            if (ToConsole)
            {
                if (level == LogLevel.Error) Console.Error.WriteLine(prefix + text);
                else Console.WriteLine(prefix + text);
            }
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
