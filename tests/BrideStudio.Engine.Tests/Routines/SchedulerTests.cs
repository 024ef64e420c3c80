/*
 * Checks the host's Scheduler by handing it small actions, running frames and looking at which
 * actions ran, in what order and on which thread. After takes a delay with an optional clock,
 * owner and name, while NextFrame takes work for the coming frame, also from other threads.
 * Nothing runs at the moment it is asked for; the frames that the test runs carry it out. NewHost
 * gives each test a started scene with a probe that can own work.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Routines;

/// <summary>Delayed work counts on the clock it was asked for, runs on the main thread, and can be called off.</summary>
public class SchedulerTests
{
    /// <summary>
    /// Runs one frame so that the probe is live before a test uses it as an owner; the caller must
    /// dispose the host.
    /// </summary>
    private static (TestHost Host, Probe Probe) NewHost()
    {
        var probe = new Probe();
        var host = new TestHost(TestHost.OneScene((root, _) => root.Add(new SceneObject("p")).AddComponent(probe)));
        host.Frame();
        return (host, probe);
    }

    // One second asked for; 0.5 s run, then 0.6 s more under the time scale and hold of the case.
    [Theory]
    [InlineData(Timeline.Game, 1f, false, true)]
    [InlineData(Timeline.Game, 0f, false, false)]
    [InlineData(Timeline.Game, 1f, true, false)]
    [InlineData(Timeline.Unscaled, 0f, false, true)]
    [InlineData(Timeline.Unscaled, 1f, true, false)]
    [InlineData(Timeline.Real, 0f, false, true)]
    [InlineData(Timeline.Real, 1f, true, true)]
    public void Work_runs_when_its_own_clock_reaches_its_time(Timeline timeline, float timeScale, bool held, bool runs)
    {
        var (host, _) = NewHost();
        using (host)
        {
            // The rows tell the three clocks apart: Game stops for a zero scale or a hold,
            // Unscaled only for a hold, and Real for neither. A stopped clock stays at about 0.5
            // s, short of the 1 s asked for.
            var ran = 0;
            host.Host.Scheduler.After(1, () => ran++, timeline);
            host.Run(0.5f);
            Assert.Equal(0, ran);
            host.Host.Time.TimeScale = timeScale;
            if (held) host.Host.Pause.Hold("ad");
            host.Run(0.6f);
            Assert.Equal(runs ? 1 : 0, ran);
        }
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("owner destroyed")]
    public void Work_called_off_before_its_time_never_runs(string how)
    {
        var (host, probe) = NewHost();
        using (host)
        {
            var ran = false;
            var work = host.Host.Scheduler.After(0.5, () => ran = true, owner: probe);
            if (how == "cancelled") work.Cancel();
            else host.Host.Scenes.Destroy(probe);
            host.Run(1f);
            Assert.False(ran);
            // An empty count shows that the called-off work was also removed, not just skipped
            // when its time came.
            Assert.Equal(0, host.Host.Scheduler.Count);
        }
    }

    [Fact]
    public void Work_due_in_one_frame_runs_earliest_first_then_in_the_order_asked()
    {
        var (host, _) = NewHost();
        using (host)
        {
            // "late" is asked for before "early", so the order of asking alone would fail, and the
            // single 0.5 s frame makes all three due together. The two entries at 0.3 s then test
            // the tie.
            var order = new List<string>();
            host.Host.Scheduler.After(0.3, () => order.Add("late"), Timeline.Real);
            host.Host.Scheduler.After(0.1, () => order.Add("early"), Timeline.Real);
            host.Host.Scheduler.After(0.3, () => order.Add("late, asked after"), Timeline.Real);
            host.Frame(0.5f);
            Assert.Equal(new[] { "early", "late", "late, asked after" }, order);
        }
    }

    [Fact]
    public void Work_handed_over_from_another_thread_runs_on_the_main_thread_at_the_next_frame()
    {
        var (host, _) = NewHost();
        using (host)
        {
            // The test's own thread runs the frames, so it counts as the main thread here.
            var main = Environment.CurrentManagedThreadId;
            int? ranOn = null;
            var worker = new Thread(() => host.Host.Scheduler.NextFrame(() => ranOn = Environment.CurrentManagedThreadId));
            worker.Start();
            // Joining makes sure the hand-over is complete, so a null afterwards means that the
            // action was queued and not run at once on the worker.
            worker.Join();
            Assert.Null(ranOn);
            host.Frame();
            Assert.Equal(main, ranOn);
        }
    }

    [Fact]
    public void A_fault_in_the_hosts_work_is_logged_and_the_rest_of_the_frames_work_still_runs()
    {
        var (host, _) = NewHost();
        using (host)
        {
            var ran = false;
            // The failing action is asked for first with the same delay, so it runs first, and the
            // second can run only if the fault was contained. Its name must appear in the log
            // line.
            host.Host.Scheduler.After(0.1, () => throw new InvalidOperationException("broken timer"), Timeline.Real, name: "a broken timer");
            host.Host.Scheduler.After(0.1, () => ran = true, Timeline.Real);
            host.Frame(0.2f);
            Assert.True(ran);
            Assert.Equal(1, host.Engine.FaultCount);
            Assert.Contains(host.Log.Lines, l => l.Text.Contains("a broken timer failed", StringComparison.Ordinal) && l.Text.Contains("InvalidOperationException", StringComparison.Ordinal));
        }
    }
}
