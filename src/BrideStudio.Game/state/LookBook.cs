using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>
/// The book of kept looks, newest first, in looks.json beside the save. It is written the same durable way as the
/// save; a file that cannot be read is moved aside and its backup used. The saved game is never touched.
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
    private static RecoverableFile? file;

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

    /// <summary>Gives the look at <paramref name="slot"/> the picture saved of it, where it had none; it keeps its place.</summary>
    public static void GivePicture(int slot, string picture)
    {
        var book = Bind();
        if (slot < 0 || slot >= book.Count || book[slot].Picture != null) return;
        book[slot] = book[slot] with { Picture = picture };
        Save();
    }

    /// <summary>Moves the look at <paramref name="slot"/> to another venue (none: the arch); it keeps its place.</summary>
    public static void SetVenue(int slot, string? venue)
    {
        var book = Bind();
        if (slot < 0 || slot >= book.Count || book[slot].Venue == venue) return;
        book[slot] = book[slot] with { Venue = venue };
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
            file = null;
            Pending = null;
        }
    }

    private static List<KeptLook> Bind()
    {
        lock (gate)
        {
            if (looks != null) return looks;
            var host = HostServices.Current;
            var data = host?.Data ?? new DataDirectory(DataDirectory.DefaultPath());
            var log = host?.Log ?? new GameLog();
            file = new RecoverableFile(data, FileName, "looks file", MaxFileBytes, log, GameStatics.UtcClock);
            looks = file.Load(utf8 => LookBookJson.Read(utf8, Studio.StyleCatalog.CategoryCount)).Value ?? new List<KeptLook>();
            return looks;
        }
    }

    // A failed write is logged by the file; the book in memory stays as the child left it.
    private static void Save() => file!.Write(LookBookJson.Write(looks!));
}
