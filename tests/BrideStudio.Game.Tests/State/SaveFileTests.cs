/*
 * Pins down the save file's contract: member names and order, starting values, layout, the digest
 * and the round trip through load and save. Tests change the record through SaveData.Instance,
 * write it with Brix_SaveLoad and read the result straight from disk through a SaveHost. The host
 * is created per test and never started, so the explicit load and save calls are what touch the
 * file. The name tables at the top are compared as sequences, which makes a reordered field fail
 * as surely as a missing one.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>What the save file holds and how it is laid out.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The order matters here: it is compared with the order in which members appear in the file.
    /// </summary>
    public static readonly string[] TopLevel =
    {
        "RemoveAds", "LevelsUnlocked", "EventsUnlocked", "SelectedAvatar", "ProfileName", "ProfileCreated", "isSound", "isMusic",
        "isVibration", "isRightControls", "Coins", "Players", "ModeProps", "mode1", "mode2", "modesprops", "hashOfSaveData",
    };

    public static readonly string[] Mode1 =
    {
        "sarilock", "hairlock", "bangleslock", "lipslock", "necklesslock", "earinglock", "eyebrowlock", "mathapattilock",
        "noseringlock", "shoesLock", "bagsLock", "banglesLock", "shararaLock", "leehgaLock", "BindiLock", "blushLock",
        "eyelashesLock", "eyeshadesLock", "magelsuterLock", "malaLock", "eyelenseLock",
    };

    /// <summary>
    /// Mode2 is Mode1 with one extra name put in after the ninth, noseringlock, which gives 22
    /// names against 21. A name added to the first nine of Mode1 would shift that place.
    /// </summary>
    public static readonly string[] Mode2 = Mode1[..9].Append("Eyeshdeslock").Concat(Mode1[9..]).ToArray();

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own host
    /// and data folder.
    /// </summary>
    private readonly SaveHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// EnumerateObject yields members in document order, so the result shows the written order and
    /// would also show a duplicate.
    /// </summary>
    private static string[] Names(JsonElement o) => o.EnumerateObject().Select(p => p.Name).ToArray();

    [Fact]
    public void First_run_writes_the_starting_values()
    {
        Brix_SaveLoad.LoadProgress();

        Assert.Contains(host.Log.Lines, l => l.Text == "New Game Creation Successful --> " + host.FilePath);
        // No byte-order mark: the text starts with the object itself.
        Assert.Equal((byte)'{', host.Bytes(host.FilePath)[0]);
        var file = host.File();
        Assert.Equal(TopLevel, Names(file));
        Assert.False(file.GetProperty("RemoveAds").GetBoolean());
        Assert.Equal(1, file.GetProperty("LevelsUnlocked").GetInt32());
        Assert.Equal(0, file.GetProperty("EventsUnlocked").GetInt32());
        Assert.Equal(0, file.GetProperty("SelectedAvatar").GetInt32());
        Assert.Equal("", file.GetProperty("ProfileName").GetString());
        Assert.False(file.GetProperty("ProfileCreated").GetBoolean());
        foreach (var setting in new[] { "isSound", "isMusic", "isVibration", "isRightControls" }) Assert.True(file.GetProperty(setting).GetBoolean());
        Assert.Equal(1000, file.GetProperty("Coins").GetInt32());
        Assert.Equal(0, file.GetProperty("Players").GetArrayLength());
        Assert.Equal(0, file.GetProperty("ModeProps").GetArrayLength());
        Assert.Equal(Mode1, Names(file.GetProperty("mode1")));
        Assert.Equal(Mode2, Names(file.GetProperty("mode2")));
        // Both lock records are joined so that a single check covers their 43 lists, which start
        // out empty.
        Assert.All(file.GetProperty("mode1").EnumerateObject().Concat(file.GetProperty("mode2").EnumerateObject()),
            p => Assert.Equal(0, p.Value.GetArrayLength()));
        Assert.Equal(new[] { "isLocked" }, Names(file.GetProperty("modesprops")));
        Assert.False(file.GetProperty("modesprops").GetProperty("isLocked").GetBoolean());
        Assert.Matches("^[0-9a-f]{64}$", file.GetProperty("hashOfSaveData").GetString());
        // Pretty-printed: every member on a line of its own (17 top-level, 1 in modesprops, 21 + 22 lock lists).
        var text = System.IO.File.ReadAllText(host.FilePath);
        // Counts lines that begin with an indented quoted name and a colon. Two members sharing a
        // line would count once and bring the total below 61.
        Assert.Equal(17 + 1 + 21 + 22, text.Split('\n').Count(line => Regex.IsMatch(line, "^\\s+\"\\w+\": ")));
    }

    [Fact]
    public void The_lock_lists_are_written_byte_for_byte_as_the_kept_file()
    {
        // Each list gets entries of its own, made from its name, so a list written under another's place shows.
        static void Fill(object lists)
        {
            // Gives each list one to three entries, depending on the length of its name, with true
            // for an even character code. For sarilock the length is 8, so 8 % 3 + 1 = 3 entries
            // come from s, a and r (115, 97, 114): false, false, true.
            foreach (var field in lists.GetType().GetFields())
                ((List<bool>)field.GetValue(lists)!).AddRange(field.Name.Take(field.Name.Length % 3 + 1).Select(c => c % 2 == 0));
        }
        Fill(SaveData.Instance.mode1);
        Fill(SaveData.Instance.mode2);
        Brix_SaveLoad.SaveProgress();

        // The fixture is read from the test's output folder, so it has to be copied there by the
        // build. Renaming a lock field changes both the names and the generated entries, and then
        // the fixture no longer matches.
        var kept = System.IO.File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "State", "fixtures", "lock-lists-save.json"));
        Assert.Equal(kept, host.Bytes(host.FilePath));
    }

    [Fact]
    public void List_entries_keep_their_member_order()
    {
        SaveData.Instance.Players.Add(new PlayerProps { playerName = "Asha", playerHealth = 3, playerDamage = 4, playerRange = 5 });
        SaveData.Instance.ModeProps.Add(new Modesprops { isLocked = true });
        Brix_SaveLoad.SaveProgress();

        var file = host.File();
        // isLocked comes last although the other members are the ones set above; it is written
        // even when left at its default.
        Assert.Equal(new[] { "playerName", "playerHealth", "playerDamage", "playerRange", "isLocked" }, Names(file.GetProperty("Players")[0]));
        Assert.Equal(new[] { "isLocked" }, Names(file.GetProperty("ModeProps")[0]));
    }

    [Theory]
    [InlineData("ProfileName")]
    [InlineData("SelectedAvatar")]
    [InlineData("ProfileCreated")]
    [InlineData("modesprops")]
    public void Profile_changes_leave_the_digest(string field)
    {
        Brix_SaveLoad.LoadProgress();
        // The parsed element is a clone held in memory, so the later save cannot alter what is
        // compared.
        var before = host.File();
        var record = SaveData.Instance;
        switch (field)
        {
            case "ProfileName": record.ProfileName = "Meera"; break;
            case "SelectedAvatar": record.SelectedAvatar = 4; break;
            case "ProfileCreated": record.ProfileCreated = true; break;
            default: record.modesprops.isLocked = true; break;
        }
        Brix_SaveLoad.SaveProgress();

        var after = host.File();
        // Proves that the change reached the file; without this check, a save that wrote nothing
        // would pass the digest comparison below.
        Assert.NotEqual(before.GetProperty(field).GetRawText(), after.GetProperty(field).GetRawText());
        Assert.Equal(before.GetProperty("hashOfSaveData").GetString(), after.GetProperty("hashOfSaveData").GetString());
    }

    [Theory]
    [InlineData("Coins")]
    [InlineData("lock list")]
    [InlineData("player")]
    public void Progress_changes_change_the_digest(string change)
    {
        Brix_SaveLoad.LoadProgress();
        var before = host.File().GetProperty("hashOfSaveData").GetString();
        var record = SaveData.Instance;
        switch (change)
        {
            // The new game starts with 1000 coins, so 999 is a real change.
            case "Coins": record.Coins = 999; break;
            case "lock list": record.mode1.sarilock.Add(true); break;
            // An entry with nothing but default values is enough, so the digest has to depend on
            // the list holding an entry at all.
            default: record.Players.Add(new PlayerProps()); break;
        }
        Brix_SaveLoad.SaveProgress();

        Assert.NotEqual(before, host.File().GetProperty("hashOfSaveData").GetString());
    }

    /// <summary>
    /// The accented letter takes two bytes in UTF-8 and one in Latin-1, so hashing with another
    /// encoding would give a different digest.
    /// </summary>
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("é", "4a99557e4033c3539de2eb65472017cad5f9557f7a0625a09f1c3f6e2ba69c4c")]
    public void Hash_generator_is_sha_256_of_utf_8_in_lowercase_hex(string text, string digest) =>
        Assert.Equal(digest, Brix_SaveLoad.HashGenerator(text));

    [Fact]
    public void Every_field_survives_a_round_trip()
    {
        var record = SaveData.Instance;
        record.RemoveAds = true;
        record.LevelsUnlocked = 7;
        record.EventsUnlocked = 2;
        record.SelectedAvatar = 3;
        // Quotes, a backslash and letters outside ASCII exercise escaping in both directions.
        record.ProfileName = "Priyā \"Rani\" \\ 日本";
        record.ProfileCreated = true;
        record.isSound = false;
        record.isVibration = false;
        // The largest int shows that the number passes through without overflow or loss of
        // precision.
        record.Coins = int.MaxValue;
        record.Players.Add(new PlayerProps { playerName = "Asha", playerHealth = 1, playerDamage = 2, playerRange = 3, isLocked = false });
        record.ModeProps.Add(new Modesprops { isLocked = true });
        record.mode1.sarilock.AddRange(new[] { true, false, true });
        record.mode1.eyelenseLock.Add(false);
        record.mode2.Eyeshdeslock.Add(true);
        record.modesprops.isLocked = true;
        Brix_SaveLoad.SaveProgress();
        var written = System.IO.File.ReadAllText(host.FilePath);

        // Drops the record from memory. Without this step the load could leave the old values in
        // place and the comparison would prove nothing.
        host.NextRun();
        Brix_SaveLoad.LoadProgress();
        Assert.Equal("Priyā \"Rani\" \\ 日本", SaveData.Instance.ProfileName);
        Brix_SaveLoad.SaveProgress();

        // Saving what was loaded and comparing the whole text covers each value set above, the
        // digest included, without an assertion per field.
        Assert.Equal(written, System.IO.File.ReadAllText(host.FilePath));
    }
}
