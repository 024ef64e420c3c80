namespace BrideStudio.Game.Ads;

/// <summary>
/// How often the game may show a full-screen ad, on every screen alike, as the networks' consoles cap it: none in the
/// first seconds after start, and a wait from the close of one full-screen ad to the next. Rewarded videos the player
/// asks for are not held back, but their close starts the wait too.
/// </summary>
/// <param name="SecondsAfterStart">Seconds after the game starts with no interstitial.</param>
/// <param name="SecondsBetween">Seconds from the close of a full-screen ad before the next interstitial.</param>
public sealed record FullScreenAdCap(double SecondsAfterStart, double SecondsBetween)
{
    /// <summary>The build's cap unless its settings say otherwise: a minute after start, a minute between.</summary>
    public static readonly FullScreenAdCap Default = new(60, 60);

    /// <summary>No cap: the manager shows what it is asked to.</summary>
    public static readonly FullScreenAdCap None = new(0, 0);

    /// <summary>Seconds still to wait before an interstitial may show, at <paramref name="now"/> seconds after start; 0 when one may show now.</summary>
    /// <param name="now">Real seconds since the game started.</param>
    /// <param name="lastClosedAt">When the last full-screen ad closed, or none when none has.</param>
    public double WaitLeft(double now, double? lastClosedAt)
    {
        var allowedAt = Math.Max(SecondsAfterStart, lastClosedAt is { } closed ? closed + SecondsBetween : 0);
        return Math.Max(0, allowedAt - now);
    }
}
