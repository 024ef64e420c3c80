using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Promo;
using BrideStudio.Kits.Analytics;
using BrideStudio.Kits.AppServices;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Plugs the analytics and app-services kit stand-ins into the game, recording into the host's data folder.</summary>
public static class AnalyticsWiring
{
    /// <summary>The setting that makes the dependency check report a status other than available, e.g. "UnavailableMissing".</summary>
    public const string StatusSetting = "app-services-status";

    /// <summary>
    /// Offers both kits to the host's run, the check reporting the asked status (none: available), and returns the journal
    /// they write to. The game starts them only once a grown-up allows analytics; until then nothing is written.
    /// </summary>
    public static AnalyticsJournal Attach(HostServices host, string? asked)
    {
        var journal = new AnalyticsJournal(host.Data, host.Log, () => host.Time.RealTime);
        var status = KitDependencyStatus.Available;
        if (!string.IsNullOrEmpty(asked) && !Enum.TryParse(asked, ignoreCase: true, out status))
        {
            host.Log.Warning($"The setting {StatusSetting}=\"{asked}\" is not a dependency status; the check reports Available.");
            status = KitDependencyStatus.Available;
        }
        AnalyticsKits.Offer(new AnalyticsKitAdapter(new AnalyticsKit(journal)), new AppServicesKitAdapter(new AppServicesKit(journal, status)));
        return journal;
    }
}
