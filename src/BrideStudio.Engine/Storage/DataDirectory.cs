using System.Text;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Storage;

/// <summary>The app's persistent data folder: whole-file read, durable write, exists and delete.</summary>
public sealed class DataDirectory
{
    /// <summary>Largest file <see cref="ReadAllText"/> reads.</summary>
    public const long MaxTextBytes = 16L << 20;

    public DataDirectory(string path, IFileSystem? fileSystem = null, GameLog? log = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        Files = fileSystem ?? RealFileSystem.Instance;
        Durable = new DurableFile(Files, log);
        try
        {
            Files.CreateDirectory(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The first write reports it; reading an absent folder finds no files.
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>The file layer used.</summary>
    public IFileSystem Files { get; }

    /// <summary>The durable writer over the file layer.</summary>
    public DurableFile Durable { get; }

    /// <summary>The run's lock on the folder, once taken.</summary>
    public FolderLock? Lock { get; private set; }

    /// <summary>False while another copy of the game holds the folder: nothing here is written, moved or deleted.</summary>
    public bool MayWrite => Lock is not { HeldByAnother: true };

    /// <summary>Holds the folder for this run with the given lock, or takes one when none is given.</summary>
    public FolderLock HoldWith(FolderLock? taken, GameLog log)
    {
        Lock?.Dispose();
        Lock = taken ?? FolderLock.Take(Files, Path, log);
        if (Lock.HeldByAnother) log.Warning($"Another copy of the game is using {Path}; this one writes nothing there.");
        return Lock;
    }

    /// <summary>Lets go of the folder's lock (a folder with an open file in it cannot be deleted on Windows).</summary>
    public void ReleaseLock()
    {
        Lock?.Dispose();
    }

    /// <summary>The full path of a file in the folder.</summary>
    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public bool Exists(string fileName) => Files.FileExists(PathOf(fileName));

    /// <summary>Reads a regular file of at most <see cref="MaxTextBytes"/> bytes as UTF-8.</summary>
    public string ReadAllText(string fileName) => Encoding.UTF8.GetString(Files.ReadAllBytes(PathOf(fileName), MaxTextBytes));

    /// <summary>Writes UTF-8 text without a byte-order mark, durably and atomically.</summary>
    public void WriteAllText(string fileName, string text, bool keepBackup = false) =>
        Durable.Write(PathOf(fileName), new UTF8Encoding(false).GetBytes(text), keepBackup);

    public void Delete(string fileName)
    {
        if (Exists(fileName)) Files.Delete(PathOf(fileName));
    }

    /// <summary>The user's folder for app data, e.g. ~/.local/share/BrideStudio; throws when the environment names none (see <see cref="UserDataPath"/>).</summary>
    public static string DefaultPath() =>
        UserDataPath() ?? throw new InvalidOperationException("The environment names no absolute folder for app data (HOME is unset or relative).");

    /// <summary>
    /// The user's folder for app data as an absolute path, or none when the environment names no absolute one (a HOME
    /// that is unset, empty or relative, with no absolute XDG_DATA_HOME).
    /// </summary>
    public static string? UserDataPath()
    {
        // A relative HOME would put the saves under whatever folder the game was started from, a different one each time.
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (!System.IO.Path.IsPathFullyQualified(root))
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            if (!System.IO.Path.IsPathFullyQualified(home)) return null;
            root = System.IO.Path.Combine(home, ".local", "share");
        }
        return System.IO.Path.Combine(root, "BrideStudio");
    }
}
