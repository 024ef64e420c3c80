using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Screens;

/// <summary>The outbound-link buttons: the maker's games, this game's store page and the privacy policy.</summary>
public sealed class Links : Component
{
    /// <summary>The maker's developer page in the app store.</summary>
    public string moreGamesUrl => GameLinks.Of(Host).MoreGamesUrl;

    /// <summary>This game's own page in the app store.</summary>
    public string rateUsUrl => GameLinks.Of(Host).RateUsUrl;

    /// <summary>The privacy-policy page.</summary>
    public string privacyPolicyUrl => GameLinks.Of(Host).PrivacyPolicyUrl;

    /// <summary>Opens the maker's developer page.</summary>
    public void MoreGames() => Host.OpenUrl(moreGamesUrl);

    /// <summary>Opens this game's store page.</summary>
    public void RateUs() => Host.OpenUrl(rateUsUrl);

    /// <summary>Opens the privacy policy.</summary>
    public void PP() => Host.OpenUrl(privacyPolicyUrl);
}
