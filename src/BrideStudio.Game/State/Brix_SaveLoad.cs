using System.Security.Cryptography;
using System.Text;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>Saves, loads and deletes the saved game file.</summary>
public static class Brix_SaveLoad
{
    private const string FileName = GameFiles.Save;

    /// <summary>Largest save file read: a save is a few kilobytes, anything this big was not written by us.</summary>
    public const long MaxFileBytes = 1 << 20;

    /// <summary>Told the text of every save that reached the disk (the monkey's save check listens here); one per running game.</summary>
    internal static Action<string>? AfterSave
    {
        get => RunningGame.Current.Saving.AfterSave;
        set => RunningGame.Current.Saving.AfterSave = value;
    }

    /// <summary>Writes the digest into the record and the record to the save file.</summary>
    public static void SaveProgress() => SaveProgress(RunningGame.Current);

    /// <summary>Reads the save file (or its backup) into the record, or starts a new game and writes it when there is neither.</summary>
    public static void LoadProgress()
    {
        var game = RunningGame.Current;
        var state = game.Saving;
        var save = Bind(game);
        var record = game.Record;
        state.RecordInUse = true;
        if (save == null) return;
        var clamped = 0;
        var loaded = save.Load(utf8 => SaveJson.Read(record, utf8, out clamped));
        var log = state.Log!;
        if (loaded.Value is { } read)
        {
            record.CopyFrom(read);
            log.Info("Game Load Successful --> " + (loaded.From == LoadOutcome.Backup ? save.BackupPath : save.Path));
            if (clamped > 0) log.Warning($"The saved game held {clamped} number(s) beyond the range the game counts in; each was set to the nearest it can hold.");
            KeepCoinsInRange(record, log);
            return;
        }
        if (loaded.From == LoadOutcome.Fresh)
        {
            record.ResetToStartingValues();
            log.Info("New Game Creation Successful --> " + save.Path);
        }
        else
        {
            // What could not be used is kept aside; the progress in memory is written at the next save or on quitting.
            log.Warning("The game goes on with the progress in memory.");
            return;
        }
        SaveProgress(game);
    }

    /// <summary>Deletes the save file (and its backup) if there is one; the record in memory is left as it is.</summary>
    public static void DeleteProgress() => Bind(RunningGame.Current)?.Delete();

    /// <summary>The SHA-256 digest of the text's UTF-8 bytes as 64 lowercase hexadecimal digits.</summary>
    public static string HashGenerator(string saveContent) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(saveContent)));

    private static void SaveProgress(RunningGame game)
    {
        var state = game.Saving;
        var save = Bind(game);
        var record = game.Record;
        // The digest covers a copy made from the progress fields only, so profile edits leave it as it was.
        var copy = new SaveData(record.RemoveAds, record.LevelsUnlocked, record.EventsUnlocked, record.Coins, record.isSound,
            record.isMusic, record.isVibration, record.isRightControls, record.Players, record.mode1, record.mode2, record.ModeProps);
        record.hashOfSaveData = HashGenerator(SaveJson.Write(copy));
        state.RecordInUse = true;
        if (save == null) return;
        var text = SaveJson.Write(record);
        if (save.Write(Encoding.UTF8.GetBytes(text))) state.AfterSave?.Invoke(text);
    }

    // Only the folder of a running engine is ever written: a game with no engine keeps its record in memory, so a tool
    // or a test can never reach the player's own save.
    private static RecoverableFile? Bind(RunningGame game)
    {
        var state = game.Saving;
        if (state.File != null) return state.File;
        if (game.Host is not { } host)
        {
            if (state.Log == null)
            {
                state.Log = new GameLog();
                state.Log.Warning("No engine runs, so there is no data folder: the saved game stays in memory.");
            }
            return null;
        }
        state.Log = host.Log;
        state.File = new RecoverableFile(host.Data, FileName, "saved game", MaxFileBytes, host.Log, game.UtcClock);
        state.QuitSource = host.App;
        // Coins counted or levels unlocked since the last save reach the file. A run that never loaded or saved the
        // record holds only starting values and must not overwrite the player's file with them.
        state.SaveOnQuit = () =>
        {
            if (state.RecordInUse) SaveProgress(game);
        };
        state.QuitSource.Quitting += state.SaveOnQuit;
        return state.File;
    }

    // A file edited by hand may hold a debt; the game never makes one, so the balance starts again from nothing.
    private static void KeepCoinsInRange(SaveData record, GameLog log)
    {
        if (record.Coins >= 0) return;
        log.Warning($"The saved game held {record.Coins} coins; the balance was set to 0.");
        record.Coins = 0;
    }
}
