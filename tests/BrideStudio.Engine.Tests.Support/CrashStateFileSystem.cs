using System.Text.RegularExpressions;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Support;

/// <summary>
/// A file system in memory that knows what a power cut would leave: a file's bytes reach the disk only when it is
/// flushed, and a new name (a create, a rename, a delete) only when its folder is flushed. While recording, it keeps
/// after every operation the disks a cut at that instant could leave behind, for a test to start the game on each.
/// </summary>
public sealed class CrashStateFileSystem : IFileSystem
{
    private readonly Dictionary<string, Node> names = new(StringComparer.Ordinal);
    private readonly HashSet<string> folders = new(StringComparer.Ordinal);

    // The names as the disk has them: changed only by a folder's flush.
    private readonly Dictionary<string, Node> durableNames = new(StringComparer.Ordinal);

    // Name changes not yet flushed, oldest first: undoing the last one gives the disk on which it did not land.
    private readonly List<(string Name, Node? Before)> pending = new();
    private readonly List<CrashState> states = new();
    private bool recording;
    private string current = "";

    /// <summary>An empty file system.</summary>
    public CrashStateFileSystem()
    {
    }

    /// <summary>The file system a machine starts again with after a cut: exactly the files of the disk, all of them durable.</summary>
    public CrashStateFileSystem(IReadOnlyDictionary<string, byte[]> disk, IEnumerable<string> folders)
    {
        foreach (var folder in folders) this.folders.Add(folder);
        foreach (var (name, bytes) in disk)
        {
            var node = new Node { Bytes = bytes, Durable = bytes };
            names[name] = node;
            durableNames[name] = node;
        }
    }

    /// <summary>The disks left by a cut after each operation recorded, with the operation's description.</summary>
    public IReadOnlyList<CrashState> States => states;

    /// <summary>Starts keeping the crash states of every operation from now on.</summary>
    public void Record()
    {
        states.Clear();
        recording = true;
    }

    /// <summary>Stops keeping crash states.</summary>
    public void StopRecording() => recording = false;

    /// <summary>The files as the program sees them now.</summary>
    public IReadOnlyDictionary<string, byte[]> Files() => names.ToDictionary(p => p.Key, p => p.Value.Bytes, StringComparer.Ordinal);

    /// <summary>The folders made so far (a folder is taken to be on the disk once made).</summary>
    public IReadOnlyCollection<string> Folders => folders;

    /// <summary>Replaces a file's bytes behind the game's back, as a damaged disk or a hand edit would, durably.</summary>
    public void Plant(string path, byte[] bytes)
    {
        var node = new Node { Bytes = bytes, Durable = bytes };
        names[path] = node;
        durableNames[path] = node;
    }

    /// <summary>Removes a file behind the game's back, durably.</summary>
    public void Remove(string path)
    {
        names.Remove(path);
        durableNames.Remove(path);
    }

    public bool FileExists(string path) => names.ContainsKey(path);

    public EntryKind Kind(string path) =>
        names.ContainsKey(path) ? EntryKind.File : folders.Contains(path) ? EntryKind.Directory : EntryKind.Missing;

    public byte[] ReadAllBytes(string path, long maxBytes)
    {
        var node = Existing(path);
        if (node.Bytes.Length > maxBytes) throw new FileTooLargeException(path, maxBytes);
        return node.Bytes.ToArray();
    }

    public Stream OpenRead(string path, long maxBytes) => new MemoryStream(ReadAllBytes(path, maxBytes), writable: false);

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        var node = Create(path, bytes);
        Step($"write {path}");
        node.Durable = node.Bytes;
        Step($"flush {path}");
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Create(path, bytes);
        Step($"write {path} (no flush)");
    }

    public void Write(string path, IReadOnlyList<ReadOnlyMemory<byte>> parts) =>
        Write(path, parts.SelectMany(p => p.ToArray()).ToArray());

    public Stream OpenAppend(string path)
    {
        if (!names.ContainsKey(path)) Create(path, []);
        return new AppendStream(names[path]);
    }

    public IDisposable LockExclusive(string path, bool readOnly)
    {
        if (!names.ContainsKey(path)) Create(path, []);
        return new MemoryStream();
    }

    public void Replace(string source, string destination)
    {
        var node = Existing(source);
        Rename(destination, node);
        Rename(source, null);
        Step($"rename {source} -> {destination}");
    }

    public void Copy(string source, string destination)
    {
        Create(destination, Existing(source).Bytes);
        Step($"copy {source} -> {destination}");
    }

    public void Delete(string path)
    {
        if (!names.ContainsKey(path)) return;
        Rename(path, null);
        Step($"delete {path}");
    }

    public void DeleteDirectory(string directory)
    {
        foreach (var name in names.Keys.Where(n => n.StartsWith(directory + "/", StringComparison.Ordinal)).ToArray()) Rename(name, null);
        folders.RemoveWhere(f => f == directory || f.StartsWith(directory + "/", StringComparison.Ordinal));
        Step($"delete folder {directory}");
    }

    public DateTime LastWriteTimeUtc(string path) => new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public void FlushDirectory(string directory)
    {
        foreach (var (name, _) in pending.Where(p => Path.GetDirectoryName(p.Name) == directory).ToArray())
        {
            if (names.TryGetValue(name, out var node)) durableNames[name] = node;
            else durableNames.Remove(name);
        }
        pending.RemoveAll(p => Path.GetDirectoryName(p.Name) == directory);
        Step($"flush folder {directory}");
    }

    public IEnumerable<string> Files(string directory, string pattern)
    {
        var match = new Regex("^" + Regex.Escape(pattern).Replace("\\*", ".*").Replace("\\?", ".") + "$");
        return names.Keys.Where(n => Path.GetDirectoryName(n) == directory && match.IsMatch(Path.GetFileName(n))).Order(StringComparer.Ordinal).ToArray();
    }

    public IEnumerable<string> Directories(string directory, string pattern)
    {
        var match = new Regex("^" + Regex.Escape(pattern).Replace("\\*", ".*").Replace("\\?", ".") + "$");
        return folders.Where(f => Path.GetDirectoryName(f) == directory && match.IsMatch(Path.GetFileName(f))).Order(StringComparer.Ordinal).ToArray();
    }

    public void CreateDirectory(string directory)
    {
        for (var d = directory; !string.IsNullOrEmpty(d); d = Path.GetDirectoryName(d)) folders.Add(d);
    }

    private Node Existing(string path)
    {
        if (names.TryGetValue(path, out var node)) return node;
        if (folders.Contains(path)) throw new IOException($"{path} is not a regular file but a folder.");
        throw new FileNotFoundException($"There is no file {path}.", path);
    }

    // A new file's bytes are only in the cache: a cut before its flush leaves it empty.
    private Node Create(string path, ReadOnlySpan<byte> bytes)
    {
        if (!folders.Contains(Path.GetDirectoryName(path) ?? "")) throw new DirectoryNotFoundException($"There is no folder for {path}.");
        var node = new Node { Bytes = bytes.ToArray(), Durable = [] };
        Rename(path, node);
        return node;
    }

    private void Rename(string name, Node? node)
    {
        pending.Add((name, names.GetValueOrDefault(name)));
        if (node == null) names.Remove(name);
        else names[name] = node;
    }

    // After an operation: the disks a cut now could leave, each with only flushed bytes in its files.
    private void Step(string operation)
    {
        current = operation;
        if (!recording) return;
        // Every name change reached the disk (the file system wrote its journal), or none since the last folder flush.
        states.Add(new CrashState($"{current}, every name on the disk", Disk(names)));
        states.Add(new CrashState($"{current}, no unflushed name on the disk", Disk(durableNames)));
        // The last rename (or create, or delete) alone did not land.
        if (pending.Count > 0)
        {
            var (name, before) = pending[^1];
            var withoutLast = new Dictionary<string, Node>(names, StringComparer.Ordinal);
            if (before == null) withoutLast.Remove(name);
            else withoutLast[name] = before;
            // A rename touches two names; undo the pair when the last two changes are one rename.
            if (operation.StartsWith("rename", StringComparison.Ordinal) && pending.Count > 1)
            {
                var (other, otherBefore) = pending[^2];
                if (otherBefore == null) withoutLast.Remove(other);
                else withoutLast[other] = otherBefore;
            }
            states.Add(new CrashState($"{current}, that change not on the disk", Disk(withoutLast)));
        }
    }

    private static Dictionary<string, byte[]> Disk(Dictionary<string, Node> which) =>
        which.ToDictionary(p => p.Key, p => p.Value.Durable, StringComparer.Ordinal);

    private sealed class Node
    {
        public byte[] Bytes { get; set; } = [];

        public byte[] Durable { get; set; } = [];
    }

    // The log's appends: kept in memory, never flushed, so a cut may lose them (the log is no save).
    private sealed class AppendStream(Node node) : MemoryStream
    {
        public override void Flush()
        {
            node.Bytes = node.Bytes.Concat(ToArray()).ToArray();
            SetLength(0);
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing) Flush();
            base.Dispose(disposing);
        }
    }
}
