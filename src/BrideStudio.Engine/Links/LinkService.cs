using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Links;

/// <summary>Opens web addresses: only absolute http and https addresses with a host, behind the grown-up gate when one is set.</summary>
public sealed class LinkService
{
    private readonly GameLog log;

    public LinkService(GameLog log, IUrlLauncher launcher)
    {
        this.log = log;
        Launcher = launcher;
    }

    /// <summary>What really opens the browser.</summary>
    public IUrlLauncher Launcher { get; set; }

    /// <summary>The grown-up gate, when the window provides one.</summary>
    public IGrownUpGate? Gate { get; set; }

    /// <summary>Every address asked for, in order, for tests and logs.</summary>
    public List<string> Requested { get; } = new();

    /// <summary>True for an address the game may open.</summary>
    public static bool IsAllowed(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    /// <summary>Opens an address; returns at once and never throws.</summary>
    public void Open(string? address)
    {
        Requested.Add(address ?? "");
        if (!IsAllowed(address, out var uri) || uri == null)
        {
            log.Warning($"Refused to open \"{address}\": only http and https addresses are opened.");
            return;
        }
        void Go()
        {
            try
            {
                Launcher.Launch(uri);
                log.Info($"Opened {uri}");
            }
            catch (Exception e)
            {
                log.Warning($"The browser could not be started for {uri}: {e.Message}");
            }
        }
        if (Gate != null) Gate.Ask(uri.Host, Go);
        else Go();
    }
}
