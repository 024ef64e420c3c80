namespace BrideStudio.Engine.Logging;

/// <summary>The player log: every line goes to player.log (when a file is set), the console, and memory for tests.</summary>
public sealed class GameLog : IDisposable
{
    private readonly object gate = new();
    private readonly List<LogLine> lines = new();
    private StreamWriter? file;

    /// <summary>Echo lines to the console.</summary>
    public bool ToConsole { get; set; } = true;

    /// <summary>Every line written so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    /// <summary>Number of error lines so far.</summary>
    public int ErrorCount
    {
        get { lock (gate) return lines.Count(l => l.Level == LogLevel.Error); }
    }

    /// <summary>Starts appending to a file; a file that cannot be opened leaves the log in memory and on the console.</summary>
    public void OpenFile(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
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

    /// <summary>True when some line contains the text.</summary>
    public bool Contains(string text)
    {
        lock (gate) return lines.Any(l => l.Text.Contains(text, StringComparison.Ordinal));
    }

    private void Write(LogLevel level, string text)
    {
        var prefix = level switch { LogLevel.Error => "ERROR ", LogLevel.Warning => "WARN  ", _ => "" };
        lock (gate)
        {
            lines.Add(new LogLine(level, text));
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
