using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Scenes;
using BrideStudio.Game.Text;

namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>The app's own composition of a run, for test hosts: in English, whatever the locale of the machine running the tests.</summary>
public static class AppComposer
{
    /// <summary>Composes the run as the app does, speaking English.</summary>
    public static GameEngine English(EngineOptions options, IBackend backend, GameBuild build) => Program.Compose(options, backend, build, Language.English, out _);
}
