using System.ComponentModel;
using System.Diagnostics;
using BrideStudio.Engine.Links;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Desktop.Links;

/// <summary>
/// Opens a checked address in the user's browser: on Windows through the shell, elsewhere through the desktop's usual
/// openers in turn, each started directly with the address as one argument (never a shell command line).
/// </summary>
public sealed class SystemUrlLauncher : IUrlLauncher
{
    // An opener still running after this long has handed the page to a browser that stays in the foreground.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly GameLog log;
    private readonly IReadOnlyList<UrlOpener> openers;

    /// <param name="openers">The openers to try, in order; none for this system's usual ones.</param>
    public SystemUrlLauncher(GameLog log, IReadOnlyList<UrlOpener>? openers = null)
    {
        this.log = log;
        this.openers = openers ?? UrlOpener.ForThisSystem();
    }

    public Task<bool> Launch(Uri address) => Task.Run(() => OperatingSystem.IsWindows() && openers.Count == 0 ? ThroughShell(address) : ThroughOpeners(address));

    private bool ThroughOpeners(Uri address)
    {
        foreach (var opener in openers)
        {
            var start = new ProcessStartInfo(opener.Program)
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var word in opener.Before) start.ArgumentList.Add(word);
            start.ArgumentList.Add(address.AbsoluteUri);
            Process? process;
            try
            {
                process = Process.Start(start);
            }
            catch (Win32Exception)
            {
                // Not on this computer; the next one may be.
                continue;
            }
            if (process == null) continue;
            // Read as they come: a full pipe would hold the opener, and what it says is only for the log.
            var said = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                // Left running with its pipes still read: a browser it started may write to them for as long as it is open.
                log.Info($"{opener.Program} took {address} and is still running.");
                return true;
            }
            using (process)
            {
                if (process.ExitCode == 0)
                {
                    log.Info($"{opener.Program} took {address}.");
                    return true;
                }
                log.Info($"{opener.Program} could not open {address} (exit code {process.ExitCode}): {FirstLine(said)}");
            }
        }
        return false;
    }

    private bool ThroughShell(Uri address)
    {
        try
        {
            using var _ = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception e)
        {
            log.Info($"The shell could not open {address}: {e.Message}");
            return false;
        }
    }

    private static string FirstLine(Task<string> said) =>
        said.Wait(TimeSpan.FromSeconds(1)) ? said.Result.Split('\n', 2)[0].Trim() : "";
}
