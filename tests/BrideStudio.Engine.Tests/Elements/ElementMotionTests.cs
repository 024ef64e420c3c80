/*
 * Checks when animators and particle bursts advance, by putting them in a one-scene TestHost,
 * stepping frames and reading their state. The first test varies whether the element is hidden and
 * whether the game is held; the second looks at the order of work within a single frame.
 */
using System.Collections;
using BrideStudio.Engine.Animation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Routines;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Elements;

/// <summary>Animators and particle bursts move on by game time each frame the game runs, shown or hidden, after the game's own work.</summary>
public class ElementMotionTests
{
    private static AnimatorView Animator() =>
        new AnimatorView("anim").AddState(new AnimationClip("pulse", false,
            new AnimationTrack(AnimatedProperty.Scale, new Keyframe(0, 1), new Keyframe(10, 2))));

    private static ParticleEffect Burst() =>
        new("burst") { Sprites = new[] { new SpriteRef("dot", new PixelImage(2, 2, new byte[16])) }, Count = 5, Lifetime = new(0.5f, 1f) };

    [Theory]
    [InlineData("animator", false, false, true)]
    [InlineData("animator", true, false, true)]
    [InlineData("animator", false, true, false)]
    [InlineData("particles", false, false, true)]
    [InlineData("particles", true, false, true)]
    [InlineData("particles", false, true, false)]
    public void An_element_moves_on_while_the_game_runs_shown_or_hidden(string kind, bool hidden, bool held, bool moves)
    {
        var anim = Animator();
        var burst = Burst();
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            root.Add(anim);
            root.Add(burst);
        }));
        host.Frame();
        anim.Play("pulse");
        burst.Play();
        if (hidden) anim.Hide();
        if (hidden) burst.Hide();
        // The hold comes after both were started, so a held case shows a playing element standing
        // still and not one that never began.
        if (held) host.Host.Pause.Hold("ad");
        // 1.5 s outlasts the longest particle life of 1 s, and the animator's threshold of 1.4
        // leaves room for rounding to whole frames.
        host.Run(1.5f);
        // The burst's particles live at most a second; the animator's clip runs ten.
        var moved = kind == "animator" ? anim.StateTime > 1.4f : !burst.IsPlaying;
        Assert.Equal(moves, moved);
    }

    [Fact]
    public void An_animation_a_routine_plays_has_moved_on_by_that_frame_when_it_is_drawn()
    {
        var anim = Animator();
        var probe = new Probe { RoutineOnStart = _ => PlayLater() };
        IEnumerator PlayLater()
        {
            yield return Wait.Seconds(0.1f);
            anim.Play("pulse");
        }
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            root.Add(anim);
            root.Add(new SceneObject("p")).AddComponent(probe);
        }));
        while (anim.Current == null) host.Frame();
        // The loop ends after the frame in which the routine called Play. One full step of state
        // time shows that the animator moved after the routine in that same frame; had it moved
        // first, the time would still be 0.
        Assert.Equal(TestHost.Step, anim.StateTime, 5);
    }
}
