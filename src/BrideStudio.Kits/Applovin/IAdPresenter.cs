namespace BrideStudio.Kits.Applovin;

/// <summary>Puts the stand-in networks' ads on screen; the window's wiring decides their look.</summary>
public interface IAdPresenter
{
    /// <summary>Shows a full-screen interstitial; <paramref name="closed"/> runs when the player closes it.</summary>
    void PresentInterstitial(string network, Action closed);

    /// <summary>Shows a rewarded video; <paramref name="earned"/> runs when it was watched to the end, <paramref name="closed"/> when it is closed.</summary>
    void PresentRewarded(string network, Action earned, Action closed);

    /// <summary>Shows or hides a banner or medium rectangle at a named place ("top", "bottom", "centre", ...).</summary>
    void SetView(string view, string place, bool shown);
}
