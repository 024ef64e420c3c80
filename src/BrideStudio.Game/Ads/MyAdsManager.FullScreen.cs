using System.Globalization;

namespace BrideStudio.Game.Ads;

/// <summary>Full-screen ads: how often interstitials may show, and the game held still and silent while one covers it.</summary>
public sealed partial class MyAdsManager
{
    // One name for every full-screen ad: only one is ever on screen at a time.
    private const string PauseHolder = "full-screen ad";

    private double? lastFullScreenClosedAt;
    private int fullScreenClosed;
    private bool covered;

    /// <summary>How often interstitials may show, on every screen; the scene sets the build's own from its settings.</summary>
    public FullScreenAdCap FullScreenCap { get; set; } = FullScreenAdCap.Default;

    // While one covers the game the wait has not even started.
    private double CapWaitLeft() => covered ? double.PositiveInfinity : FullScreenCap.WaitLeft(Host.Time.RealTime, lastFullScreenClosedAt);

    private bool HeldBackByCap()
    {
        if (covered)
        {
            Host.Log.Info("A full-screen ad was held back: another one is on screen.");
            return true;
        }
        var left = CapWaitLeft();
        if (left <= 0) return false;
        Host.Log.Info(string.Create(CultureInfo.InvariantCulture, $"A full-screen ad was held back by the cap: {left:0.0} s to go."));
        return true;
    }

    // A real network's ad covers the game and the game waits for it: nothing the child waited for happens behind it.
    private void CoverGame()
    {
        covered = true;
        Host.Audio.Paused = true;
        Host.Audio.MasterVolume = 0f;
        Host.Pause.Hold(PauseHolder);
    }

    // closedKind names the ad that was on screen and closed, which starts the wait for the next interstitial; none when
    // it never came up.
    private void UncoverGame(string? closedKind)
    {
        covered = false;
        Host.Audio.Paused = false;
        Host.Audio.MasterVolume = 1f;
        Host.Pause.Release(PauseHolder);
        if (closedKind == null) return;
        lastFullScreenClosedAt = Host.Time.RealTime;
        fullScreenClosed++;
        Host.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Full-screen ad {fullScreenClosed} closed ({closedKind}); the next interstitial waits {FullScreenCap.SecondsBetween} s."));
    }
}
