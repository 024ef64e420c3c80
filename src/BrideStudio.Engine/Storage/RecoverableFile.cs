using System.Globalization;
using System.Text.Json;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Storage;

/// <summary>
/// A small file of the player's kept between runs with a backup beside it: read within a cap, checked by its parser,
/// and on damage moved aside for a grown-up to find, with the backup loaded and written back. Its rules: a whole backup
/// is never overwritten by defaults, the good copy is on the disk before a damaged file leaves its place, and nothing
/// is written, moved or deleted while another copy of the game holds the folder.
/// </summary>
public sealed class RecoverableFile
{
    private static readonly byte[] Utf8Bom = { 0xEF, 0xBB, 0xBF };

    private readonly DataDirectory data;
    private readonly GameLog log;
    private readonly string what;
    private readonly long maxBytes;
    private readonly Func<DateTime>? utcNow;

    /// <param name="data">The data folder the file lives in.</param>
    /// <param name="fileName">The file's name there.</param>
    /// <param name="what">What the file holds, for the log ("saved game", "looks file").</param>
    /// <param name="maxBytes">The most bytes read: anything longer was not written by the game.</param>
    /// <param name="log">Where recoveries and failures are told.</param>
    /// <param name="utcNow">The time a damaged file is stamped with; its own last-write time when none.</param>
    public RecoverableFile(DataDirectory data, string fileName, string what, long maxBytes, GameLog log, Func<DateTime>? utcNow = null)
    {
        this.data = data;
        this.what = what;
        this.maxBytes = maxBytes;
        this.log = log;
        this.utcNow = utcNow;
        Path = data.PathOf(fileName);
    }

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>The backup's full path.</summary>
    public string BackupPath => DurableFile.BackupPathOf(Path);

    /// <summary>Reads the file, or its backup when the file is missing or damaged; <paramref name="parse"/> throws on content it refuses.</summary>
    public Recovered<T> Load<T>(Func<ReadOnlyMemory<byte>, T> parse) where T : class
    {
        // Another copy's leftovers may be its write in progress.
        if (data.MayWrite) data.Durable.RemoveLeftovers(Path);
        var mainKind = Examine(Path, out var mainProblem);
        if (mainKind == EntryKind.File && TryRead(Path, parse, out var value, out _, out mainProblem)) return new(value, LoadOutcome.Main);
        var damaged = mainKind != EntryKind.Missing;
        var backupKind = Examine(BackupPath, out var backupProblem);
        if (backupKind == EntryKind.File && TryRead(BackupPath, parse, out var older, out var good, out backupProblem))
        {
            var aside = PutBack(good);
            if (damaged) log.Error($"The {what} {Path} cannot be used ({mainProblem}); it was moved to {aside} and its backup {BackupPath} was loaded instead.");
            else log.Warning($"The {what} {Path} is missing; its backup {BackupPath} was loaded instead and written back.");
            return new(older, LoadOutcome.Backup);
        }
        if (!damaged && backupKind == EntryKind.Missing) return new(null, LoadOutcome.Fresh);
        if (damaged) log.Error($"The {what} {Path} cannot be used ({mainProblem}); it was moved to {MoveAside(Path)}.");
        if (backupKind == EntryKind.Missing) log.Error($"There is no backup {BackupPath} to load instead.");
        else
            log.Error($"The backup {BackupPath} cannot be used either ({backupProblem}); it was moved to {MoveAside(BackupPath)}.");
        return new(null, LoadOutcome.Lost);
    }

    /// <summary>Writes the file durably, keeping the one before as the backup; false (and logged) when it could not be written.</summary>
    public bool Write(ReadOnlySpan<byte> bytes)
    {
        if (!data.MayWrite) return false;
        try
        {
            data.Durable.Write(Path, bytes, keepBackup: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The {what} could not be saved to {Path} ({e.Message}); the last good file is kept.");
            return false;
        }
    }

    /// <summary>Deletes the file and its backup; a reset that left the backup would let the old content come back.</summary>
    public void Delete()
    {
        if (!data.MayWrite)
        {
            log.Warning($"The {what} {Path} belongs to another copy of the game; it was not deleted.");
            return;
        }
        foreach (var file in new[] { Path, BackupPath })
        {
            try
            {
                if (data.Files.Kind(file) == EntryKind.File) data.Files.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"The {what} {file} could not be deleted ({e.Message}).");
            }
        }
    }

    // The backup's bytes were read and checked a moment ago; they go back in the file's place before anything moves.
    // Returns where a damaged file went.
    private string PutBack(byte[] good)
    {
        if (!data.MayWrite) return "nowhere, another copy of the game owns it";
        var aside = "nowhere, it stayed in place";
        try
        {
            data.Durable.Restore(Path, good, path => aside = MoveAsideOrThrow(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The backup stays whole, so the next start tries again.
            log.Error($"The {what} {Path} could not be written back from its backup ({e.Message}).");
        }
        return aside;
    }

    private bool TryRead<T>(string path, Func<ReadOnlyMemory<byte>, T> parse, out T? value, out byte[] bytes, out string problem) where T : class
    {
        value = null;
        bytes = [];
        try
        {
            bytes = data.Files.ReadAllBytes(path, maxBytes);
            // The game never writes a byte-order mark, but an editor may add one; what follows is still the player's.
            var start = bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0;
            value = parse(bytes.AsMemory(start));
            problem = "";
            return true;
        }
        // InvalidOperationException: a member name that is not valid UTF-8 only shows when it is read.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException
            or InvalidOperationException or FormatException or OverflowException)
        {
            problem = e.Message;
            return false;
        }
    }

    // What cannot even be looked at is no file to read; it is treated as damage, so its backup is tried.
    private EntryKind Examine(string path, out string problem)
    {
        problem = "";
        try
        {
            var kind = data.Files.Kind(path);
            if (kind == EntryKind.Directory) problem = $"{path} is not a regular file but a folder";
            else if (kind == EntryKind.Special) problem = $"{path} is not a regular file but a special file (a device, a pipe or a link that leads round in a circle)";
            return kind;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"it cannot be examined: {e.Message}";
            return EntryKind.Special;
        }
    }

    private string MoveAside(string path)
    {
        if (!data.MayWrite) return "nowhere, another copy of the game owns it";
        try
        {
            return MoveAsideOrThrow(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"nowhere, the move failed ({e.Message})";
        }
    }

    private string MoveAsideOrThrow(string path)
    {
        var stamp = TimeOfDamage(path).ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = data.Durable.FreeNameBeside(path, $".corrupt-{stamp}");
        data.Files.Replace(path, target);
        return target;
    }

    // A file whose time cannot be read is still moved out of the way; the free name keeps it apart from others.
    private DateTime TimeOfDamage(string path)
    {
        if (utcNow is { } clock)
        {
            var now = clock();
            return now.Kind == DateTimeKind.Local ? now.ToUniversalTime() : now;
        }
        try
        {
            return data.Files.LastWriteTimeUtc(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DateTime.UnixEpoch;
        }
    }
}
