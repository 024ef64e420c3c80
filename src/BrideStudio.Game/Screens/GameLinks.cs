using BrideStudio.Engine.Hosting;

namespace BrideStudio.Game.Screens;

/// <summary>Every web address the game can open or fetch, read once at start; each has the build's own default.</summary>
public sealed record GameLinks
{
    /// <summary>The addresses of a build that changes none.</summary>
    public static readonly GameLinks Defaults = new();

    /// <summary>The maker's developer page in the app store.</summary>
    public string MoreGamesUrl { get; init; } = "https://apps.bridestudio-games.example/developer";

    /// <summary>This game's own page in the app store.</summary>
    public string RateUsUrl { get; init; } = "https://apps.bridestudio-games.example/bride-studio";

    /// <summary>The privacy-policy page.</summary>
    public string PrivacyPolicyUrl { get; init; } = "https://bridestudio-games.example/privacy";

    /// <summary>The terms of use page.</summary>
    public string TermsUrl { get; init; } = "https://bridestudio-games.example/terms";

    /// <summary>The first promoted game on the mode selection.</summary>
    public string CpOneUrl { get; init; } = "https://apps.bridestudio-games.example/henna-party";

    /// <summary>The third promoted game on the mode selection.</summary>
    public string CpThreeUrl { get; init; } = "https://apps.bridestudio-games.example/bangle-shop";

    /// <summary>The fourth promoted game on the mode selection.</summary>
    public string CpFourUrl { get; init; } = "https://apps.bridestudio-games.example/wedding-cake";

    /// <summary>What a promoted game's store id is appended to.</summary>
    public string StorePagePrefix { get; init; } = "https://apps.bridestudio-games.example/details?id=";

    /// <summary>The cross-promotion feed, or none to use the one the scene names.</summary>
    public string? FeedUrl { get; init; }

    /// <summary>The cross-promotion icon folder, or none to use the one the scene names.</summary>
    public string? IconUrl { get; init; }

    /// <summary>The addresses the host was started with, or the defaults.</summary>
    public static GameLinks Of(HostServices host) => host.Features.Get<GameLinks>() ?? Defaults;
}
