using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Desktop;

/// <summary>Makes the window backend for a run with a window.</summary>
public static class WindowBackendFactory
{
    public static IBackend Create(CommandLine line, GameLog log)
    {
        log.Warning("The window backend is not built yet; running without a window.");
        return new HeadlessBackend();
    }
}
