using System.Globalization;
using BrideStudio.Content.Scenes.Ads;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Ads;
using BrideStudio.Kits.Admob;
using BrideStudio.Kits.Applovin;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Plugs the two stand-in ad networks into the game, drawing their ads over the window.</summary>
public static class AdsWiring
{
    /// <summary>Registers both networks for the host's run, with the build's settings and the command line's overrides.</summary>
    public static StandInSettings Attach(HostServices host, AdsOverrides overrides)
    {
        var config = AdsConfig.Load();
        var settings = new StandInSettings
        {
            Fill = Number(host, "ads-fill", overrides.Fill, config.Fill, AdsLimits.Fill),
            Latency = Number(host, "ads-latency", overrides.Latency, config.Latency, AdsLimits.Latency),
            Grace = Number(host, "ads-grace", overrides.Grace, config.Grace, AdsLimits.Grace),
            CloseAfter = Number(host, "ads-close-after", overrides.CloseAfter, config.CloseAfter, AdsLimits.CloseAfter),
            Seed = host.Options.Seed,
        };
        var overlay = new AdsOverlay(host, settings);
        AdKits.Register(new AdmobKitAdapter(new AdmobKit(host, settings, overlay)), new ApplovinKitAdapter(new ApplovinKit(host, settings, overlay)));
        host.Log.Info($"Ad stand-ins: fill {settings.Fill}, latency up to {settings.Latency} s, no full-screen ad for {settings.Grace} s, closeable after {settings.CloseAfter} s.");
        return settings;
    }

    // The command line refuses a value out of range; an engine composed in code may still pass one.
    private static double Number(HostServices host, string name, double? asked, double fallback, (double Min, double Max) range)
    {
        if (asked is not { } v) return fallback;
        if (v >= range.Min && v <= range.Max) return v;
        host.Log.Warning($"The setting {name}=\"{v.ToString(CultureInfo.InvariantCulture)}\" is not a number from {range.Min} to {range.Max}; {fallback} is used.");
        return fallback;
    }
}
