using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>
/// The book of kept looks, newest first, in looks.json beside the save. It is written the same durable way as the
/// save; a file that cannot be read is moved aside and its backup used. The saved game is never touched.
/// </summary>
public static class LookBook
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = GameFiles.Looks;

    /// <summary>The most looks the book holds.</summary>
    public const int Capacity = LookBookJson.Capacity;

    // Twelve looks are a few kilobytes; a file this big was not written by the game.
    private const long MaxFileBytes = 256 * 1024;

    // The book belongs to the running game: each engine (and each test) reads its own folder's file.
    private static LookBookState State => RunningGame.Current.Looks;

    /// <summary>The kept looks, newest first; read from the file on first use.</summary>
    public static IReadOnlyList<KeptLook> Looks => Bind().ToArray();

    /// <summary>True when a new look needs an old one to make room.</summary>
    public static bool IsFull => Bind().Count >= Capacity;

    /// <summary>The look the next dress-up screen opens, set by the book's screen; taken once.</summary>
    public static KeptLook? Pending
    {
        get => State.Pending;
        set => State.Pending = value;
    }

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

    private static List<KeptLook> Bind()
    {
        var game = RunningGame.Current;
        var state = game.Looks;
        lock (state.Gate)
        {
            if (state.Looks != null) return state.Looks;
            // Only a running engine's folder is read or written; with none the book lives in memory.
            if (game.Host is { } host)
            {
                state.File = new RecoverableFile(host.Data, FileName, "looks file", MaxFileBytes, host.Log, game.UtcClock);
                state.Looks = state.File.Load(utf8 => LookBookJson.Read(utf8, Studio.StyleCatalog.CategoryCount)).Value ?? new List<KeptLook>();
            }
            else
            {
                state.Looks = new List<KeptLook>();
            }
            return state.Looks;
        }
    }

    // A failed write is logged by the file; the book in memory stays as the child left it.
    private static void Save()
    {
        var state = State;
        state.File?.Write(LookBookJson.Write(state.Looks!));
    }
}
