using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Screens;

/// <summary>The outbound-link buttons: the maker's games, this game's store page and the privacy policy.</summary>
public sealed class Links : Component
{
    /// <summary>Used when the build sets no "more-games-url".</summary>
    public const string DefaultMoreGamesUrl = "https://apps.bridestudio-games.example/developer";

    /// <summary>Used when the build sets no "rate-us-url".</summary>
    public const string DefaultRateUsUrl = "https://apps.bridestudio-games.example/bride-studio";

    /// <summary>Used when the build sets no "privacy-policy-url".</summary>
    public const string DefaultPrivacyPolicyUrl = "https://bridestudio-games.example/privacy";

    /// <summary>The maker's developer page in the app store.</summary>
    public string moreGamesUrl => Host.Options.Setting("more-games-url", DefaultMoreGamesUrl);

    /// <summary>This game's own page in the app store.</summary>
    public string rateUsUrl => Host.Options.Setting("rate-us-url", DefaultRateUsUrl);

    /// <summary>The privacy-policy page.</summary>
    public string privacyPolicyUrl => Host.Options.Setting("privacy-policy-url", DefaultPrivacyPolicyUrl);

    /// <summary>Opens the maker's developer page.</summary>
    public void MoreGames() => Host.OpenUrl(moreGamesUrl);

    /// <summary>Opens this game's store page.</summary>
    public void RateUs() => Host.OpenUrl(rateUsUrl);

    /// <summary>Opens the privacy policy.</summary>
    public void PP() => Host.OpenUrl(privacyPolicyUrl);
}
