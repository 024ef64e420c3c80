using System.Text;
using BenchmarkDotNet.Attributes;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Game.State;

namespace BrideStudio.Bench;

/// <summary>The saved game's write and read against a durable and a plain write of the same bytes, side by side in one run.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    private string dir = "";
    private string plainPath = "";
    private string text = "";
    private byte[] bytes = Array.Empty<byte>();
    private string floorPath = "";
    private GameEngine? engine;

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "bride-bench-" + Guid.NewGuid().ToString("N"));
        var build = new GameBuild("bench", "Empty").Add("Empty", (_, _) => { });
        engine = new GameEngine(new EngineOptions { DataDirectory = dir, FixedStep = 1f / 60f, Log = new GameLog { ToConsole = false } }, new HeadlessBackend(), build);
        Brix_SaveLoad.LoadProgress();
        // A record as a child has it after playing a while: every category's lock list filled, a few players.
        var record = SaveData.Instance;
        foreach (var list in record.mode1.GetType().GetFields().Select(f => (List<bool>)f.GetValue(record.mode1)!))
            list.AddRange(Enumerable.Range(0, 24).Select(i => i % 3 == 0));
        for (var i = 0; i < 4; i++) record.Players.Add(new PlayerProps { playerName = "Player " + i, playerHealth = 100, playerDamage = 10, playerRange = 5 });
        record.ProfileName = "Ananya";
        Brix_SaveLoad.SaveProgress();
        text = File.ReadAllText(Path.Combine(dir, "SavedGame.json"), Encoding.UTF8);
        plainPath = Path.Combine(dir, "plain.json");
        bytes = Encoding.UTF8.GetBytes(text);
        floorPath = Path.Combine(dir, "floor.json");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        engine?.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>The same bytes written durably in the plainest way: temporary file, fsync, backup, rename, folder fsync.</summary>
    [Benchmark(Baseline = true)]
    public void DurableFloorWrite() => DurableFloor.Write(floorPath, bytes);

    /// <summary>The same bytes written with no temporary file, no flush and no backup.</summary>
    [Benchmark]
    public void PlainWriteAllText() => File.WriteAllText(plainPath, text);

    /// <summary>Two serialisations, the digest, and the durable write with its backup.</summary>
    [Benchmark]
    public void SaveProgress() => Brix_SaveLoad.SaveProgress();

    /// <summary>Reading the file back into the record.</summary>
    [Benchmark]
    public void LoadProgress() => Brix_SaveLoad.LoadProgress();
}
