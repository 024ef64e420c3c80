using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Scenes;
using BrideStudio.Game.Text;

namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>The app's own composition of a run, for test hosts: in English, whatever the locale of the machine running the tests.</summary>
public static class AppComposer
{
    /// <summary>Composes the run as the app does with no option given, speaking English.</summary>
    public static GameEngine English(EngineOptions options, IBackend backend, GameBuild build) => With(new RunSettings())(options, backend, build);

    /// <summary>A composer of runs as the app composes them with these settings, speaking English when they name no language.</summary>
    public static Func<EngineOptions, IBackend, GameBuild, GameEngine> With(RunSettings settings) =>
        (options, backend, build) => Program.Compose(settings with { Language = settings.Language ?? Language.English }, build, options, backend, out _);
}
