using System.Collections.Concurrent;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Links;

/// <summary>Opens web addresses: only absolute http and https addresses with a host, behind the grown-up gate when one is set.</summary>
public sealed class LinkService
{
    private readonly GameLog log;
    private readonly ConcurrentQueue<Uri> notOpened = new();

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

    /// <summary>Opens an address; returns at once and never throws. An address nothing opened waits in <see cref="TakeNotOpened"/>.</summary>
    public void Open(string? address)
    {
        Requested.Add(address ?? "");
        if (!IsAllowed(address, out var uri) || uri == null)
        {
            log.Warning($"Refused to open \"{address}\": only http and https addresses are opened.");
            return;
        }
        if (Gate != null) Gate.Ask(uri.Host, () => Launch(uri));
        else Launch(uri);
    }

    /// <summary>The next address that nothing on this computer opened, for the game to tell the grown-up; none when there is none.</summary>
    public Uri? TakeNotOpened() => notOpened.TryDequeue(out var address) ? address : null;

    private void Launch(Uri uri)
    {
        Task<bool> launch;
        try
        {
            launch = Launcher.Launch(uri);
        }
        catch (Exception e)
        {
            launch = Task.FromException<bool>(e);
        }
        // A desktop's openers may take a moment to say no; the answer comes back on a worker thread, and the game
        // picks it up on its next frame.
        if (launch.IsCompleted) Report(uri, launch);
        else launch.ContinueWith(done => Report(uri, done), TaskScheduler.Default);
    }

    private void Report(Uri uri, Task<bool> launch)
    {
        if (launch.IsCompletedSuccessfully && launch.Result)
        {
            log.Info($"Opened {uri}");
            return;
        }
        var why = launch.IsFaulted ? launch.Exception!.GetBaseException().Message : "nothing on this computer opens web pages";
        log.Warning($"The browser could not be started for {uri}: {why}");
        notOpened.Enqueue(uri);
    }
}
