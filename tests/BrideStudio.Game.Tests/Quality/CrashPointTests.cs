/*
 * Drives a table of named cases through one theory that replays every recorded crash state. Before
 * prepares the disk, Cut performs the operation while the file system records, and each resulting
 * state is opened by two starts in a row on the same file system, so the second sees what the
 * first repaired. Saves, Keeps and Settings build the earlier disk contents through real runs;
 * Coins, Looks and Music reduce a start to one number, which is compared with the values the case
 * allows.
 */
using System.Text;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;
using Xunit.Abstractions;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>
/// A power cut at every instant of every write and repair of the save, the looks book and the settings: after each
/// operation, with the bytes not yet flushed dropped and with the last name change lost, the next start loads the old
/// or the new state whole, and so does the start after that.
/// </summary>
public sealed class CrashPointTests
{
    private const string Folder = "/crash-test/data";
    /// <summary>
    /// The text breaks off inside a token, so it cannot parse as JSON. Its 12 coins are in no
    /// case's allowed values, so a start that salvaged them would fail.
    /// </summary>
    private static readonly byte[] Garbage = Encoding.UTF8.GetBytes("{\"Coins\": 12, \"looks\": [tr");
    private static readonly KeptLook First = new([new KeptItem(0, 2, 0)]);
    private static readonly KeptLook Second = new([new KeptItem(1, 3, null)]);
    private static readonly KeptLook Third = new([new KeptItem(19, 4, 7)]);

    private readonly ITestOutputHelper output;

    public CrashPointTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    /// <summary>A step of play: what is on the disk before, the operation cut short, what a start may find after it.</summary>
    private sealed record Case(Action<CrashStateFileSystem> Before, Action<CrashStateFileSystem> Cut, Func<SaveRun, int> Read, int[] Whole);

    /// <summary>
    /// Whole follows from each file having a backup one change older. After saves of 300 and 400
    /// the backup holds 300, so a repair must give 300, while a cut save of 500 may give 400 or
    /// 500. Loading is what triggers a repair: reading the look count is enough for the looks, with
    /// ToString() only making that read a valid lambda body, and the settings need no play beyond
    /// opening the run.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a save"] = new(fs => Saves(fs, 300, 400), fs => Run(fs, r => r.Save(500)), Coins, [400, 500]),
        ["a new game's first save"] = new(_ => { }, fs => Run(fs, r => r.Load()), Coins, [1000]),
        ["the repair of a damaged save"] = new(fs => { Saves(fs, 300, 400); fs.Plant(SavePath, Garbage); }, fs => Run(fs, r => r.Load()), Coins, [300]),
        ["the repair of a missing save"] = new(fs => { Saves(fs, 300, 400); fs.Remove(SavePath); }, fs => Run(fs, r => r.Load()), Coins, [300]),
        ["a kept look"] = new(fs => Keeps(fs, First, Second), fs => Run(fs, _ => LookBook.Keep(Third)), Looks, [2, 3]),
        ["the repair of a damaged looks file"] = new(fs => { Keeps(fs, First, Second); fs.Plant(LooksPath, Garbage); }, fs => Run(fs, _ => LookBook.Looks.Count.ToString()), Looks, [1]),
        ["the repair of a missing looks file"] = new(fs => { Keeps(fs, First, Second); fs.Remove(LooksPath); }, fs => Run(fs, _ => LookBook.Looks.Count.ToString()), Looks, [1]),
        ["a changed setting"] = new(fs => Settings(fs, 1, 2), fs => Run(fs, r => r.Test.Host.Prefs.SetInt("music", 3)), Music, [2, 3]),
        ["the repair of damaged settings"] = new(fs => { Settings(fs, 1, 2); fs.Plant(PrefsPath, Garbage); }, fs => Run(fs, _ => { }), Music, [1]),
    };

    /// <summary>
    /// The save and settings names are literals here, so they must follow any rename in the game;
    /// otherwise Plant and Remove would touch a file that no start reads.
    /// </summary>
    private static string SavePath => Path.Combine(Folder, "SavedGame.json");

    private static string LooksPath => Path.Combine(Folder, LookBook.FileName);

    private static string PrefsPath => Path.Combine(Folder, "prefs.json");

    public static TheoryData<string> Names() => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_cut_at_any_instant_leaves_the_old_or_the_new_state_whole(string name)
    {
        var step = Cases[name];
        var files = new CrashStateFileSystem();
        step.Before(files);
        // Recording begins only now, so the writes that prepared the disk add no crash states.
        files.Record();
        step.Cut(files);
        files.StopRecording();
        // Without this, an operation that wrote nothing would skip the loop and pass without
        // testing anything.
        Assert.NotEmpty(files.States);
        foreach (var state in files.States)
        {
            var after = new CrashStateFileSystem(state.Disk, files.Folders);
            var first = Start(after, step.Read);
            Assert.True(step.Whole.Contains(first), $"{name}, cut after {state.Description}: the next start found {first}, not one of {string.Join(" or ", step.Whole)}");
            // Whatever that start repaired holds at the one after it.
            var second = Start(after, step.Read);
            Assert.True(second == first, $"{name}, cut after {state.Description}: the second start found {second}, the first {first}");
        }
        output.WriteLine($"{name}: {files.States.Count} crash states");
    }

    private static int Start(CrashStateFileSystem files, Func<SaveRun, int> read)
    {
        using var run = new SaveRun(Folder, files);
        return read(run);
    }

    /// <summary>
    /// The run is closed before this returns, so when it is called as Cut, anything written on
    /// closing is recorded as well.
    /// </summary>
    private static void Run(CrashStateFileSystem files, Action<SaveRun> play)
    {
        using var run = new SaveRun(Folder, files);
        play(run);
    }

    /// <summary>
    /// Loading an empty folder starts a new game with 1000 coins; the saves then follow in order,
    /// leaving the last amount in the main file and the one before it in the backup.
    /// </summary>
    private static void Saves(CrashStateFileSystem files, params int[] coins) => Run(files, r =>
    {
        r.Load();
        foreach (var c in coins) r.Save(c);
    });

    /// <summary>
    /// Each look is kept separately, so after two of them the file holds two looks and its backup
    /// one.
    /// </summary>
    private static void Keeps(CrashStateFileSystem files, params KeptLook[] looks) => Run(files, _ =>
    {
        foreach (var look in looks) LookBook.Keep(look);
    });

    private static void Settings(CrashStateFileSystem files, params int[] values) => Run(files, r =>
    {
        foreach (var v in values) r.Test.Host.Prefs.SetInt("music", v);
    });

    /// <summary>
    /// The load's outcome is judged only by the coins it leaves. The parameter is there to fit the
    /// Read delegate, since the game is reached through statics.
    /// </summary>
    private static int Coins(SaveRun run)
    {
        Brix_SaveLoad.LoadProgress();
        return SaveData.Instance.Coins;
    }

    private static int Looks(SaveRun run) => LookBook.Looks.Count;

    /// <summary>
    /// The default of -1 is in no case's allowed values, so settings lost altogether fail the test.
    /// </summary>
    private static int Music(SaveRun run) => run.Test.Host.Prefs.GetInt("music", -1);
}
