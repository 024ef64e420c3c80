using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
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

    private static readonly byte[] Utf8Bom = { 0xEF, 0xBB, 0xBF };

    private static string? filePath;
    private static DataDirectory? data;
    private static GameLog? log;
    private static AppService? quitSource;
    private static bool recordInUse;
    private static SaveLock? folderLock;

    /// <summary>Told the text of every save that reached the disk (the monkey's save check listens here).</summary>
    internal static Action<string>? AfterSave { get; set; }

    // A second copy of the game on the same folder reads the save but never writes, moves or deletes anything there.
    private static bool MayWrite => folderLock is not { HeldByAnother: true };

    /// <summary>Writes the digest into the record and the record to the save file.</summary>
    public static void SaveProgress()
    {
        var path = Bind();
        var record = SaveData.Instance;
        // The digest covers a copy made from the progress fields only, so profile edits leave it as it was.
        var copy = new SaveData(record.RemoveAds, record.LevelsUnlocked, record.EventsUnlocked, record.Coins, record.isSound,
            record.isMusic, record.isVibration, record.isRightControls, record.Players, record.mode1, record.mode2, record.ModeProps);
        record.hashOfSaveData = HashGenerator(SaveJson.Write(copy));
        var text = SaveJson.Write(record);
        recordInUse = true;
        if (!MayWrite) return;
        try
        {
            data!.Durable.Write(path, Encoding.UTF8.GetBytes(text), keepBackup: true);
            AfterSave?.Invoke(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log!.Error($"The game could not be saved to {path} ({e.Message}); the last good save is kept.");
        }
    }

    /// <summary>Reads the save file into the record, or starts a new game and writes it when there is no file.</summary>
    public static void LoadProgress()
    {
        var path = Bind();
        var record = SaveData.Instance;
        recordInUse = true;
        // Another copy's leftovers may be its save in progress.
        if (MayWrite) data!.Durable.RemoveLeftovers(path);
        if (KindOf(path) == EntryKind.Missing)
        {
            record.ResetToStartingValues();
            log!.Info("New Game Creation Successful --> " + path);
            SaveProgress();
            return;
        }
        if (TryRead(record, path, out var problem))
        {
            log!.Info("Game Load Successful --> " + path);
            KeepCoinsInRange(record);
            return;
        }
        var movedTo = MoveAside(path);
        log!.Error($"The saved game {path} cannot be used ({problem}); it was moved to {movedTo ?? (MayWrite ? "nowhere, the move failed" : "nowhere, another copy of the game owns it")}.");
        var backup = DurableFile.BackupPathOf(path);
        if (KindOf(backup) == EntryKind.Missing)
        {
            log.Error($"There is no backup {backup}; the game goes on with the progress in memory.");
            return;
        }
        if (TryRead(record, backup, out var backupProblem))
        {
            log.Info("Game Load Successful --> " + backup);
            KeepCoinsInRange(record);
            // Put a good main file back at once, or the next start would find none and begin a new game.
            if (movedTo != null) SaveProgress();
            return;
        }
        var backupMovedTo = MoveAside(backup);
        log.Error($"The backup {backup} cannot be used either ({backupProblem}); it was moved to {backupMovedTo ?? "nowhere, the move failed"}. "
            + "The game goes on with the progress in memory.");
    }

    /// <summary>Deletes the save file (and its backup) if there is one; the record in memory is left as it is.</summary>
    public static void DeleteProgress()
    {
        var path = Bind();
        if (!MayWrite)
        {
            log!.Warning($"The saved game {path} belongs to another copy of the game; it was not deleted.");
            return;
        }
        // The backup goes too: a reset that left it would let an old game come back after a damaged save.
        foreach (var file in new[] { path, DurableFile.BackupPathOf(path) })
        {
            try
            {
                if (data!.Files.FileExists(file)) data.Files.Delete(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log!.Error($"The saved game {file} could not be deleted ({e.Message}).");
            }
        }
    }

    /// <summary>The SHA-256 digest of the text's UTF-8 bytes as 64 lowercase hexadecimal digits.</summary>
    public static string HashGenerator(string saveContent) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(saveContent)));

    /// <summary>Forgets the file path and the quit subscription, so the next use binds to the running host.</summary>
    internal static void Reset()
    {
        if (quitSource != null) quitSource.Quitting -= SaveOnQuit;
        folderLock?.Dispose();
        folderLock = null;
        AfterSave = null;
        filePath = null;
        data = null;
        log = null;
        quitSource = null;
        recordInUse = false;
    }

    private static string Bind()
    {
        if (filePath != null) return filePath;
        var host = HostServices.Current;
        // Without an engine (a tool or a bare test) the app's usual data folder and a console log stand in.
        data = host?.Data ?? new DataDirectory(DataDirectory.DefaultPath());
        log = host?.Log ?? new GameLog();
        filePath = Path.Combine(data.Path, FileName);
        folderLock = SaveLock.Take(data.Files, data.Path, log);
        if (host != null)
        {
            quitSource = host.App;
            quitSource.Quitting += SaveOnQuit;
        }
        return filePath;
    }

    // Coins counted or levels unlocked since the last save reach the file. A run that never loaded or saved the
    // record holds only starting values and must not overwrite the player's file with them.
    private static void SaveOnQuit()
    {
        if (recordInUse) SaveProgress();
    }

    private static bool TryRead(SaveData record, string path, out string problem)
    {
        try
        {
            var bytes = data!.Files.ReadAllBytes(path, MaxFileBytes);
            // We never write a byte-order mark, but an editor may add one; the JSON after it is still the player's save.
            var start = bytes.AsSpan().StartsWith(Utf8Bom) ? Utf8Bom.Length : 0;
            SaveJson.Apply(record, bytes.AsMemory(start));
            problem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            problem = e.Message;
            return false;
        }
    }

    // A folder that cannot even be looked into holds nothing we can load; its writes report their own failures.
    private static EntryKind KindOf(string path)
    {
        try
        {
            return data!.Files.Kind(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log!.Warning($"{path} cannot be examined ({e.Message}); it is taken as absent.");
            return EntryKind.Missing;
        }
    }

    // A file edited by hand may hold a debt; the game never makes one, so the balance starts again from nothing.
    private static void KeepCoinsInRange(SaveData record)
    {
        if (record.Coins >= 0) return;
        log!.Warning($"The saved game held {record.Coins} coins; the balance was set to 0.");
        record.Coins = 0;
    }

    private static string? MoveAside(string path) => MayWrite ? DamagedFile.MoveAside(data!, path, log!) : null;
}
