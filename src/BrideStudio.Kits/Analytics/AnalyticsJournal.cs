using System.Globalization;
using System.Text;
using System.Text.Json;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Kits.Analytics;

/// <summary>Where the stand-in kits record what they were asked: one JSON object a line in analytics.jsonl, and the log.</summary>
public sealed class AnalyticsJournal
{
    /// <summary>The journal's file name in the data folder.</summary>
    public const string FileName = DataFiles.Journal;

    private readonly object gate = new();
    private readonly string path;
    private readonly IFileSystem files;
    private readonly GameLog log;
    private readonly Func<double> clock;
    private bool failed;

    /// <param name="clock">Seconds to stamp each line with; the host's real time in the app.</param>
    public AnalyticsJournal(DataDirectory data, GameLog log, Func<double> clock)
    {
        path = data.PathOf(FileName);
        files = data.Files;
        this.log = log;
        this.clock = clock;
    }

    /// <summary>The journal file's full path.</summary>
    public string Path => path;

    /// <summary>Appends one record; safe from any thread, and a full disk only costs the line.</summary>
    public void Record(string kind, string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var time = clock();
        var line = Line(time, kind, name, parameters);
        lock (gate)
        {
            try
            {
                // A pipe in the journal's place would hold the game on its open for ever.
                if (files.Kind(path) is not (EntryKind.Missing or EntryKind.File)) throw new IOException("it is not a regular file");
                using var journal = files.OpenAppend(path);
                journal.Write(new UTF8Encoding(false).GetBytes(line + "\n"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // One warning is enough: the events still reach the log below.
                if (!failed) log.Warning($"Analytics cannot be written to {path} ({e.Message}); they go to the log only.");
                failed = true;
            }
        }
        log.Info($"Analytics {kind}: {name}{Describe(parameters)}");
    }

    private static string Line(double time, string kind, string name, IReadOnlyDictionary<string, string>? parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("time", Math.Round(time, 6));
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            if (parameters != null)
                foreach (var (key, value) in parameters) json.WriteString(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static string Describe(IReadOnlyDictionary<string, string>? parameters) =>
        parameters == null || parameters.Count == 0
            ? ""
            : " (" + string.Join(", ", parameters.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.Key}={p.Value}"))) + ")";
}
