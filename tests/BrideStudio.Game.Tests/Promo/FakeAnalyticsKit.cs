using BrideStudio.Game.Promo;

namespace BrideStudio.Game.Tests.Promo;

/// <summary>An analytics kit that remembers what it was asked, in order.</summary>
public sealed class FakeAnalyticsKit : IAnalyticsKit
{
    public int InitializeCount { get; private set; }

    public List<string> DesignEvents { get; } = new();

    public void Initialize() => InitializeCount++;

    public void NewDesignEvent(string eventName) => DesignEvents.Add(eventName);
}
