/*
 * Puts good and damaged looks files in a real data folder, restarts the game and checks what
 * LookBook reads, keeps and moves aside. A test that plants a file writes it first, then calls
 * NextRun, and only then asks for LookBook.Looks, so that the new run reads it from disk. The
 * cases live in two tables, Hostile and Printed, and the theories receive only a key into them.
 * The clock is fixed, so the name given to a file that was moved aside is known in advance.
 */
using System.Text;
using BrideStudio.Engine.Logging;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>The looks file: durable like the save, strict when read, and a damaged one never costs the saved game.</summary>
public sealed class LookBookFileTests : IDisposable
{
    /// <summary>
    /// The fixed clock below, written as year, month, day, T, hour, minute, second and Z. It ends
    /// the name of a file moved aside, so it must change together with the clock.
    /// </summary>
    private const string Stamp = "20260304T050607Z";

    /// <summary>
    /// An item is category, index and dye, with a null dye for the item's own colours. Red has no
    /// picture and Plain has one, so the two looks cover both forms.
    /// </summary>
    private static readonly KeptLook Red = new([new KeptItem(0, 2, 0), new KeptItem(19, 1, 6), new KeptItem(1, 11, null)]);
    private static readonly KeptLook Plain = new([new KeptItem(13, 4, null)], "BrideStudio-bride-001.png");

    /// <summary>
    /// One fault anywhere condemns the whole file, not just the look that holds it. Upper limits
    /// are tried one step past the last good value: category 20 where Red uses 19, dye 8 and
    /// pattern 4 where Printed reads 7 and 3, and thirteen looks where the book holds twelve. The
    /// keys are the names of the test cases, and "truncated" is also used by the backup test.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Hostile = new()
    {
        ["not JSON"] = Encoding.UTF8.GetBytes("these are not looks"),
        ["empty"] = [],
        ["truncated"] = Encoding.UTF8.GetBytes("{\"version\": 1, \"looks\": [{\"items\": [{\"category\": 0,"),
        ["array root"] = Encoding.UTF8.GetBytes("[]"),
        ["no looks"] = Encoding.UTF8.GetBytes("{\"version\": 1}"),
        ["looks not a list"] = Encoding.UTF8.GetBytes("{\"looks\": {}}"),
        ["thirteen looks"] = Encoding.UTF8.GetBytes("{\"looks\": [" + string.Join(",", Enumerable.Repeat("{\"items\": []}", 13)) + "]}"),
        ["category out of range"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 20, \"index\": 0, \"dye\": null}]}]}"),
        ["negative index"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": -1, \"dye\": null}]}]}"),
        ["text for a dye"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1, \"dye\": \"red\"}]}]}"),
        ["fraction for an index"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1.5}]}]}"),
        ["huge number"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 99999999999999999999}]}]}"),
        ["a category twice"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1}, {\"category\": 0, \"index\": 2}]}]}"),
        ["null look"] = Encoding.UTF8.GetBytes("{\"looks\": [null]}"),
        ["number for a picture"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [], \"picture\": 7}]}"),
        ["deep nesting"] = Encoding.UTF8.GetBytes(new string('[', 5000) + new string(']', 5000)),
        ["oversized"] = Encoding.UTF8.GetBytes("{\"looks\": [], \"pad\": \"" + new string('x', 300_000) + "\"}"),
        ["invalid UTF-8"] = [0x7B, 0x22, 0xC3, 0x28, 0x22, 0x3A, 0x31, 0x7D],
        // Numbers the catalogue has no item or dye for, and a second list of looks that would win over the first.
        ["index past the catalogue"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 12, \"dye\": null}]}]}"),
        ["dye past the swatches"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1, \"dye\": 8}]}]}"),
        ["looks twice"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1}]}], \"looks\": []}"),
        ["a name twice in an item"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1, \"index\": 2}]}]}"),
        // Prints the game has no swatch for, or that are not a print's number.
        ["pattern past the swatches"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1, \"dye\": 2, \"pattern\": 4}]}]}"),
        ["negative pattern"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1, \"dye\": null, \"pattern\": -1}]}]}"),
        ["text for a pattern"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1, \"pattern\": \"bandhani\"}]}]}"),
        ["fraction for a pattern"] = Encoding.UTF8.GetBytes("{\"looks\": [{\"items\": [{\"category\": 0, \"index\": 1, \"pattern\": 1.5}]}]}"),
    };

    // Files the game wrote, before prints existed and since: each item read back as kept.
    private static readonly Dictionary<string, (string Item, KeptItem Read)> Printed = new()
    {
        ["written before prints: no pattern"] = ("{\"category\": 0, \"index\": 2, \"dye\": 3}", new KeptItem(0, 2, 3)),
        ["no pattern and no dye"] = ("{\"category\": 13, \"index\": 4, \"dye\": null}", new KeptItem(13, 4, null)),
        ["a null pattern"] = ("{\"category\": 0, \"index\": 2, \"dye\": 3, \"pattern\": null}", new KeptItem(0, 2, 3)),
        ["the first pattern"] = ("{\"category\": 0, \"index\": 2, \"dye\": 3, \"pattern\": 0}", new KeptItem(0, 2, 3, 0)),
        ["the last pattern"] = ("{\"category\": 12, \"index\": 7, \"dye\": 7, \"pattern\": 3}", new KeptItem(12, 7, 7, 3)),
        ["a pattern on the item's own colours"] = ("{\"category\": 13, \"index\": 1, \"dye\": null, \"pattern\": 2}", new KeptItem(13, 1, null, 2)),
    };

    private readonly SaveHost host = new();

    public LookBookFileTests() => RunningGame.Of(host.Test.Host).UtcClock = () => new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);

    /// <summary>
    /// Worked out on each use from the host's present Test, so it stays right after a restart.
    /// </summary>
    private string LooksPath => Path.Combine(host.Test.DataDir, LookBook.FileName);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Only the keys are handed over, so a failing case is reported by its name and not by its
    /// bytes.
    /// </summary>
    public static TheoryData<string> HostileFiles() => new(Hostile.Keys);

    public static TheoryData<string> PrintedFiles() => new(Printed.Keys);

    /// <summary>
    /// The clock belongs to the running game, and a restart makes a new one. Without setting it
    /// again, the name of a file moved aside would carry the real time and not match Stamp.
    /// </summary>
    private void NextRun()
    {
        host.NextRun();
        RunningGame.Of(host.Test.Host).UtcClock = () => new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc);
    }

    [Fact]
    public void Looks_with_colours_and_pictures_are_read_back_newest_first_after_a_restart()
    {
        Assert.True(LookBook.Keep(Plain));
        // Red is kept last and so comes first when read. This second write is also what creates
        // the backup checked below.
        Assert.True(LookBook.Keep(Red));
        NextRun();

        var book = LookBook.Looks;
        Assert.Equal(2, book.Count);
        Assert.Equal(Red.Items, book[0].Items);
        Assert.Null(book[0].Picture);
        Assert.Equal(Plain.Items, book[1].Items);
        Assert.Equal(Plain.Picture, book[1].Picture);
        // Written as the save is: the look before the last write is kept beside it.
        Assert.True(File.Exists(LooksPath + ".bak"));
        Assert.False(File.Exists(LooksPath + ".tmp"));
    }

    [Theory]
    [MemberData(nameof(PrintedFiles))]
    public void An_item_is_read_with_its_pattern_or_plain_where_the_file_names_none(string how)
    {
        var (item, read) = Printed[how];
        File.WriteAllText(LooksPath, "{\"version\": 1, \"looks\": [{\"items\": [" + item + "]}]}");
        NextRun();

        Assert.Equal(read, Assert.Single(Assert.Single(LookBook.Looks).Items));
        // No file was moved aside, so a missing or null pattern counts as a plain item and not as
        // damage.
        Assert.False(File.Exists(LooksPath + ".corrupt-" + Stamp));
    }

    [Fact]
    public void A_printed_item_keeps_its_pattern_and_a_plain_one_is_written_as_before_prints()
    {
        // Three forms in one look: a dye with a print, a print on the item's own colours, and
        // neither.
        var printed = new KeptLook([new KeptItem(0, 2, 5, 1), new KeptItem(12, 3, null, 3), new KeptItem(13, 4, null)]);
        Assert.True(LookBook.Keep(printed));
        NextRun();

        Assert.Equal(printed.Items, Assert.Single(LookBook.Looks).Items);
        using var written = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(LooksPath));
        var items = written.RootElement.GetProperty("looks")[0].GetProperty("items");
        Assert.Equal(1, items[0].GetProperty("pattern").GetInt32());
        // A plain item leaves the member out altogether; writing it as null would fail here.
        Assert.False(items[2].TryGetProperty("pattern", out _));
    }

    [Theory]
    [InlineData("a link to /dev/zero")]
    [InlineData("a pipe with no writer")]
    [InlineData("a folder")]
    public async Task A_looks_file_that_is_no_file_is_moved_aside_without_being_opened(string kind)
    {
        switch (kind)
        {
            case "a link to /dev/zero": File.CreateSymbolicLink(LooksPath, "/dev/zero"); break;
            case "a folder": Directory.CreateDirectory(LooksPath); break;
            default:
                // The process is awaited so that the pipe exists before the next run looks for the
                // file.
                using (var p = System.Diagnostics.Process.Start("mkfifo", new[] { LooksPath })!) await p.WaitForExitAsync();
                break;
        }
        NextRun();

        // Reading /dev/zero ran out of memory and a pipe blocked for ever: neither may happen.
        var read = Task.Run(() => LookBook.Looks.Count);
        // WhenAny returns whichever task ends first. If the read blocks, the delay wins after 10 s
        // and the test fails with a message instead of hanging.
        Assert.True(await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))) == read, kind + ": the read did not return");
        Assert.Equal(0, await read);
        // Path.Exists is used because what was moved may be a folder, for which File.Exists
        // returns false.
        Assert.True(Path.Exists(LooksPath + ".corrupt-" + Stamp), kind + ": it was not moved aside");
        // With the odd entry out of the way its name is free again, so a new look can be written
        // as an ordinary file.
        Assert.True(LookBook.Keep(Red));
        Assert.True(File.Exists(LooksPath));
    }

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void A_damaged_or_hostile_file_is_moved_aside_and_the_game_goes_on(string how)
    {
        Brix_SaveLoad.LoadProgress();
        SaveData.Instance.Coins = 777;
        Brix_SaveLoad.SaveProgress();
        // These bytes are compared again at the end, to show that the trouble with the looks never
        // reached the saved game.
        var save = File.ReadAllBytes(host.FilePath);
        File.WriteAllBytes(LooksPath, Hostile[how]);
        NextRun();

        Assert.Empty(LookBook.Looks);
        // The damaged file is kept byte for byte under its new name, so nothing the player had is
        // thrown away.
        Assert.Equal(Hostile[how], File.ReadAllBytes(LooksPath + ".corrupt-" + Stamp));
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(LooksPath));
        // A new look goes into a good file, and the saved game was never touched.
        Assert.True(LookBook.Keep(Red));
        NextRun();
        Assert.Equal(Red.Items, Assert.Single(LookBook.Looks).Items);
        Assert.Equal(save, File.ReadAllBytes(host.FilePath));
        Brix_SaveLoad.LoadProgress();
        Assert.Equal(777, SaveData.Instance.Coins);
    }

    [Fact]
    public void A_damaged_file_gives_way_to_its_backup()
    {
        LookBook.Keep(Plain);
        LookBook.Keep(Red);
        // At this point the main file held both looks and the backup only Plain, as it was before
        // the second write. Damaging the main file therefore brings back Plain alone, and Red is
        // lost.
        File.WriteAllBytes(LooksPath, Hostile["truncated"]);
        NextRun();

        Assert.Equal(Plain.Items, Assert.Single(LookBook.Looks).Items);
        // A further restart checks that the recovered book is still there for later runs.
        NextRun();
        Assert.Single(LookBook.Looks);
    }

    [Fact]
    public void A_full_book_keeps_nothing_until_a_look_is_replaced_or_deleted()
    {
        // The index doubles as a label: look i holds item i, so the order can be checked after the
        // deletion.
        for (var i = 0; i < LookBook.Capacity; i++) Assert.True(LookBook.Keep(new KeptLook([new KeptItem(1, i, null)])));
        // A full book refuses the look and returns false; it does not push out the oldest one.
        Assert.False(LookBook.Keep(Red));
        Assert.Equal(LookBook.Capacity, LookBook.Looks.Count);
        LookBook.Delete(0);
        Assert.True(LookBook.Keep(Red));
        NextRun();
        Assert.Equal(LookBook.Capacity, LookBook.Looks.Count);
        Assert.Equal(Red.Items, LookBook.Looks[0].Items);
        // The newest look, index 11, stood first and was deleted. Index 10 then moved to the
        // front, and keeping Red pushed it to second place.
        Assert.Equal(10, LookBook.Looks[1].Items[0].Index);
    }
}
