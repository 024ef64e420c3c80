/*
 * Hosts the game build inside the test process, opened on a chosen scene, with all its files under
 * one temporary folder. A test finds objects by name, clicks buttons and steps frames by hand;
 * disposing the run removes the folder.
 */
using BrideStudio.Content.Scenes;
using BrideStudio.Desktop.Tests.Wiring;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Desktop.Tests.Extras;

/// <summary>The game build opened on a screen, headless, with its own data and pictures folders.</summary>
public sealed class ExtrasRun : IDisposable
{
    private readonly string dir = TempPaths.New("picture");

    private readonly TestHost test;

    /// <summary>
    /// The host is made with start: false so that the scene asked for here is the one started. Two
    /// frames then run before a test sees it.
    /// </summary>
    public ExtrasRun(string scene, bool blockPictures = false)
    {
        Directory.CreateDirectory(dir);
        Pictures = Path.Combine(dir, "pictures");
        // A file where the folder should be: nothing can be written under it.
        if (blockPictures) File.WriteAllText(Pictures, "");
        test = new TestHost(GameBuilds.Game(), Path.Combine(dir, "data"), start: false, picturesDir: Pictures, compose: AppComposer.English);
        Engine.Start(scene);
        Frames(2);
    }

    public GameEngine Engine => test.Engine;

    public GameLog Log => test.Log;

    public string Pictures { get; }

    public string DataDir => Path.Combine(dir, "data");

    public SceneObject Find(string name) => Engine.Host.Scenes.Find(name) ?? throw new InvalidOperationException("no " + name);

    /// <summary>
    /// Refuses a button that is hidden, itself or through a parent, as a player could not press it.
    /// One frame follows, so the click's effects can show.
    /// </summary>
    public void Click(string name)
    {
        var button = (ButtonView)Find(name);
        if (!button.ShownInHierarchy) throw new InvalidOperationException(name + " is hidden");
        button.Click();
        Frames(1);
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Engine.RunFrame();
    }

    public void Dispose()
    {
        // The host goes first, as its data folder lies inside the one being deleted.
        test.Dispose();
        Directory.Delete(dir, true);
    }
}
