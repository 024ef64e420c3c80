/*
 * Runs moves on one scene object and compares its position with where the move should be after a
 * given time. Stage builds the host and the object; a test then starts moves with MoveTo, advances
 * time with Run or Frame, and reads LocalPosition or the running tweens from Tweens.Of. Easing
 * curves and argument parsing are checked directly, without a host.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Engine.Tweens;

namespace BrideStudio.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>
    /// The scene-building callback sets obj and must have run by the time the TestHost constructor
    /// returns, since callers use the object at once. The caller disposes the host.
    /// </summary>
    private static (TestHost Host, SceneObject Obj) Stage()
    {
        SceneObject? obj = null;
        var host = new TestHost(TestHost.OneScene((root, _) => obj = root.Add(new SceneObject("mover"))));
        return (host, obj!);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.5f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void A_second_move_replaces_the_first_and_starts_where_it_had_got_to()
    {
        var (host, obj) = Stage();
        using (host)
        {
            host.Host.Tweens.MoveTo(obj, TweenRunner.Params(new Vector3(100, 0, 0), 1f));
            host.Run(0.5f);
            var halfway = obj.LocalPosition;
            AssertNear(new Vector3(50, 0, 0), halfway, 2f);
            host.Host.Tweens.MoveTo(obj, TweenRunner.Params(new Vector3(0, 100, 0), 1f));
            host.Frame();
            // The new move took the first one's place instead of running beside it, so one tween
            // is left.
            Assert.Single(host.Host.Tweens.Of(obj));
            // 1.1 s outlasts the one-second move, so the finished tween must also have left the
            // list.
            host.Run(1.1f);
            AssertNear(new Vector3(0, 100, 0), obj.LocalPosition);
            Assert.Empty(host.Host.Tweens.Of(obj));
        }
    }

    [Fact]
    public void An_identical_request_does_not_restart_the_running_move()
    {
        var (host, obj) = Stage();
        using (host)
        {
            var first = host.Host.Tweens.MoveTo(obj, TweenRunner.Params(new Vector3(100, 0, 0), 1f));
            host.Run(0.5f);
            var again = host.Host.Tweens.MoveTo(obj, TweenRunner.Params(new Vector3(100, 0, 0), 1f));
            Assert.Same(first, again);
            // This makes 1.05 s since the first request. A restarted move would be only 0.55 s
            // into its second and fall short of 100.
            host.Run(0.55f);
            AssertNear(new Vector3(100, 0, 0), obj.LocalPosition);
        }
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 100f)]
    public void Game_time_moves_stand_still_at_time_scale_zero_and_real_time_moves_go_on(bool ignoreTimeScale, float expectedX)
    {
        var (host, obj) = Stage();
        using (host)
        {
            host.Host.Time.TimeScale = 0;
            host.Host.Tweens.MoveTo(obj, TweenRunner.Params(new Vector3(100, 0, 0), 0.5f, ignoreTimeScale: ignoreTimeScale));
            // 0.6 s outlasts the 0.5 s move, so a move on real time has arrived at 100 while one
            // on game time has not left 0.
            host.Run(0.6f);
            AssertNear(new Vector3(expectedX, 0, 0), obj.LocalPosition);
        }
    }

    public static IEnumerable<object[]> Curves() => Enum.GetValues<EaseCurve>().Select(c => new object[] { c });

    [Theory]
    [MemberData(nameof(Curves))]
    public void Every_curve_starts_at_zero_and_ends_at_one(EaseCurve curve)
    {
        Assert.Equal(0f, Easing.Evaluate(curve, 0f), 3);
        Assert.Equal(1f, Easing.Evaluate(curve, 1f), 3);
    }

    [Theory]
    [InlineData(EaseCurve.easeOutBack, true)]
    [InlineData(EaseCurve.spring, true)]
    [InlineData(EaseCurve.easeOutElastic, true)]
    [InlineData(EaseCurve.linear, false)]
    [InlineData(EaseCurve.easeOutBounce, false)]
    public void Overshooting_curves_pass_the_target_before_settling(EaseCurve curve, bool overshoots)
    {
        // Samples the curve at 0, 0.01 and so on up to 1. The margin of 0.001 keeps rounding near
        // the end value 1 from counting as overshoot.
        var peak = Enumerable.Range(0, 101).Max(i => Easing.Evaluate(curve, i / 100f));
        Assert.Equal(overshoots, peak > 1.001f);
    }

    [Theory]
    [InlineData(TweenLoop.loop, 1.25f, 25f)]
    [InlineData(TweenLoop.pingPong, 1.25f, 75f)]
    [InlineData(TweenLoop.none, 1.25f, 100f)]
    public void Loops_restart_and_ping_pongs_come_back(TweenLoop loop, float after, float expectedX)
    {
        var (host, obj) = Stage();
        using (host)
        {
            host.Host.Tweens.MoveTo(obj, TweenRunner.Params(new Vector3(100, 0, 0), 1f, loop: loop));
            host.Run(after);
            // 1.25 s is a quarter into the second pass of a one-second move: 25 after a restart,
            // 75 on the way back from 100, and 100 if the move has ended.
            AssertNear(new Vector3(expectedX, 0, 0), obj.LocalPosition, 2.5f);
            Assert.Equal(loop != TweenLoop.none, host.Host.Tweens.Of(obj).Count == 1);
        }
    }

    [Fact]
    public void Parameter_names_are_read_without_regard_to_case_and_a_bad_curve_name_is_refused()
    {
        var args = TweenArgs.From(new Dictionary<string, object> { ["X"] = 5f, ["EaseType"] = "easeOutBack", ["LOOPTYPE"] = "pingPong", ["isLocal"] = true });
        Assert.Equal(5f, args.X);
        Assert.Equal(EaseCurve.easeOutBack, args.Ease);
        Assert.Equal(TweenLoop.pingPong, args.Loop);
        Assert.True(args.IsLocal);
        Assert.Throws<ArgumentException>(() => TweenArgs.From(new Dictionary<string, object> { ["easetype"] = "wobbly" }));
    }
}
