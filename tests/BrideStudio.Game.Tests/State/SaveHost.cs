using System.Text.Json;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.State;

/// <summary>A headless engine on a fresh data folder, not started: the save calls run against its own game.</summary>
public sealed class SaveHost : IDisposable
{
    public SaveHost()
    {
        Test = new TestHost(TestHost.OneScene((_, _) => { }), fileSystem: Files, start: false);
    }

    public FlakyFileSystem Files { get; } = new();

    public TestHost Test { get; }

    public GameLog Log => Test.Log;

    public string FilePath => Path.Combine(Test.DataDir, "SavedGame.json");

    public string BackupPath => FilePath + ".bak";

    /// <summary>The save file parsed.</summary>
    public JsonElement File() => JsonDocument.Parse(System.IO.File.ReadAllBytes(FilePath)).RootElement.Clone();

    /// <summary>A file's bytes, read past the flaky layer.</summary>
    public byte[] Bytes(string path) => System.IO.File.ReadAllBytes(path);

    /// <summary>Names of the files in the data folder that start with the save file's name.</summary>
    public string[] SaveFiles() =>
        Directory.GetFiles(Test.DataDir, "SavedGame.json*").Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    /// <summary>Starts a new run on the same folder: a fresh record and a fresh binding to the file.</summary>
    public void NextRun() => RunningGame.Of(Test.Host).Forget();

    public void Dispose()
    {
        Test.Dispose();
    }
}
