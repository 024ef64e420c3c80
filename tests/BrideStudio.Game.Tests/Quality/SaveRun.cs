using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>One run of the game on a data folder that outlives it: a headless engine, the game's statics fresh.</summary>
public sealed class SaveRun : IDisposable
{
    public SaveRun(string dataDir, IFileSystem? fileSystem = null)
    {
        Test = new TestHost(TestHost.OneScene((_, _) => { }), dataDir: dataDir, fileSystem: fileSystem, start: false);
    }

    public TestHost Test { get; }

    public string FilePath => Path.Combine(Test.DataDir, "SavedGame.json");

    /// <summary>Sets the coins and saves; returns true when the save reported no error.</summary>
    public bool Save(int coins)
    {
        SaveData.Instance.Coins = coins;
        var errors = Test.Log.ErrorCount;
        Brix_SaveLoad.SaveProgress();
        return Test.Log.ErrorCount == errors;
    }

    /// <summary>Loads; returns true when the load reported no error.</summary>
    public bool Load()
    {
        var errors = Test.Log.ErrorCount;
        Brix_SaveLoad.LoadProgress();
        return Test.Log.ErrorCount == errors;
    }

    /// <summary>Files of the folder whose names start with the save file's name.</summary>
    public string[] SaveFiles() =>
        Directory.GetFiles(Test.DataDir, "SavedGame.json*").Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        Test.Dispose();
    }

    /// <summary>A fresh empty folder under the temporary folder.</summary>
    public static string NewFolder(string? under = null)
    {
        var dir = TempPaths.New("quality", under);
        Directory.CreateDirectory(dir);
        return dir;
    }
}
