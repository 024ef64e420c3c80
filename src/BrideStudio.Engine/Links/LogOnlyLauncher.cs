using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Links;

/// <summary>The launcher of headless runs: it only logs the address.</summary>
public sealed class LogOnlyLauncher : IUrlLauncher
{
    private readonly GameLog log;

    public LogOnlyLauncher(GameLog log)
    {
        this.log = log;
    }

    public void Launch(Uri address) => log.Info($"Would open {address} in the browser.");
}
