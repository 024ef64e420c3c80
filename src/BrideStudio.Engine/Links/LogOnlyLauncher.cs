using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Links;

/// <summary>The launcher of headless runs: it only logs the address, and says that nothing opened it.</summary>
public sealed class LogOnlyLauncher : IUrlLauncher
{
    private readonly GameLog log;

    public LogOnlyLauncher(GameLog log)
    {
        this.log = log;
    }

    public Task<bool> Launch(Uri address)
    {
        log.Info($"Would open {address} in the browser; a run without a window opens nothing.");
        // Honest about it, so the game tells the grown-up as it would on a computer with no browser.
        return Task.FromResult(false);
    }
}
