using System.Diagnostics;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Storage;

/// <summary>Reading a data file: only regular files are opened, and never more than the cap, whatever they report.</summary>
public sealed class ReadingFilesTests : IDisposable
{
    private const long Cap = 64 * 1024;
    private readonly string dir = Directory.CreateTempSubdirectory("bride-read-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    // Each case: how the entry is made, its kind, and the bytes a read gives (null: the read must refuse it).
    public static TheoryData<string, EntryKind, int?> Cases() => new()
    {
        { "nothing", EntryKind.Missing, null },
        { "a small file", EntryKind.File, 10 },
        { "a file of exactly the cap", EntryKind.File, (int)Cap },
        { "a file one byte past the cap", EntryKind.File, null },
        { "a folder", EntryKind.Directory, null },
        { "a link to /dev/zero", EntryKind.Special, null },
        { "a pipe with no writer", EntryKind.Special, null },
        { "a link to a small file", EntryKind.File, 10 },
        { "a link to nowhere", EntryKind.Missing, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Only_a_regular_file_within_the_cap_is_read(string name, EntryKind kind, int? bytes)
    {
        var path = Path.Combine(dir, "entry");
        Make(name, path);
        var fs = RealFileSystem.Instance;

        Assert.Equal(kind, fs.Kind(path));
        // A read that would block on a pipe or run on through /dev/zero would stop the test here; it must not.
        var read = Task.Run(() => fs.ReadAllBytes(path, Cap));
        var ended = await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(ended == read, $"{name}: the read did not return");
        if (bytes is { } n) Assert.Equal(n, (await read).Length);
        else await Assert.ThrowsAnyAsync<IOException>(() => read);
    }

    [Fact]
    public void A_file_that_reports_no_length_is_still_read_whole()
    {
        // /proc files report 0 bytes and hold more: the cap, not the reported length, decides.
        var text = RealFileSystem.Instance.ReadAllBytes("/proc/self/status", Cap);
        Assert.Contains("Name:", System.Text.Encoding.ASCII.GetString(text));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4096)]
    [InlineData(300_000)]
    public void A_file_is_read_into_one_array_of_its_own_bytes(int size)
    {
        var path = Path.Combine(dir, "sized");
        var bytes = Enumerable.Range(0, size).Select(i => (byte)(i * 31 + 7)).ToArray();
        File.WriteAllBytes(path, bytes);
        var fs = RealFileSystem.Instance;
        fs.ReadAllBytes(path, Cap * 8);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var read = fs.ReadAllBytes(path, Cap * 8);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(bytes, read);
        // A big file read through a growing buffer and a trimmed copy took three arrays, all garbage but one.
        Assert.True(allocated < size + 4096, $"reading {size} bytes allocated {allocated}");
    }

    private void Make(string name, string path)
    {
        var small = Path.Combine(dir, "small");
        File.WriteAllBytes(small, new byte[10]);
        switch (name)
        {
            case "nothing": break;
            case "a small file": File.WriteAllBytes(path, new byte[10]); break;
            case "a file of exactly the cap": File.WriteAllBytes(path, new byte[Cap]); break;
            case "a file one byte past the cap": File.WriteAllBytes(path, new byte[Cap + 1]); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "a link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a link to a small file": File.CreateSymbolicLink(path, small); break;
            case "a link to nowhere": File.CreateSymbolicLink(path, Path.Combine(dir, "gone")); break;
            case "a pipe with no writer":
                using (var p = Process.Start("mkfifo", new[] { path })!) p.WaitForExit();
                break;
            default: throw new ArgumentException(name);
        }
    }
}
