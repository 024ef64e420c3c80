using System.Text;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>Settings files no run of ours would write: each loads without a crash, keeps what it can, and the store stays usable.</summary>
public sealed class HostilePrefsTests : IDisposable
{
    private static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };
    private readonly string dir = SaveRun.NewFolder();
    private readonly Xunit.Abstractions.ITestOutputHelper output;

    public HostilePrefsTests(Xunit.Abstractions.ITestOutputHelper output)
    {
        this.output = output;
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    // Each case: the file's bytes and the value of "music" it must give (−1 when the defaults must be used).
    private static readonly Dictionary<string, (byte[] Bytes, int Expected)> Table = new()
    {
        { "empty", (Array.Empty<byte>(), -1) },
        { "null", (Utf8("null"), -1) },
        { "an array root", (Utf8("[1, 2]"), -1) },
        { "a byte-order mark, then settings", (Bom.Concat(Utf8("{\"music\": 3}")).ToArray(), 3) },
        { "trailing garbage", (Utf8("{\"music\": 3} !"), -1) },
        { "nested 65 deep", (Utf8("{\"music\": 3, \"x\": " + new string('[', 64) + new string(']', 64) + "}"), -1) },
        { "nested 64 deep", (Utf8("{\"music\": 3, \"x\": " + new string('[', 63) + new string(']', 63) + "}"), 3) },
        { "a huge number", (Utf8("{\"music\": 99999999999999999999}"), -1) },
        { "a huge number beside a good one", (Utf8("{\"volume\": 1e400, \"music\": 3}"), 3) },
        { "a fraction", (Utf8("{\"music\": 1.5}"), -1) },
        { "a text for a number", (Utf8("{\"music\": \"3\"}"), -1) },
        { "unknown kinds of member beside a good one", (Utf8("{\"a\": {\"b\": [null]}, \"c\": true, \"music\": 3}"), 3) },
        { "a member twice", (Utf8("{\"music\": 3, \"music\": 4}"), 4) },
        { "invalid UTF-8 in a name", (new byte[] { 0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D }, -1) },
        { "2 MiB", (Utf8("{\"music\": 3, \"pad\": \"" + new string('x', 2 << 20) + "\"}"), -1) },
    };

    /// <summary>The case names; the bytes stay out of the test names, some are megabytes long.</summary>
    public static TheoryData<string> Cases() => new(Table.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_settings_file_loads_without_harm(string name)
    {
        var (bytes, music) = Table[name];
        var data = new DataDirectory(dir);
        File.WriteAllBytes(data.PathOf(PrefsStore.FileName), bytes);
        var log = new GameLog { ToConsole = false };

        var prefs = new PrefsStore(data, log);

        Assert.True(music == prefs.GetInt("music", -1), $"{name}: music is {prefs.GetInt("music", -1)}");
        // Usable: a change is written and the next start reads it back.
        prefs.SetInt("sound", 1);
        var next = new PrefsStore(data, new GameLog { ToConsole = false });
        Assert.Equal(1, next.GetInt("sound"));
        Assert.Equal(music, next.GetInt("music", -1));
    }

    [Fact]
    public void A_settings_file_cut_at_every_byte_loads_without_harm()
    {
        var data = new DataDirectory(dir);
        var first = new PrefsStore(data, new GameLog { ToConsole = false });
        foreach (var (key, value) in new[] { ("music", 1), ("sound", 0), ("level.3.stars", 2), ("ünïcode", int.MinValue) }) first.SetInt(key, value);
        var path = data.PathOf(PrefsStore.FileName);
        var whole = File.ReadAllBytes(path);
        for (var cut = 0; cut < whole.Length; cut++)
        {
            File.WriteAllBytes(path, whole[..cut]);
            var prefs = new PrefsStore(data, new GameLog { ToConsole = false });
            // A cut file is never half read: its backup (the settings before the last change) is used whole instead,
            // or (cut only after the last brace) all of it.
            var isBackup = prefs.GetInt("level.3.stars") == 2 && !prefs.HasKey("ünïcode");
            Assert.True(isBackup || prefs.GetInt("ünïcode") == int.MinValue, $"cut at {cut} of {whole.Length}");
        }
        output.WriteLine($"{whole.Length} cuts of a {whole.Length}-byte settings file");
    }
}
