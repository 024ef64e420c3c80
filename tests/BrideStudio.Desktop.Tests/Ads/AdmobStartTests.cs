/*
 * Follows the Admob start across threads, first on a bare kit by comparing thread ids, then
 * through the manager, whose ads become available once its initialized flag is set. Work queued
 * with RunOnMainThread waits until a frame is stepped.
 */
using BrideStudio.Game.Ads;

namespace BrideStudio.Desktop.Tests.Ads;

/// <summary>The Admob stand-in reports its start from a worker thread, and only the hand-over brings it to the main thread.</summary>
public sealed class AdmobStartTests
{
    [Fact]
    public void The_start_is_reported_on_a_worker_and_handed_over_to_the_next_frame()
    {
        using var run = new StandInRun();
        var kit = run.NewAdmob();
        var main = Environment.CurrentManagedThreadId;
        using var reported = new ManualResetEventSlim();
        var reportedOn = main;
        int? handedOverOn = null;
        kit.Initialize(_ =>
        {
            kit.RunOnMainThread(() => handedOverOn = Environment.CurrentManagedThreadId);
            reportedOn = Environment.CurrentManagedThreadId;
            // Signalled last, so both earlier steps are done when the waiting test thread wakes.
            reported.Set();
        });

        Assert.True(reported.Wait(TimeSpan.FromSeconds(5)));
        Assert.NotEqual(main, reportedOn);
        // No frame has run since the start was reported, so the queued action must still be
        // waiting.
        Assert.Null(handedOverOn);
        run.Frame();

        Assert.Equal(main, handedOverOn);
    }

    [Fact]
    public void The_manager_loads_its_admob_ads_only_after_the_hand_over()
    {
        using var run = new StandInRun(manager: _ => { });
        var manager = run.Manager;

        Assert.False(manager.isAdmobInitialized);
        Assert.True(run.RunUntil(() => manager.isAdmobInitialized));
        // One more frame lets the loads begun after the hand-over finish.
        run.Frame();

        Assert.True(manager.isAdmobInterstitialAvailable);
        Assert.True(manager.isAdmobRewardedAvailable);
        Assert.NotNull(manager.bannerView);
    }
}
