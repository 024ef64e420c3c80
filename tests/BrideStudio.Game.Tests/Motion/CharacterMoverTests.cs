/*
 * Checks how MRS_Manager turns move requests into tweens on the object that carries it. Start
 * builds a one-scene host with a single object and its mover, and runs one frame before handing
 * them over. Most tests then call Move, advance the host with Run, and read the object's local
 * position or the tween listed for it. The last test needs no host and works on MovementProperties
 * alone.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Engine.Tweens;
using BrideStudio.Game.Motion;

namespace BrideStudio.Game.Tests.Motion;

public class CharacterMoverTests
{
    /// <summary>
    /// The scene builder fills both locals, so the null-forgiving return relies on the scene having
    /// been built by the end of host.Frame(). The tweak runs before that frame, in time to
    /// configure a self-started move. The caller must dispose the host.
    /// </summary>
    private static (TestHost Host, MRS_Manager Mover, SceneObject Character) Start(Action<MRS_Manager>? tweak = null)
    {
        MRS_Manager? mover = null;
        SceneObject? character = null;
        var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            character = root.Add(new SceneObject("character"));
            mover = character.AddComponent(new MRS_Manager());
            tweak?.Invoke(mover);
        }));
        host.Frame();
        return (host, mover!, character!);
    }

    [Fact]
    public void A_second_move_replaces_the_first_from_where_it_had_brought_the_object()
    {
        var (host, mover, character) = Start();
        using var _ = host;
        mover.Move(new Vector3(100, 0, 0), 0.5f, true, false);
        host.Run(0.25f);
        var midway = character.LocalPosition;
        // Half of a 0.5 s linear move to 100 gives about 50; the range leaves room for frame
        // steps.
        Assert.InRange(midway.X, 40f, 60f);
        mover.Move(new Vector3(0, -600, -1000), 0.5f, true, false);
        var tween = Assert.Single(host.Host.Tweens.Of(character));
        Assert.Equal(midway, tween.From);
        host.Run(0.25f);
        // The replacement runs from midway to X = 0, so half its time leaves half the distance,
        // for example 50 down to 25.
        Assert.InRange(character.LocalPosition.X, midway.X / 2 - 2f, midway.X / 2 + 2f);
        host.Run(0.3f);
        Assert.Equal(new Vector3(0, -600, -1000), character.LocalPosition);
        Assert.Empty(host.Host.Tweens.Of(character));
    }

    [Fact]
    public void An_identical_move_does_not_restart_the_running_one()
    {
        var (host, mover, character) = Start();
        using var _ = host;
        mover.Move(new Vector3(0, 200, 0), 1f, true, false);
        host.Run(0.5f);
        var first = Assert.Single(host.Host.Tweens.Of(character));
        mover.Move(new Vector3(0, 200, 0), 1f, true, false);
        Assert.Same(first, Assert.Single(host.Host.Tweens.Of(character)));
        // Brings the total to 1.02 s, just past the first move's end. A restarted move would only
        // be near 104 of 200.
        host.Run(0.52f);
        Assert.Equal(new Vector3(0, 200, 0), character.LocalPosition);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 100f)]
    public void A_move_on_game_time_stands_still_while_time_is_stopped(bool ignoreTimeScale, float expectedX)
    {
        var (host, mover, character) = Start();
        using var _ = host;
        host.Host.Time.TimeScale = 0f;
        mover.Move(new Vector3(100, 0, 0), 0.5f, true, ignoreTimeScale);
        // 0.6 s outlasts the 0.5 s move, so only the stopped clock can keep X at 0.
        host.Run(0.6f);
        Assert.Equal(expectedX, character.LocalPosition.X, 3);
    }

    [Fact]
    public void An_untouched_mover_moves_linearly_and_once_with_the_names_the_kit_expects()
    {
        var (host, mover, character) = Start();
        using var _ = host;
        mover.Move(new Vector3(0, -150, 0), 0.5f, true, false);
        var args = Assert.Single(host.Host.Tweens.Of(character)).Args;
        Assert.Equal(EaseCurve.linear, args.Ease);
        Assert.Equal(TweenLoop.none, args.Loop);
        Assert.True(args.IsLocal);
        Assert.Equal(0.5f, args.Time);
        Assert.Equal(new Vector3(0, -150, 0), args.ResolveTarget(Vector3.Zero));
    }

    [Fact]
    public void A_self_started_looping_move_gets_its_fixed_pause_and_the_designers_curve()
    {
        var (host, mover, character) = Start(m => m.movementProps = new MovementProperties
        {
            moveNow = MoveNow.yes,
            moveToPosition = new Vector3(0, 40, 0),
            moveTime = 0.5f,
            isLocal = true,
            loopType = LoopType.pingPong,
            easeType = EaseType.easeOutBack,
            fixMoveDelay = true,
            fixMoveDelayValue = 0.3f,
        });
        using var _ = host;
        // No Move call was made: moveNow alone must have produced this tween within Start's single
        // frame.
        var tween = Assert.Single(host.Host.Tweens.Of(character));
        Assert.Same(tween, mover.MoveTween);
        Assert.Equal(EaseCurve.easeOutBack, tween.Args.Ease);
        Assert.Equal(TweenLoop.pingPong, tween.Args.Loop);
        host.Run(0.1f);
        Assert.Equal(0.3f, tween.Delay);
        Assert.False(mover.IsManagingDelays);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fixed_and_random_pauses_exclude_each_other(bool randomSetLast)
    {
        // Both flags start true, so the handler called must clear the other one: OnRandomChange
        // leaves only the random pause set.
        var p = new MovementProperties { fixMoveDelay = true, randomMoveDelay = true };
        if (randomSetLast) p.OnRandomChange();
        else p.OnFixChange();
        Assert.Equal(randomSetLast, p.randomMoveDelay);
        Assert.Equal(!randomSetLast, p.fixMoveDelay);
    }
}
