using System.Text.Json;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>
/// The book of kept looks, newest first, in looks.json beside the save. It is written the same durable way as the
/// save; a file that cannot be read is moved aside and the book starts empty. The saved game is never touched.
/// </summary>
public static class LookBook
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "looks.json";

    /// <summary>The most looks the book holds.</summary>
    public const int Capacity = LookBookJson.Capacity;

    // Twelve looks are a few kilobytes; a file this big was not written by the game.
    private const long MaxFileBytes = 256 * 1024;

    private static readonly object gate = new();
    private static List<KeptLook>? looks;
    private static DataDirectory? data;
    private static GameLog? log;
    private static string? path;

    static LookBook() => GameStatics.Register(Reset);

    /// <summary>The kept looks, newest first; read from the file on first use.</summary>
    public static IReadOnlyList<KeptLook> Looks => Bind().ToArray();

    /// <summary>True when a new look needs an old one to make room.</summary>
    public static bool IsFull => Bind().Count >= Capacity;

    /// <summary>The look the next dress-up screen opens, set by the book's screen; taken once.</summary>
    public static KeptLook? Pending { get; set; }

    /// <summary>Keeps a look as the newest; false (and nothing kept) when the book is full.</summary>
    public static bool Keep(KeptLook look)
    {
        var book = Bind();
        if (book.Count >= Capacity) return false;
        book.Insert(0, look);
        Save();
        return true;
    }

    /// <summary>Puts a look in place of the one at <paramref name="slot"/>, as the newest look.</summary>
    public static void Replace(int slot, KeptLook look)
    {
        var book = Bind();
        if (slot < 0 || slot >= book.Count) return;
        book.RemoveAt(slot);
        book.Insert(0, look);
        Save();
    }

    /// <summary>Takes the look at <paramref name="slot"/> out of the book.</summary>
    public static void Delete(int slot)
    {
        var book = Bind();
        if (slot < 0 || slot >= book.Count) return;
        book.RemoveAt(slot);
        Save();
    }

    /// <summary>Takes the pending look, leaving none.</summary>
    public static KeptLook? TakePending()
    {
        var look = Pending;
        Pending = null;
        return look;
    }

    /// <summary>Forgets the book in memory and its folder, so the next use reads the running host's file.</summary>
    internal static void Reset()
    {
        lock (gate)
        {
            looks = null;
            data = null;
            log = null;
            path = null;
            Pending = null;
        }
    }

    private static List<KeptLook> Bind()
    {
        lock (gate)
        {
            if (looks != null) return looks;
            var host = HostServices.Current;
            data = host?.Data ?? new DataDirectory(DataDirectory.DefaultPath());
            log = host?.Log ?? new GameLog();
            path = Path.Combine(data.Path, FileName);
            data.Durable.RemoveLeftovers(path);
            looks = Read();
            return looks;
        }
    }

    private static List<KeptLook> Read()
    {
        // A folder or a pipe in the file's place is a damaged file too: moved aside, never opened.
        if (Kind(path!) == EntryKind.Missing) return new List<KeptLook>();
        var problem = TryRead(path!, out var book);
        if (book != null) return book;
        var backup = DurableFile.BackupPathOf(path!);
        log!.Error($"The looks file {path} cannot be used ({problem}); it was moved to {MoveAside(path!) ?? "nowhere, the move failed"}.");
        // The look before the last one is better than none.
        if (Kind(backup) != EntryKind.Missing && TryRead(backup, out var older) == null && older != null)
        {
            log.Info($"The looks were read from {backup}.");
            looks = older;
            Save();
            return older;
        }
        return new List<KeptLook>();
    }

    private static string? TryRead(string file, out List<KeptLook>? book)
    {
        book = null;
        try
        {
            book = LookBookJson.Read(data!.Files.ReadAllBytes(file, MaxFileBytes), Studio.StyleCatalog.CategoryCount);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException or ArgumentException)
        {
            return e.Message;
        }
    }

    private static void Save()
    {
        try
        {
            data!.Durable.Write(path!, LookBookJson.Write(looks!), keepBackup: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log!.Error($"The looks could not be saved to {path} ({e.Message}); the last good file is kept.");
        }
    }

    private static EntryKind Kind(string file)
    {
        try
        {
            return data!.Files.Kind(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log!.Warning($"{file} cannot be examined ({e.Message}); it is taken as absent.");
            return EntryKind.Missing;
        }
    }

    private static string? MoveAside(string file) => DamagedFile.MoveAside(data!, file, log!);
}
