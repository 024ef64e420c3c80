/*
 * Runs small motion components in scenes made for one test each, then reads back what they did to
 * their objects. A test hands FrameworkHost a callback that adds objects and components under the
 * root, and disposes the host at its end. Where time matters the test steps it itself with
 * h.Test.Frame or h.Test.Run; the drag and spawner tests call the component directly and step no
 * frames. Sizes, angles and visibility are then checked on the objects, found by name.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;
using BrideStudio.Game.Motion;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>The small behaviours: pulse, appear sequence, drag, rotator, tutorial and spawner.</summary>
public sealed class MotionTests
{
    /// <summary>
    /// The null-forgiving mark only quiets the compiler: if the object lacks the component, this
    /// returns null and the test fails at the first use.
    /// </summary>
    private static T On<T>(FrameworkHost h, string name) where T : class => h.Test.Find(name).GetComponent<T>()!;

    [Fact]
    public void Pulse_shrinks_for_about_a_third_of_a_second_then_rests_at_full_size_in_real_time()
    {
        using var h = new FrameworkHost((root, _) => root.Add(new SceneObject("heart")).AddComponent(new ScalePingPong { canWait = true, waitTime = 1f }));
        var heart = h.Test.Find("heart");
        // Gives up after 600 frames, so a pulse that never reaches its size returns 600 and fails
        // the range check instead of looping for ever.
        int FramesUntil(Func<bool> done)
        {
            var n = 0;
            while (!done() && n < 600)
            {
                h.Test.Frame();
                n++;
            }
            return n;
        }
        // Each half of a pulse covers about 0.1732 at 0.5 a second: about 0.35 s, 21 frames.
        Assert.InRange(FramesUntil(() => heart.LocalScale.X <= 0.9f + 1e-5f), 19, 22);
        // Counting starts where the last call stopped, at the small end, so this measures the
        // growing half alone. The slack of 1e-5 accepts a scale that lands a rounding error short
        // of 1.
        Assert.InRange(FramesUntil(() => heart.LocalScale.X >= 1f - 1e-5f), 20, 22);
        // Only half of the one-second rest has passed here, so the heart must still be at full
        // size.
        h.Test.Run(0.5f);
        Assert.Equal(1f, heart.LocalScale.X, 4);
        // The rest is counted in real time, so it ends even while the game stands still.
        h.Host.Time.TimeScale = 0f;
        // With the 0.5 s before, 1.6 s of rest have now passed, more than the waitTime of 1 s. The
        // 0.1 s at normal speed that follows is enough to see the scale drop.
        h.Test.Run(1.1f);
        h.Host.Time.TimeScale = 1f;
        h.Test.Run(0.1f);
        Assert.True(heart.LocalScale.X < 1f);
    }

    [Fact]
    public void Pulse_without_rest_never_stops()
    {
        using var h = new FrameworkHost((root, _) => root.Add(new SceneObject("heart")).AddComponent(new ScalePingPong()));
        var pulse = On<ScalePingPong>(h, "heart");
        // One full pulse takes roughly 0.7 s, so canScale is read long after the first round is
        // over.
        h.Test.Run(3f);
        Assert.True(pulse.canScale);
        Assert.InRange(h.Test.Find("heart").LocalScale.X, 0.9f, 1f);
    }

    [Fact]
    public void Appear_sequence_shows_items_in_turn_spinning_to_their_turns_then_the_rest_at_once()
    {
        using var h = new FrameworkHost((root, _) =>
        {
            var a = root.Add(new ImageView("a"));
            var b = root.Add(new ImageView("b"));
            var c = root.Add(new SceneObject("c"));
            root.AddComponent(new UIAnimationsManager
            {
                scaleAbleItems = { a, b },
                nonScaleAbleItems = { c },
                animationType = AnimationType.forthAnimType,
                alphaChange = true,
                scaleTime = 0.5f,
            });
        });
        // At the start the first item alone is visible: b waits for its turn and c for the scaling
        // list.
        Assert.True(h.Shown("a"));
        Assert.False(h.Shown("b"));
        Assert.False(h.Shown("c"));
        // b must be visible at 0.35 s, sooner than the scaleTime of 0.5 s, while c still waits; at
        // 0.65 s c is there too.
        h.Test.Run(0.35f);
        Assert.True(h.Shown("b"));
        Assert.False(h.Shown("c"));
        h.Test.Run(0.3f);
        Assert.True(h.Shown("c"));
        h.Test.Run(1.2f);
        // 1440 is four full turns of 360 degrees, the end angle for forthAnimType. After 1.85 s in
        // all, scale and alpha must have reached their end values as well.
        Assert.Equal(1440f, h.Test.Find("a").LocalRotation.Z, 1);
        Assert.Equal(Vector3.One, h.Test.Find("b").LocalScale);
        Assert.Equal(255, ((ImageView)h.Test.Find("a")).Color.A);
    }

    [Fact]
    public void Appear_sequence_with_nothing_to_scale_keeps_the_others_hidden()
    {
        // Without a scaling item the sequence never gets to the others. The 3 s below are far more
        // than the 0.65 s within which c appears in the test above.
        using var h = new FrameworkHost((root, _) => root.AddComponent(new UIAnimationsManager { nonScaleAbleItems = { root.Add(new SceneObject("c")) } }));
        h.Test.Run(3f);
        Assert.False(h.Shown("c"));
    }

    [Fact]
    public void Drag_snaps_back_to_the_very_first_press_and_reports_the_goal_it_was_dropped_on()
    {
        using var h = new FrameworkHost((root, _) =>
        {
            var gift = root.Add(new ImageView("gift") { Size = new Vector2(100, 100), LocalPosition = new Vector3(-300, 0, 0) });
            gift.AddComponent(new BoxCollider2D());
            gift.AddComponent(new Drag { MouseDownIndicator = root.Add(new SceneObject("down")), MouseUpIndicator = root.Add(new SceneObject("up")) });
            // The goal spans 200 to 400 in X, so the first drop at 310 lands on it while the
            // gift's home at -300 is well outside.
            root.Add(new SceneObject("goal") { Size = new Vector2(200, 200), LocalPosition = new Vector3(300, 0, 0) }).AddComponent(new BoxCollider2D { isTrigger = true });
        });
        var gift = h.Test.Find("gift");
        var drag = gift.GetComponent<Drag>()!;
        var drops = new List<string?>();
        drag.Dropped += (_, goal) => drops.Add(goal?.Owner.Name);
        // Calls the handlers directly in the order of a real gesture. The single drag event
        // carries the whole move as its delta, such as 600 in X for the first gesture.
        void Gesture(Vector2 from, Vector2 to)
        {
            drag.OnPointerDown(new PointerEvent(from, Vector2.Zero, gift));
            drag.OnPointerDrag(new PointerEvent(to, to - from, gift));
            drag.OnPointerUp(new PointerEvent(to, Vector2.Zero, gift));
        }
        Gesture(new Vector2(-290, 10), new Vector2(310, 10));
        Assert.Equal(new Vector3(-300, 0, 0), gift.LocalPosition);
        // Moved by hand before the second press, to show that home is taken from the first press
        // only: the gift returns to -300 in X, not to this place.
        gift.LocalPosition = new Vector3(0, 400, 0);
        // The point (0, 0) lies outside the goal, so the drop reports null, yet the gift still
        // goes home.
        Gesture(new Vector2(0, 400), new Vector2(0, 0));
        Assert.Equal(new Vector3(-300, 0, 0), gift.LocalPosition);
        Assert.Equal(new string?[] { "goal", null }, drops);
        Assert.True(h.Shown("up"));
        Assert.False(h.Shown("down"));
    }

    [Theory]
    [InlineData(-500f)]
    [InlineData(500f)]
    public void Rotator_keeps_its_angle_within_one_turn_on_its_side(float speed)
    {
        // At 500 degrees a second, 200 frames turn the wheel by about 1667 degrees, more than four
        // turns, so the angle has to wrap several times. It keeps the sign of the speed
        // throughout.
        using var h = new FrameworkHost((root, _) => root.Add(new SceneObject("wheel")).AddComponent(new ObjectRotator { RotarSpeed = speed }));
        var rotator = On<ObjectRotator>(h, "wheel");
        for (var i = 0; i < 200; i++)
        {
            h.Test.Frame();
            if (speed < 0) Assert.InRange(rotator.rotateDegree, -360f, 0f);
            else Assert.InRange(rotator.rotateDegree, 0f, 360f);
            Assert.Equal(rotator.rotateDegree, h.Test.Find("wheel").LocalRotation.Z);
        }
    }

    [Fact]
    public void Tutorial_takes_only_the_awaited_step_and_stays_hidden_after_the_last()
    {
        using var h = new FrameworkHost((root, _) => root.AddComponent(new GameTutorial
        {
            MsgPanel = root.Add(new SceneObject("panel")),
            Instruction = new SceneObject?[] { root.Add(new SceneObject("m0")), root.Add(new SceneObject("m1")) },
        }));
        var tutorial = h.Host.Scenes.FindComponent<GameTutorial>()!;
        // Hidden by hand, so that its appearance later can only come from the tutorial.
        h.Test.Find("m1").Hide();
        // Step 2 arrives while step 1 is awaited, so it is ignored and the panel stays up.
        tutorial.ShowInstruction(2);
        Assert.True(h.Shown("panel"));
        Assert.Equal(1, tutorial.x);
        // The awaited step hides the panel and its message at once; the next message follows after
        // a pause that is over by 3.1 s.
        tutorial.ShowInstruction(1);
        Assert.False(h.Shown("panel"));
        Assert.False(h.Shown("m0"));
        h.Test.Run(3.1f);
        Assert.True(h.Shown("m1"));
        tutorial.ShowInstruction(2);
        // Longer than the pause between two messages, so a further one would have had time to
        // appear.
        h.Test.Run(5f);
        Assert.False(h.Shown("panel"));
        Assert.False(tutorial.nextMsg);
    }

    [Fact]
    public void Spawner_takes_templates_and_points_in_turn_and_points_carry_over()
    {
        using var h = new FrameworkHost((root, _) =>
        {
            var spawner = root.AddComponent(new MyEnemySpawner());
            foreach (var name in new[] { "A", "B" }) spawner.robotPrefabs.Add(root.Add(new SceneObject(name) { LocalPosition = new Vector3(0, -999, 0) }));
            spawner.vehiclePrefabs.Add(root.Add(new SceneObject("V") { LocalPosition = new Vector3(7, 7, 0) }));
            // The null template stands for a gap in the list: the two animals asked for below give
            // no object and no event, and the call does not fail.
            spawner.animalPrefabs.Add(null);
            for (var i = 0; i < 3; i++) spawner.spawnPoint.Add(root.Add(new SceneObject($"p{i}") { LocalPosition = new Vector3(i * 100, 0, 0) }));
        });
        var spawner = h.Host.Scenes.FindComponent<MyEnemySpawner>()!;
        var made = new List<string>();
        spawner.Spawned += o => made.Add($"{o.Name}@{o.WorldPosition.X}");
        // Three robots over two templates give A, B, A on the points at 0, 100 and 200. The
        // vehicle appears at its template's own X of 7.
        spawner.Spawn(3, 1, 2);
        // The template order starts again at A for this call, and the robot stands on the point at
        // 0. That leaves the point index at 1 and the template index at 0.
        spawner.Spawn(1, 0, 0);
        Assert.Equal(new[] { "A@0", "B@100", "A@200", "V@7", "A@0" }, made);
        Assert.Equal((1, 0), (spawner.spawnPointIndex, spawner.spawnIndex));
    }
}
