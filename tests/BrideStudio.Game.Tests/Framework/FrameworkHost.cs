using System.Text.Json;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>
/// One fixture scene "Test" with the starter's scene names beside it (empty), on a fresh data folder; the saved
/// record can be prepared before the scene starts, as if an earlier screen had loaded it.
/// </summary>
public sealed class FrameworkHost : IDisposable
{
    public FrameworkHost(Action<SceneObject, HostServices> builder, Action<SaveData>? save = null)
    {
        var build = new GameBuild("test", "Test").Add("Test", (root, host) => builder(root, host));
        foreach (var name in Enum.GetNames<Scenes>()) build.Add(name, (_, _) => { });
        Test = new TestHost(build, start: false);
        if (save != null)
        {
            // Bind the record to this folder first, then change it as an earlier screen would have.
            Brix_SaveLoad.LoadProgress();
            GameManager.Instance.Initialized = true;
            save(SaveData.Instance);
            Brix_SaveLoad.SaveProgress();
        }
        Test.Engine.Start();
        Test.Frame();
    }

    public TestHost Test { get; }

    public HostServices Host => Test.Host;

    public SaveData Save => SaveData.Instance;

    public GameManager Run => GameManager.Instance;

    /// <summary>The save file as written.</summary>
    public JsonElement File() =>
        JsonDocument.Parse(System.IO.File.ReadAllBytes(Path.Combine(Test.DataDir, "SavedGame.json"))).RootElement.Clone();

    /// <summary>True when some log line contains the text.</summary>
    public bool Logged(string text) => Test.Log.Contains(text);

    /// <summary>True when the object and its parents are shown.</summary>
    public bool Shown(string name) => Test.Find(name).ShownInHierarchy;

    public void Dispose()
    {
        Test.Dispose();
    }
}
