/*
 * Property test that writes generated records through the game's own save code and reads them
 * back. The generators build up from text to players to a whole record, each sample is saved in
 * one run and loaded in a second run on the same folder, and the two records are compared as JSON.
 * The current record is static state, so samples must not overlap.
 */
using System.Text.Json;
using BrideStudio.Game.State;
using CsCheck;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>Random records saved and loaded into a fresh record come back equal.</summary>
public sealed class SaveRoundTripProperties
{
    /// <summary>
    /// System.Text.Json skips public fields by default, so without this option differences in them
    /// would go unnoticed by the comparison.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    // Any text a player could type: whole code points, the astral ones included, and no lone surrogates
    // (those cannot be stored as UTF-8 and come back as U+FFFD).
    private static readonly Gen<string> Text =
        Gen.Int[0, 0x10FFFF].Where(cp => cp is < 0xD800 or > 0xDFFF).Select(char.ConvertFromUtf32).Array[0, 10].Select(string.Concat);

    private static readonly Gen<PlayerProps> Player = Gen.Select(Text, Gen.Int, Gen.Int, Gen.Int, Gen.Bool,
        (name, health, damage, range, locked) => new PlayerProps { playerName = name, playerHealth = health, playerDamage = damage, playerRange = range, isLocked = locked });

    private static readonly Gen<SaveData> Record = Gen.Select(Gen.Bool.Array[7], Gen.Int.Array[4], Text, Player.List[0, 4],
        Gen.Bool.List[0, 4], Gen.Bool.List[0, 6].Array[43], (flags, numbers, name, players, modes, locks) =>
        {
            var r = new SaveData
            {
                RemoveAds = flags[0],
                ProfileCreated = flags[1],
                isSound = flags[2],
                isMusic = flags[3],
                isVibration = flags[4],
                isRightControls = flags[5],
                LevelsUnlocked = numbers[0],
                EventsUnlocked = numbers[1],
                SelectedAvatar = numbers[2],
                Coins = numbers[3] & int.MaxValue,
                ProfileName = name,
                Players = players,
                ModeProps = modes.Select(m => new Modesprops { isLocked = m }).ToList(),
            };
            r.modesprops.isLocked = flags[6];
            // The 43 generated lists are handed out by position across both modes. If the modes
            // gain lock lists beyond that number, the index below runs out of range, so the
            // generator's size must grow with them.
            var lists = LockLists(r.mode1).Concat(LockLists(r.mode2)).ToArray();
            for (var i = 0; i < lists.Length; i++) lists[i].AddRange(locks[i]);
            return r;
        });

    /// <summary>
    /// Finds the lists by reflection over the public fields, so new ones are picked up without a
    /// change here. The cast throws if a public field holds another type.
    /// </summary>
    private static IEnumerable<List<bool>> LockLists(object sub) =>
        sub.GetType().GetFields().Select(f => (List<bool>)f.GetValue(sub)!);

    [Fact]
    public void A_random_record_comes_back_equal()
    {
        var dir = SaveRun.NewFolder();
        try
        {
            Record.Sample(record =>
            {
                using (var run = new SaveRun(dir))
                {
                    // Set after the run is created, because a new run starts with fresh statics
                    // and would otherwise drop the record.
                    SaveData.instance = record;
                    Brix_SaveLoad.SaveProgress();
                }
                // The first run is already disposed here, so what gets loaded has to come from the
                // folder.
                using var next = new SaveRun(dir);
                Brix_SaveLoad.LoadProgress();
                Assert.Equal(JsonSerializer.Serialize(record, Fields), JsonSerializer.Serialize(SaveData.Instance, Fields));
                Assert.Equal(0, next.Test.Log.ErrorCount);
            }, iter: 300, threads: 1); // one thread: the record and the save file are process-wide
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
