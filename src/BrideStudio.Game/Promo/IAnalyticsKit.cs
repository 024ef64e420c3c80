namespace BrideStudio.Game.Promo;

/// <summary>The analytics kit as the game uses it: start it, and send design events by name.</summary>
public interface IAnalyticsKit
{
    /// <summary>Starts the kit; asking again is harmless.</summary>
    void Initialize();

    /// <summary>Sends one design event.</summary>
    void NewDesignEvent(string eventName);
}
