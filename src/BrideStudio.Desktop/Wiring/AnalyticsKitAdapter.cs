using BrideStudio.Game.Promo;
using BrideStudio.Kits.Analytics;

namespace BrideStudio.Desktop.Wiring;

/// <summary>Lets the game's analytics manager talk to the analytics kit stand-in.</summary>
public sealed class AnalyticsKitAdapter : IAnalyticsKit
{
    private readonly AnalyticsKit kit;

    public AnalyticsKitAdapter(AnalyticsKit kit)
    {
        this.kit = kit;
    }

    public void Initialize() => kit.Initialize();

    public void NewDesignEvent(string eventName) => kit.NewDesignEvent(eventName);
}
