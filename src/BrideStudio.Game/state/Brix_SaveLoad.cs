using System.Security.Cryptography;
using System.Text;
using BrideStudio.Engine.App;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.State;

/// <summary>Saves, loads and deletes the saved game file.</summary>
public static class Brix_SaveLoad
{
    private const string FileName = "SavedGame.json";

    /// <summary>Largest save file read: a save is a few kilobytes, anything this big was not written by us.</summary>
    public const long MaxFileBytes = 1 << 20;

    private static RecoverableFile? file;
    private static GameLog? log;
    private static AppService? quitSource;
    private static bool recordInUse;

    /// <summary>Told the text of every save that reached the disk (the monkey's save check listens here).</summary>
    internal static Action<string>? AfterSave { get; set; }

    /// <summary>Writes the digest into the record and the record to the save file.</summary>
    public static void SaveProgress()
    {
        var save = Bind();
        var record = SaveData.Instance;
        // The digest covers a copy made from the progress fields only, so profile edits leave it as it was.
        var copy = new SaveData(record.RemoveAds, record.LevelsUnlocked, record.EventsUnlocked, record.Coins, record.isSound,
            record.isMusic, record.isVibration, record.isRightControls, record.Players, record.mode1, record.mode2, record.ModeProps);
        record.hashOfSaveData = HashGenerator(SaveJson.Write(copy));
        var text = SaveJson.Write(record);
        recordInUse = true;
        if (save.Write(Encoding.UTF8.GetBytes(text))) AfterSave?.Invoke(text);
    }

    /// <summary>Reads the save file (or its backup) into the record, or starts a new game and writes it when there is neither.</summary>
    public static void LoadProgress()
    {
        var save = Bind();
        var record = SaveData.Instance;
        recordInUse = true;
        var clamped = 0;
        var loaded = save.Load(utf8 => SaveJson.Read(record, utf8, out clamped));
        if (loaded.Value is { } read)
        {
            record.CopyFrom(read);
            log!.Info("Game Load Successful --> " + (loaded.From == LoadOutcome.Backup ? save.BackupPath : save.Path));
            if (clamped > 0) log.Warning($"The saved game held {clamped} number(s) beyond the range the game counts in; each was set to the nearest it can hold.");
            KeepCoinsInRange(record);
            return;
        }
        if (loaded.From == LoadOutcome.Fresh)
        {
            record.ResetToStartingValues();
            log!.Info("New Game Creation Successful --> " + save.Path);
        }
        else
        {
            // What could not be used is kept aside; the progress in memory is written at the next save or on quitting.
            log!.Warning("The game goes on with the progress in memory.");
            return;
        }
        SaveProgress();
    }

    /// <summary>Deletes the save file (and its backup) if there is one; the record in memory is left as it is.</summary>
    public static void DeleteProgress() => Bind().Delete();

    /// <summary>The SHA-256 digest of the text's UTF-8 bytes as 64 lowercase hexadecimal digits.</summary>
    public static string HashGenerator(string saveContent) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(saveContent)));

    /// <summary>Forgets the file and the quit subscription, so the next use binds to the running host.</summary>
    internal static void Reset()
    {
        if (quitSource != null) quitSource.Quitting -= SaveOnQuit;
        AfterSave = null;
        file = null;
        log = null;
        quitSource = null;
        recordInUse = false;
    }

    private static RecoverableFile Bind()
    {
        if (file != null) return file;
        var host = HostServices.Current;
        // Without an engine (a tool or a bare test) the app's usual data folder and a console log stand in.
        var data = host?.Data ?? new DataDirectory(DataDirectory.DefaultPath());
        log = host?.Log ?? new GameLog();
        file = new RecoverableFile(data, FileName, "saved game", MaxFileBytes, log, GameStatics.UtcClock);
        if (host != null)
        {
            quitSource = host.App;
            quitSource.Quitting += SaveOnQuit;
        }
        return file;
    }

    // Coins counted or levels unlocked since the last save reach the file. A run that never loaded or saved the
    // record holds only starting values and must not overwrite the player's file with them.
    private static void SaveOnQuit()
    {
        if (recordInUse) SaveProgress();
    }

    // A file edited by hand may hold a debt; the game never makes one, so the balance starts again from nothing.
    private static void KeepCoinsInRange(SaveData record)
    {
        if (record.Coins >= 0) return;
        log!.Warning($"The saved game held {record.Coins} coins; the balance was set to 0.");
        record.Coins = 0;
    }
}
