using BrideStudio.Desktop.Wiring;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Text;

namespace BrideStudio.Desktop;

/// <summary>Everything one run of the app is told at start, read once from the command line and passed to what needs it.</summary>
public sealed record RunSettings
{
    /// <summary>The build that runs: "game" or "starter".</summary>
    public string Build { get; init; } = "game";

    /// <summary>The scene opened first instead of the build's first one, or none.</summary>
    public string? Scene { get; init; }

    /// <summary>The data folder, or none for the per-user one.</summary>
    public string? DataDir { get; init; }

    /// <summary>The automation script to play, or none.</summary>
    public string? Script { get; init; }

    /// <summary>True for no window and no sound.</summary>
    public bool Headless { get; init; }

    /// <summary>True for a full-screen window.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>True when a script run fails on the first frame a shown label's text overflows its box or a button lies over it.</summary>
    public bool CheckLabels { get; init; }

    /// <summary>The parts of the bride a script run keeps uncovered on every settled screen ("head", "shoes"), or none.</summary>
    public IReadOnlyList<string>? CheckFraming { get; init; }

    /// <summary>Seconds every frame advances, as fast as possible, or none for the real clock.</summary>
    public float? FixedDt { get; init; }

    /// <summary>The seed of the game's random numbers, or none for a new one drawn at every launch.</summary>
    public int? Seed { get; init; }

    /// <summary>The file the run's frame statistics are written to, or none.</summary>
    public string? Stats { get; init; }

    /// <summary>The file the contact sheet of every sprite is written to, or none.</summary>
    public string? ArtSheet { get; init; }

    /// <summary>The folder to write the application icon's PNGs into, one folder per size.</summary>
    public string? AppIcon { get; init; }

    /// <summary>The language asked for this run, or none to use the kept or the system's one.</summary>
    public Language? Language { get; init; }

    /// <summary>The folder the gallery of every screen is written to, or none.</summary>
    public string? Gallery { get; init; }

    /// <summary>Game minutes of random play, or none.</summary>
    public float? Monkey { get; init; }

    /// <summary>The window size asked for, or none.</summary>
    public (int Width, int Height)? Window { get; init; }

    /// <summary>Where saved pictures go, or none for the Pictures folder; a relative one is inside the data folder.</summary>
    public string? PicturesDir { get; init; }

    /// <summary>What the command line changes of the stand-in ad networks' behaviour.</summary>
    public AdsOverrides Ads { get; init; } = new();

    /// <summary>The status the app-services dependency check reports instead of available, or none.</summary>
    public string? AppServicesStatus { get; init; }

    /// <summary>The web addresses the game opens and fetches.</summary>
    public GameLinks Links { get; init; } = GameLinks.Defaults;
}
