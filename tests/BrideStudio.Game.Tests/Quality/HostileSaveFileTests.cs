using System.Text;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>Save files no save of ours would write: each loads without a crash, the backup is never harmed, and the record stays usable.</summary>
public sealed class HostileSaveFileTests : IDisposable
{
    /// <summary>
    /// The amounts must stay different from each other and from the 555, 556 and 777 used
    /// elsewhere, because the coins are the sole sign of which file was loaded.
    /// </summary>
    private const int BackupCoins = 300;
    private const int MainCoins = 400;
    private static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };
    private readonly string dir = SaveRun.NewFolder();
    private readonly Xunit.Abstractions.ITestOutputHelper output;

    public HostileSaveFileTests(Xunit.Abstractions.ITestOutputHelper output)
    {
        this.output = output;
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string MainPath => Path.Combine(dir, "SavedGame.json");

    private string BackupPath => MainPath + ".bak";

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The outer object counts as one level, so depth - 1 arrays are added: Nested(64) is the
    /// object around 63 arrays and loads, while Nested(65) has 64 arrays and is refused in favour
    /// of the backup.
    /// </summary>
    private static string Nested(int depth) => "{\"Coins\": 555, \"deep\": " + new string('[', depth - 1) + new string(']', depth - 1) + "}";

    // Each case: the bytes of the main file and the coins a load must end with (the backup's when the file is refused;
    // a whole number out of range is clamped, not refused, so that one edited number does not cost the rest).
    private static readonly Dictionary<string, (byte[] Bytes, int Expected)> Table = new()
    {
        { "null", (Utf8("null"), BackupCoins) },
        { "true", (Utf8("true"), BackupCoins) },
        { "a number", (Utf8("42"), BackupCoins) },
        { "only whitespace", (Utf8(" \n\t "), BackupCoins) },
        { "a byte-order mark, then a save", (Bom.Concat(Utf8("{\"Coins\": 555}")).ToArray(), 555) },
        { "two byte-order marks", (Bom.Concat(Bom).Concat(Utf8("{\"Coins\": 555}")).ToArray(), BackupCoins) },
        { "only a byte-order mark", (Bom, BackupCoins) },
        { "trailing garbage", (Utf8("{\"Coins\": 555} xyz"), BackupCoins) },
        { "a second object", (Utf8("{\"Coins\": 555}{\"Coins\": 556}"), BackupCoins) },
        { "trailing whitespace", (Utf8("{\"Coins\": 555}\n\n  "), 555) },
        { "nested 64 deep", (Utf8(Nested(64)), 555) },
        { "nested 65 deep", (Utf8(Nested(65)), BackupCoins) },
        { "the largest int", (Utf8("{\"Coins\": 2147483647}"), int.MaxValue) },
        { "one past the largest int", (Utf8("{\"Coins\": 2147483648}"), int.MaxValue) },
        { "a huge number", (Utf8("{\"Coins\": 99999999999999999999999999999}"), int.MaxValue) },
        { "a huge negative number", (Utf8("{\"Coins\": -99999999999999999999999999999}"), 0) },
        { "an exponent beyond double", (Utf8("{\"Coins\": 1e400}"), int.MaxValue) },
        { "a fraction", (Utf8("{\"Coins\": 555.5}"), BackupCoins) },
        { "an exponent for an integer", (Utf8("{\"Coins\": 1e3}"), 1000) },
        { "a huge number in a member we do not know", (Utf8("{\"Coins\": 555, \"gems\": 1e400}"), 555) },
        { "a text for a lock list", (Utf8("{\"Coins\": 555, \"mode1\": {\"sarilock\": \"yes\"}}"), BackupCoins) },
        { "a text for a player's health", (Utf8("{\"Coins\": 555, \"Players\": [{\"playerHealth\": \"full\"}]}"), BackupCoins) },
        { "an object for a flag", (Utf8("{\"Coins\": 555, \"RemoveAds\": {}}"), BackupCoins) },
        { "an array for a sub-record", (Utf8("{\"Coins\": 555, \"modesprops\": [true]}"), BackupCoins) },
        { "a member twice", (Utf8("{\"Coins\": 555, \"Coins\": 556}"), BackupCoins) },
        { "a raw control character in a text", (Utf8("{\"Coins\": 555, \"ProfileName\": \"a\u0001b\"}"), BackupCoins) },
        { "a NUL byte after the object", (Utf8("{\"Coins\": 555}\0"), BackupCoins) },
        { "an escaped emoji", (Utf8("{\"Coins\": 555, \"ProfileName\": \"\\ud83d\\ude00\"}"), 555) },
        { "2 MiB of valid JSON", (Utf8("{\"Coins\": 555, \"pad\": \"" + new string('x', 2 << 20) + "\"}"), BackupCoins) },
        { "2 MiB of zeros", (new byte[2 << 20], BackupCoins) },
    };

    /// <summary>The case names; the bytes stay out of the test names, some are megabytes long.</summary>
    public static TheoryData<string> Cases() => new(Table.Keys);

    /// <summary>A main file with 400 coins and a backup with 300, as two saves leave them.</summary>
    private byte[] TwoSaves()
    {
        using var run = new SaveRun(dir);
        run.Load();
        // Text outside ASCII, a player and a lock list give the save nested parts, so the cuts in
        // the test below fall inside many kinds of value and not just between plain numbers.
        SaveData.Instance.ProfileName = "Ānanyā 日本 😀";
        SaveData.Instance.Players.Add(new PlayerProps { playerName = "Asha", playerHealth = 3 });
        SaveData.Instance.mode1.sarilock.AddRange(new[] { true, false, true });
        // The order matters: the second save turns the first into the backup, which leaves 300
        // coins there and 400 in the main file.
        run.Save(BackupCoins);
        run.Save(MainCoins);
        return File.ReadAllBytes(BackupPath);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hostile_file_loads_without_harm(string name)
    {
        var (bytes, coins) = Table[name];
        var backup = TwoSaves();
        File.WriteAllBytes(MainPath, bytes);

        using (var run = new SaveRun(dir))
        {
            run.Load();
            Assert.True(coins == SaveData.Instance.Coins, $"{name}: loaded {SaveData.Instance.Coins}, expected {coins}");
            Assert.Equal(backup, File.ReadAllBytes(BackupPath));
            // The record stays usable: it saves, and the next start loads what it saved.
            Assert.True(run.Save(777), name + ": the save after the load failed");
        }
        using var next = new SaveRun(dir);
        Assert.True(next.Load(), name + ": the start after that found a damaged save");
        Assert.Equal(777, SaveData.Instance.Coins);
    }

    [Fact]
    public void A_save_cut_at_every_byte_loads_the_backup()
    {
        TwoSaves();
        var whole = File.ReadAllBytes(MainPath);
        var backup = File.ReadAllBytes(BackupPath);
        // One engine for the whole table; each offset is a new start of the game on the same folder, fsync left out for speed.
        using var host = new TestHost(TestHost.OneScene((_, _) => { }), dataDir: dir, fileSystem: new FaultyFileSystem { FlushToDisk = false }, start: false);
        RunningGame.Of(host.Host).UtcClock = () => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        for (var cut = 0; cut < whole.Length; cut++)
        {
            foreach (var aside in Directory.GetFiles(dir, "SavedGame.json.corrupt-*")) File.Delete(aside);
            File.WriteAllBytes(MainPath, whole[..cut]);
            SaveData.instance = null;
            Brix_SaveLoad.LoadProgress();
            Assert.True(SaveData.Instance.Coins == BackupCoins, $"cut at {cut} of {whole.Length}: loaded {SaveData.Instance.Coins}");
            Assert.Equal(backup, File.ReadAllBytes(BackupPath));
            // The backup was put back as the main file at once.
            Assert.Equal(backup, File.ReadAllBytes(MainPath));
            // The next start of the game on the folder: a new game in the same engine.
            RunningGame.Of(host.Host).Forget();
            RunningGame.Of(host.Host).UtcClock = () => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        }
        output.WriteLine($"{whole.Length} cuts of a {whole.Length}-byte save loaded the backup");
    }
}
