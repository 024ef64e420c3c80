/*
 * Checks how the engine steps routines, which are IEnumerator bodies that a Probe component
 * starts, and how it calls operations by name after a delay. HostWith puts one probe with a given
 * body in a one-scene host, and the test then runs frames, as a body advances only while frames
 * run. Locals captured by the body, the probe's list of calls and the host's log show what
 * happened.
 */
using System.Collections;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// The caller must dispose the returned host. The body is passed as a function, so it is made
    /// only when the probe asks for it.
    /// </summary>
    private static (TestHost Host, Probe Probe) HostWith(Func<Probe, IEnumerator> routine)
    {
        var probe = new Probe { RoutineOnStart = routine };
        var host = new TestHost(TestHost.OneScene((root, _) => root.Add(new SceneObject("p")).AddComponent(probe)));
        return (host, probe);
    }

    /// <summary>
    /// Each row gives the kind of wait, the time scale set once it has begun, and whether it is
    /// over after 1.1 s.
    /// </summary>
    public static IEnumerable<object[]> Waits() => new[]
    {
        new object[] { "game seconds", 1f, true },
        new object[] { "game seconds", 0f, false },
        new object[] { "real seconds", 0f, true },
        new object[] { "real seconds", 1f, true },
        new object[] { "until", 0f, true },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_ends_or_stands_still_with_the_time_scale(string kind, float timeScale, bool ends)
    {
        var done = false;
        var flag = false;
        var (host, _) = HostWith(p => Body());
        IEnumerator Body()
        {
            yield return kind switch
            {
                "game seconds" => Wait.Seconds(1),
                "real seconds" => Wait.RealSeconds(1),
                _ => Wait.Until(() => flag),
            };
            done = true;
        }
        using (host)
        {
            // The first frame starts the routine at the normal scale, so the scale under test
            // meets a wait already under way.
            host.Frame();
            host.Host.Time.TimeScale = timeScale;
            host.Run(0.5f);
            Assert.False(done);
            // The flag matters only to the "until" row, which ends because of it even though game
            // time stands still; the timed rows pass their one second in the run that follows.
            flag = true;
            host.Run(0.6f);
            Assert.Equal(ends, done);
        }
    }

    [Fact]
    public void A_frame_wait_resumes_on_the_next_frame_not_the_same_one()
    {
        // Frame numbers are noted around each yield: a body that starts in frame n must note n, n
        // + 1 and n + 2, so a wait of zero seconds also costs one frame.
        var steps = new List<long>();
        var (host, _) = HostWith(p => Body(p));
        IEnumerator Body(Probe p)
        {
            steps.Add(p.Host.Time.FrameCount);
            yield return null;
            steps.Add(p.Host.Time.FrameCount);
            yield return Wait.Seconds(0);
            steps.Add(p.Host.Time.FrameCount);
        }
        using (host)
        {
            host.Run(0.1f);
            Assert.Equal(3, steps.Count);
            Assert.Equal(steps[0] + 1, steps[1]);
            Assert.Equal(steps[1] + 1, steps[2]);
        }
    }

    [Fact]
    public void A_routine_that_yields_something_unknown_is_stopped_and_logged_and_the_frame_goes_on()
    {
        var after = false;
        var (host, probe) = HostWith(p => Body());
        IEnumerator Body()
        {
            yield return "not a wait";
            after = true;
        }
        using (host)
        {
            host.Run(0.2f);
            Assert.False(after);
            Assert.True(probe.Started!.IsDone);
            // The log may name either the yielded value or its type; both are accepted.
            Assert.Contains(host.Log.Lines, l => l.Text.Contains("not a wait") || l.Text.Contains("String"));
            Assert.Contains("frame", probe.Calls);
        }
    }

    [Fact]
    public void A_routine_ends_with_its_component()
    {
        var ticks = 0;
        var (host, probe) = HostWith(p => Body());
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        using (host)
        {
            host.Run(0.1f);
            host.Host.Scenes.Destroy(probe.Owner);
            // One frame lets the destruction take effect before the count is read, so any later
            // tick would come from a routine that outlived its component.
            host.Frame();
            var at = ticks;
            host.Run(0.1f);
            Assert.Equal(at, ticks);
            Assert.Equal(new[] { "created", "enabled", "started", "frame", "disabled", "destroyed" }, probe.Calls);
        }
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void InvokeLater_calls_the_operation_after_game_seconds(float timeScale, bool called)
    {
        var probe = new Probe();
        using var host = new TestHost(TestHost.OneScene((root, _) => root.Add(new SceneObject("p")).AddComponent(probe)));
        host.Frame();
        host.Host.Time.TimeScale = timeScale;
        probe.InvokeLater(nameof(Probe.Ping), 0.5f);
        // Both bad requests must be logged in the zero-scale case too, where their 0.1 s of game
        // time never passes, so the report cannot depend on the delay running out.
        probe.InvokeLater("NoSuchOperation", 0.1f);
        probe.InvokeLater(nameof(Probe.Unregistered), 0.1f);
        // The delay is 0.5 s: after 0.4 s nothing may have been called, and after 0.6 s the call
        // must have come once, unless the scale is zero.
        host.Run(0.4f);
        Assert.Equal(0, probe.Pings);
        host.Run(0.2f);
        Assert.Equal(called ? 1 : 0, probe.Pings);
        Assert.Contains(host.Log.Lines, l => l.Text.Contains("NoSuchOperation"));
        Assert.Contains(host.Log.Lines, l => l.Text.Contains(nameof(Probe.Unregistered)));
    }
}
