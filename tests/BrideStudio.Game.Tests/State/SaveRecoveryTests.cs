/*
 * Drives loading and saving through damage, failing writes, leftover files and shutdown, and
 * checks the record, the log and the files left in the folder. Most tests begin with SaveTwice,
 * which leaves a main file and a backup with different coin counts, so the count after a load
 * tells which file was used. Spoil then damages a file or makes reading it fail. SaveHost's flaky
 * file system injects the failures, while the assertions read the disk directly and are not
 * affected by them.
 */
using System.Text;
using BrideStudio.Engine.Logging;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>Damaged files, failed writes, leftovers and quitting: the player's progress is never lost.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    /// <summary>
    /// Stamp is this instant in the compact UTC form used in the names of files set aside, so the
    /// two have to change together.
    /// </summary>
    private static readonly DateTime DamageTime = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    private const string Stamp = "20260304T050607Z";

    /// <summary>
    /// Maps case names to file contents. Several entries are well-formed JSON of the wrong shape,
    /// and some put a valid LevelsUnlocked of 9 before the bad value, so a load that applied
    /// members as it went would leave the 9 behind. The oversized entry is valid too: accepting it
    /// would give 5 coins instead of the backup's 300.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Damaged = new()
    {
        ["not JSON"] = Encoding.UTF8.GetBytes("this is not a save"),
        ["empty"] = Array.Empty<byte>(),
        ["truncated"] = Encoding.UTF8.GetBytes("{\n  \"RemoveAds\": false,\n  \"LevelsUnlocked\": 1,\n  \"Coi"),
        ["oversized"] = Encoding.UTF8.GetBytes("{\"Coins\": 5, \"pad\": \"" + new string('x', 1 << 20) + "\"}"),
        ["array root"] = Encoding.UTF8.GetBytes("[1, 2, 3]"),
        ["string root"] = Encoding.UTF8.GetBytes("\"SavedGame\""),
        ["text for a number"] = Encoding.UTF8.GetBytes("{\"LevelsUnlocked\": 9, \"Coins\": \"abc\"}"),
        ["fraction for a number"] = Encoding.UTF8.GetBytes("{\"LevelsUnlocked\": 9, \"Coins\": 1.5}"),
        ["numbers for locks"] = Encoding.UTF8.GetBytes("{\"LevelsUnlocked\": 9, \"mode1\": {\"sarilock\": [1, 2]}}"),
        ["number for a sub-record"] = Encoding.UTF8.GetBytes("{\"mode2\": 3}"),
        ["null list"] = Encoding.UTF8.GetBytes("{\"Players\": null}"),
        ["null entry"] = Encoding.UTF8.GetBytes("{\"Players\": [null]}"),
        ["null text"] = Encoding.UTF8.GetBytes("{\"ProfileName\": null}"),
        ["null text in an entry"] = Encoding.UTF8.GetBytes("{\"Players\": [{\"playerName\": null}]}"),
        ["invalid UTF-8"] = new byte[] { 0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D },
        ["lone surrogate in a name"] = Encoding.UTF8.GetBytes("{\"\\ud800\": 1}"),
        ["lone surrogate in a text"] = Encoding.UTF8.GetBytes("{\"ProfileName\": \"\\ud800\"}"),
    };

    private readonly SaveHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<string> DamagedMainFiles()
    {
        // "unreadable" has no bytes in the table because Spoil handles it separately.
        var cases = new TheoryData<string> { "unreadable" };
        foreach (var name in Damaged.Keys) cases.Add(name);
        return cases;
    }

    public static TheoryData<string> DamagedBackups() => new() { "no backup", "text for a number", "numbers for locks", "truncated" };

    /// <summary>Two saves, so that the main file holds 400 coins and its backup 300; then a new run begins.</summary>
    private void SaveTwice()
    {
        // The load creates the first file. Each later save turns the former main file into the
        // backup, so saving 300 and then 400 leaves 400 in the main file and 300 in the backup.
        Brix_SaveLoad.LoadProgress();
        SaveData.Instance.Coins = 300;
        Brix_SaveLoad.SaveProgress();
        SaveData.Instance.Coins = 400;
        Brix_SaveLoad.SaveProgress();
        host.NextRun();
        // The clock is set after NextRun so that it belongs to the run that will find the damage.
        RunningGame.Of(host.Test.Host).UtcClock = () => DamageTime;
    }

    /// <summary>Spoils a file; "unreadable" leaves its bytes but makes reading it fail.</summary>
    private void Spoil(string path, string how)
    {
        if (how == "unreadable")
        {
            host.Files.FailOn = "ReadAllBytes";
            // Limits the failure to this one file, so the backup can still be read.
            host.Files.FailPath = path;
        }
        else if (how == "no backup") File.Delete(path);
        else File.WriteAllBytes(path, Damaged[how]);
    }

    [Theory]
    [MemberData(nameof(DamagedMainFiles))]
    public void A_damaged_file_is_moved_aside_and_the_backup_used(string how)
    {
        SaveTwice();
        Spoil(host.FilePath, how);
        // Taken before the load, which moves the file away from this path.
        var spoiled = host.Bytes(host.FilePath);

        Brix_SaveLoad.LoadProgress();

        Assert.Equal(300, SaveData.Instance.Coins);
        // The backup holds level 1, so a 9 here would mean that part of the damaged file had been
        // applied.
        Assert.Equal(1, SaveData.Instance.LevelsUnlocked);
        var aside = host.FilePath + ".corrupt-" + Stamp;
        // Holds for the unreadable case as well, so setting a file aside must not depend on
        // reading it first.
        Assert.Equal(spoiled, host.Bytes(aside));
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(host.FilePath) && l.Text.Contains(aside));
        Assert.Contains(host.Log.Lines, l => l.Text == "Game Load Successful --> " + host.BackupPath);
        // A good main file is back at once, so the next start does not begin a new game.
        Assert.Equal(300, host.File().GetProperty("Coins").GetInt32());
    }

    [Theory]
    [MemberData(nameof(DamagedBackups))]
    public void With_no_good_backup_the_record_keeps_its_values(string backup)
    {
        SaveTwice();
        Spoil(host.FilePath, "text for a number");
        Spoil(host.BackupPath, backup);
        // These values are in no file, so finding them after the load shows that the record was
        // left alone.
        SaveData.Instance.Coins = 4242;
        SaveData.Instance.LevelsUnlocked = 3;
        // SaveTwice has already logged a new game, and those earlier lines must not count in the
        // checks below.
        var firstLine = host.Log.Lines.Count;

        Brix_SaveLoad.LoadProgress();

        Assert.Equal(4242, SaveData.Instance.Coins);
        Assert.Equal(3, SaveData.Instance.LevelsUnlocked);
        Assert.Empty(SaveData.Instance.mode1.sarilock);
        var lines = host.Log.Lines.Skip(firstLine).ToList();
        // One error for the main file and one for the backup; a missing backup is reported as
        // well.
        Assert.Equal(2, lines.Count(l => l.Level == LogLevel.Error));
        Assert.DoesNotContain(lines, l => l.Text.StartsWith("New Game Creation Successful") || l.Text.StartsWith("Game Load Successful"));
        var expected = new List<string> { "SavedGame.json.corrupt-" + Stamp };
        // SaveFiles sorts ordinally and ".bak" comes before ".corrupt", hence the insert at the
        // front. The list has no SavedGame.json, because a load that finds nothing good writes no
        // new file.
        if (backup != "no backup") expected.Insert(0, "SavedGame.json.bak.corrupt-" + Stamp);
        Assert.Equal(expected, host.SaveFiles());
        // Nothing is lost: quitting writes what the player has now.
        host.Test.Engine.Shutdown();
        Assert.Equal(4242, host.File().GetProperty("Coins").GetInt32());
    }

    [Fact]
    public void An_earlier_damaged_file_is_not_overwritten()
    {
        SaveTwice();
        var earlier = host.FilePath + ".corrupt-" + Stamp;
        File.WriteAllText(earlier, "the first bad file");
        Spoil(host.FilePath, "not JSON");

        Brix_SaveLoad.LoadProgress();

        Assert.Equal("the first bad file", File.ReadAllText(earlier));
        // When the stamped name is taken, the second file gets the suffix "-2".
        Assert.Equal(Damaged["not JSON"], host.Bytes(earlier + "-2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_clock_the_damaged_file_still_gets_a_utc_name(bool fileTimeReadable)
    {
        SaveTwice();
        RunningGame.Of(host.Test.Host).UtcClock = null;
        Spoil(host.FilePath, "not JSON");
        // Then not even the file's own time can be told: the damaged file must still go aside.
        if (!fileTimeReadable) host.Files.FailOn = nameof(host.Files.LastWriteTimeUtc);

        Brix_SaveLoad.LoadProgress();

        // Only the shape of the name is checked, since the time in it is not known beforehand.
        Assert.Contains(host.SaveFiles(), f => System.Text.RegularExpressions.Regex.IsMatch(f, @"^SavedGame\.json\.corrupt-\d{8}T\d{6}Z$"));
        Assert.Equal(300, SaveData.Instance.Coins);
    }

    [Theory]
    [InlineData("WriteAndFlush", "disk full")]
    [InlineData("Replace", "disk full")]
    [InlineData("WriteAndFlush", "read-only")]
    [InlineData("Replace", "read-only")]
    public void A_failed_write_keeps_the_last_good_file(string operation, string failure)
    {
        SaveTwice();
        Brix_SaveLoad.LoadProgress();
        var main = host.Bytes(host.FilePath);
        var backup = host.Bytes(host.BackupPath);
        host.Files.FailOn = operation;
        // UnauthorizedAccessException does not derive from IOException, so a handler for
        // IOException alone would let the read-only case escape.
        host.Files.Failure = failure == "disk full" ? new IOException("No space left on device") : new UnauthorizedAccessException("Read-only file system");
        SaveData.Instance.Coins = 999;

        Brix_SaveLoad.SaveProgress();

        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(host.FilePath));
        Assert.Equal(main, host.Bytes(host.FilePath));
        Assert.Equal(backup, host.Bytes(host.BackupPath));
        // The exact list also shows that the failed save left no temporary file behind.
        Assert.Equal(new[] { "SavedGame.json", "SavedGame.json.bak" }, host.SaveFiles());
        Assert.Equal(999, SaveData.Instance.Coins);
        // Once the disk takes writes again, the next save lands.
        host.Files.FailOn = null;
        Brix_SaveLoad.SaveProgress();
        Assert.Equal(999, host.File().GetProperty("Coins").GetInt32());
    }

    [Fact]
    public void Leftover_temporary_files_are_removed_on_load()
    {
        SaveTwice();
        // Both leftovers are cut-off JSON with coin counts of their own, so the 400 below shows
        // that neither was taken for a save.
        File.WriteAllText(host.FilePath + ".tmp", "{\"Coins\": 1");
        File.WriteAllText(host.BackupPath + ".tmp", "{\"Coins\": 2");

        Brix_SaveLoad.LoadProgress();

        Assert.Equal(new[] { "SavedGame.json", "SavedGame.json.bak" }, host.SaveFiles());
        Assert.Equal(400, SaveData.Instance.Coins);
        Assert.Equal(0, host.Log.ErrorCount);
    }

    [Fact]
    public void Quitting_saves_what_was_not_saved_yet()
    {
        Brix_SaveLoad.LoadProgress();
        SaveData.Instance.Coins = 4321;
        SaveData.Instance.LevelsUnlocked = 6;

        // No save is called here, so the values below can reach the file only through shutdown.
        host.Test.Engine.Shutdown();

        var file = host.File();
        Assert.Equal(4321, file.GetProperty("Coins").GetInt32());
        Assert.Equal(6, file.GetProperty("LevelsUnlocked").GetInt32());
    }
}
