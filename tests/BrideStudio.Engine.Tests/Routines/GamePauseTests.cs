/*
 * Drives a TestHost through short stretches of running and checks what Pause.Hold stops and
 * Pause.Release sets going again. A test starts its work, lets part of it pass, holds the game
 * under a name, runs on, and compares what moved with what should have stood still. The scene's
 * Probe and a moving object show the progress. Game time must stand during a hold while real time
 * goes on, and the hold lasts until no name is left holding.
 */
using System.Collections;
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Engine.Tweens;

namespace BrideStudio.Engine.Tests.Routines;

/// <summary>While the game is held (a full-screen ad over it), everything it waits for stands where it was, and goes on from there after.</summary>
public class GamePauseTests
{
    // Each kind starts one second of waiting, runs 0.5 s of it, is held for 10 s, and must then need the rest.
    [Theory]
    [InlineData("game seconds")]
    [InlineData("real seconds")]
    [InlineData("ignoring the time scale")]
    [InlineData("invoke later")]
    [InlineData("tween")]
    [InlineData("real-time tween")]
    public void A_held_game_keeps_each_wait_where_it_was_and_finishes_it_after(string kind)
    {
        var probe = new Probe();
        SceneObject? mover = null;
        var done = false;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            root.Add(new SceneObject("p")).AddComponent(probe);
            mover = root.Add(new SceneObject("mover"));
        }));
        // The scene's builder must have run before the switch, because the tween cases use the
        // mover it assigns.
        host.Frame();
        switch (kind)
        {
            case "game seconds": probe.StartRoutine(Then(Wait.Seconds(1))); break;
            case "real seconds": probe.StartRoutine(Then(Wait.RealSeconds(1))); break;
            case "ignoring the time scale":
                // With the scale at zero game time stands still, so this case can finish only if
                // the wait ignores the scale and yet obeys the hold.
                host.Host.Time.TimeScale = 0f;
                probe.StartRoutine(Then(Wait.RealSeconds(1)));
                break;
            case "invoke later": probe.InvokeLater(nameof(Probe.Ping), 1f); break;
            case "tween": host.Host.Tweens.MoveTo(mover!, TweenRunner.Params(new Vector3(100, 0, 0), 1f)); break;
            default: host.Host.Tweens.MoveTo(mover!, TweenRunner.Params(new Vector3(100, 0, 0), 1f, ignoreTimeScale: true)); break;
        }
        // One check serves every kind, as each case moves just one of the three signals; 99.9
        // leaves room for rounding in a tween that ends at 100.
        bool Finished() => done || probe.Pings > 0 || mover!.LocalPosition.X >= 99.9f;
        IEnumerator Then(Wait wait)
        {
            yield return wait;
            done = true;
        }

        host.Run(0.5f);
        var gameTime = host.Host.Time.Time;
        var at = mover!.LocalPosition;
        host.Host.Pause.Hold("ad");
        host.Run(10f);
        Assert.False(Finished());
        Assert.Equal(gameTime, host.Host.Time.Time);
        Assert.Equal(at, mover.LocalPosition);

        // Only 0.5 s of the second has been used, so 0.4 s more makes 0.9 and must not finish,
        // while another 0.2 makes 1.1 and must. A wait that began again after the release would
        // still be short here, with 0.6 s.
        host.Host.Pause.Release("ad");
        host.Run(0.4f);
        Assert.False(Finished());
        host.Run(0.2f);
        Assert.True(Finished());
    }

    [Fact]
    public void A_routine_of_frames_and_conditions_does_not_step_while_held()
    {
        var frames = 0;
        var ready = false;
        var passed = false;
        var probe = new Probe { RoutineOnStart = _ => Body() };
        IEnumerator Body()
        {
            for (var i = 0; i < 3; i++)
            {
                frames++;
                yield return null;
            }
            yield return Wait.Until(() => ready);
            passed = true;
        }
        using var host = new TestHost(TestHost.OneScene((root, _) => root.Add(new SceneObject("p")).AddComponent(probe)));
        host.Frame();
        host.Host.Pause.Hold("ad");
        host.Run(1f);
        // The condition turns true during the hold, so only the hold can keep the routine at its
        // first yield, with one frame counted.
        ready = true;
        host.Run(1f);
        Assert.Equal(1, frames);
        Assert.False(passed);

        host.Host.Pause.Release("ad");
        host.Run(0.1f);
        Assert.Equal(3, frames);
        Assert.True(passed);
    }

    [Fact]
    public void The_game_runs_on_only_when_every_holder_has_let_go()
    {
        using var host = new TestHost(TestHost.OneScene((_, _) => { }));
        var pause = host.Host.Pause;
        pause.Hold("ad");
        // The same name holds twice and is released once below: holders count by name, so "gate"
        // alone still holds after that.
        pause.Hold("ad");
        pause.Hold("gate");
        pause.Release("ad");
        Assert.True(pause.IsHeld);
        host.Run(1f);
        Assert.Equal(0, host.Host.Time.Time);
        // The small tolerance allows for rounding when frame times are summed.
        Assert.True(host.Host.Time.RealTime >= 1 - 1e-4);
        pause.Release("gate");
        Assert.False(pause.IsHeld);
        host.Run(1f);
        Assert.True(host.Host.Time.Time >= 1 - 1e-4);
    }
}
