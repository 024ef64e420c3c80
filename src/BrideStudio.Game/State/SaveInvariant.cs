/*
 * Collects the text of each save through the AfterSave hook, then has Check compare the newest
 * text with the file on disk and with what that file loads into. Check returns null when all
 * holds, otherwise a message describing the first failure.
 */
using System.Text;
using System.Text.Json;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Game.State;

/// <summary>The monkey's checks of the saved game: coins never negative, and after each save the file is whole, loadable and equal to the record saved.</summary>
public sealed class SaveInvariant : IMonkeyInvariant
{
    private readonly List<string> written = new();

    public SaveInvariant()
    {
        // The earlier handler is kept and called first, so hooking in here does not cut it off.
        var before = Brix_SaveLoad.AfterSave;
        Brix_SaveLoad.AfterSave = text =>
        {
            before?.Invoke(text);
            written.Add(text);
        };
    }

    /// <summary>Saves checked so far.</summary>
    public int Saves { get; private set; }

    public string Name => "saved game";

    public string? Check(HostServices host)
    {
        var coins = SaveData.Instance.Coins;
        if (coins < 0) return $"the player has {coins} coins";
        if (written.Count == 0) return null;
        var last = written[^1];
        // Three saves since the last check add 3 here, but only the newest text can still match
        // the file.
        Saves += written.Count;
        // Cleared before the file is examined, so one bad save is reported once.
        written.Clear();
        const string file = GameFiles.Save;
        byte[] bytes;
        try
        {
            bytes = host.Data.Files.ReadAllBytes(host.Data.PathOf(file), Brix_SaveLoad.MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the save file cannot be read after a save ({e.Message})";
        }
        if (Encoding.UTF8.GetString(bytes) != last) return "the save file is not what the last save wrote";
        SaveData loaded;
        try
        {
            // Read over a fresh record, so a member missing from the file shows up as a starting
            // value in the comparison below.
            loaded = SaveJson.Read(new SaveData(), bytes, out _);
        }
        catch (JsonException e)
        {
            return $"the save file cannot be loaded ({e.Message})";
        }
        if (SaveJson.Write(loaded) != last) return "the save file loads into a record other than the one saved";
        return loaded.Coins < 0 ? $"the save file holds {loaded.Coins} coins" : null;
    }
}
