/*
 * Watches the small signs of life BrideLife gives a doll: breath, blinks, glances, cheers and the
 * final pose. The nested Doll builds a character with her layers, face images and particle
 * effects, and exposes the parts the tests read. A test steps frames, with or without a pointer,
 * and measures what shows on those parts. Durations are counted in frames at 60 a second. Two
 * rules run through the tests: her feet stay where they are, and she returns to her resting state
 * after each moment.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Motion;
using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Tests.Motion;

public class BrideLifeTests
{
    /// <summary>
    /// Both heights are in the coordinates of her layers, before their scale of 0.8. From feet to
    /// crown they give a height of 1600.
    /// </summary>
    private const float FeetY = -760f;
    private const float CrownY = 840f;

    // A doll as the scenes build one: her layers scaled and lifted inside the character, the face layers hidden.
    private sealed class Doll : IDisposable
    {
        /// <summary>
        /// The default argument is a zero vector, which is taken as scale one, so a scale of zero
        /// cannot be asked for.
        /// </summary>
        public Doll(Vector3 characterScale = default)
        {
            Host = new TestHost(TestHost.OneScene((root, _) =>
            {
                var character = root.Add(new SceneObject("character") { LocalScale = characterScale == default ? Vector3.One : characterScale });
                // With this offset and scale her feet lie at 30 - 0.8 * 760 = -578 in the world,
                // so local and world heights differ and cannot be mixed up unnoticed.
                Body = character.Add(new SceneObject("layers") { LocalPosition = new Vector3(-50, 30, 0), LocalScale = new Vector3(0.8f, 0.8f, 1) });
                Lenses = Body.Add(new ImageView("lenses") { LocalPosition = new Vector3(0, 648, 0) });
                Life = character.AddComponent(new BrideLife
                {
                    body = Body,
                    feetY = FeetY,
                    height = CrownY - FeetY,
                    lids = Body.Add(new ImageView("lids", Sprite("closed"))),
                    smile = Body.Add(new ImageView("smile", Sprite("smile"))),
                    eyes = Body.Add(new ImageView("eyes")),
                    lenses = Lenses,
                    glanceLeft = Left,
                    glanceRight = Right,
                    sparkle = Body.Add(new ParticleEffect("sparkle") { Sprites = [Sprite("spark")], Count = 5 }),
                    confetti = Body.Add(new ParticleEffect("confetti") { Sprites = [Sprite("paper")], Count = 5, Lifetime = new Vector2(1f, 1f) }),
                });
            }));
            // Runs one frame before a test gets the doll, so that positions are read from a scene
            // that is already going.
            Host.Frame();
        }

        public TestHost Host { get; }
        public BrideLife Life { get; private set; } = null!;
        public SceneObject Body { get; private set; } = null!;
        public ImageView Lenses { get; private set; } = null!;
        /// <summary>
        /// Kept as one instance for each doll, because the glance test compares by reference.
        /// Property initialisers run before the constructor body, so both sprites exist when the
        /// scene callback uses them.
        /// </summary>
        public SpriteRef Left { get; } = Sprite("left");
        public SpriteRef Right { get; } = Sprite("right");

        /// <summary>
        /// Uses the body's scale and position of this moment, so the result follows breath and
        /// pose.
        /// </summary>
        public float WorldY(float dollY) => Body.LocalToWorld(new Vector3(0, dollY, 0)).Y;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// A single pixel of four bytes is enough, since the tests tell sprites apart by reference and
    /// not by picture.
    /// </summary>
    private static SpriteRef Sprite(string name) => new(name, new PixelImage(1, 1, new byte[4]));

    [Fact]
    public void Breath_lifts_her_crown_a_point_or_two_in_a_few_steps_a_second_while_her_feet_stay_put()
    {
        using var doll = new Doll();
        var feet = doll.WorldY(FeetY);
        var crownLow = float.MaxValue;
        var crownHigh = float.MinValue;
        var changes = 0;
        var last = doll.Body.LocalScale;
        const int frames = 60 * 21;
        for (var i = 0; i < frames; i++)
        {
            doll.Host.Frame();
            // Scaling alone would push her feet down: 2 units on 1600 is a factor of 1.00125,
            // which moves a point 608 world units below the origin by 0.76. The body has to be
            // lifted by the same amount, and three decimals show a miss.
            Assert.Equal(feet, doll.WorldY(FeetY), 3);
            var crown = doll.WorldY(CrownY);
            crownLow = MathF.Min(crownLow, crown);
            crownHigh = MathF.Max(crownHigh, crown);
            // Compares with the frame before, so frames that hold a step add nothing. A breath
            // that moved on every frame would come to more than a thousand.
            if (doll.Body.LocalScale != last) changes++;
            last = doll.Body.LocalScale;
        }
        // Two units of rise on her own scale of 0.8.
        Assert.InRange(crownHigh - crownLow, 1.5f, 1.7f);
        // Five breaths of four steps each: the screen changes about once a second, not every frame.
        Assert.InRange(changes, 15, 25);
    }

    [Fact]
    public void Blinks_are_brief_and_come_at_uneven_intervals()
    {
        using var doll = new Doll();
        var lids = doll.Life.lids!;
        var starts = new List<int>();
        var shut = 0;
        var longestShut = 0;
        for (var i = 0; i < 60 * 90; i++)
        {
            doll.Host.Frame();
            if (lids.ShownSelf)
            {
                // A blink is noted at its first shut frame only. The counter then holds the length
                // of this blink and goes back to 0 once the lids open.
                if (shut == 0) starts.Add(i);
                longestShut = Math.Max(longestShut, ++shut);
            }
            else shut = 0;
        }
        // 7 to 9 frames are about 0.12 to 0.15 s. Over 90 s the next line allows 12 to 45 blinks,
        // or roughly one every 2 to 7 s.
        Assert.InRange(longestShut, 7, 9);
        Assert.InRange(starts.Count, 90 / 7, 90 / 2);
        // Pairs each start with the next to get the gaps in frames. More than half of them must
        // differ, which a fixed interval cannot reach.
        var gaps = starts.Zip(starts.Skip(1), (a, b) => b - a).ToArray();
        Assert.True(gaps.Distinct().Count() > gaps.Length / 2, "the gaps between blinks repeat: " + string.Join(", ", gaps));
    }

    [Theory]
    [InlineData(400f, 1f, 1)]
    [InlineData(-400f, 1f, -1)]
    // Turned round, as on the versus stage, her picture is mirrored: the eyes that look right on her own side look left.
    [InlineData(400f, -1f, -1)]
    public void A_glance_goes_towards_the_pointer_and_the_lens_goes_with_it(float pointerX, float mirror, int towards)
    {
        using var doll = new Doll(new Vector3(mirror, 1, 1));
        var rest = doll.Lenses.LocalPosition;
        var eyes = doll.Life.eyes!;
        // Each Input call passes the pointer and runs a frame. The loop stops at the first frame
        // of a glance, so the checks below see it under way.
        for (var i = 0; i < 60 * 10 && !eyes.ShownSelf; i++) doll.Host.Input(new InputSnapshot { Pointer = new Vector2(pointerX, 0) });
        Assert.True(eyes.ShownSelf, "she never glanced in ten seconds");
        Assert.Same(towards < 0 ? doll.Left : doll.Right, eyes.Sprite);
        // The shift is in her own coordinates. When she is mirrored, a shift to her left appears
        // as one to the right, towards the pointer at 400.
        Assert.Equal(rest.X + towards * doll.Life.glanceShift, doll.Lenses.LocalPosition.X, 3);
        // Two more seconds outlast the glance although the pointer stays aside. The lens must then
        // be back at its exact place, or small errors would add up over many glances.
        for (var i = 0; i < 60 * 2; i++) doll.Host.Input(new InputSnapshot { Pointer = new Vector2(pointerX, 0) });
        Assert.False(eyes.ShownSelf);
        Assert.Equal(rest, doll.Lenses.LocalPosition);
    }

    [Fact]
    public void She_looks_ahead_while_the_pointer_is_on_her_or_away()
    {
        using var doll = new Doll();
        // The pointer sits at the X of her layers, -50, and so on her; there is no side to glance
        // to.
        for (var i = 0; i < 60 * 20; i++) doll.Host.Input(new InputSnapshot { Pointer = new Vector2(-50, 200) });
        Assert.False(doll.Life.eyes!.ShownSelf);
        // Plain frames pass no pointer position, which is the other case in which she looks ahead.
        for (var i = 0; i < 60 * 20; i++) doll.Host.Frame();
        Assert.False(doll.Life.eyes!.ShownSelf);
    }

    // She lives on every screen for as long as it stands: garbage from a blink or a glance would add up to collections.
    [Fact]
    public void Blinking_breathing_and_glancing_allocate_nothing()
    {
        using var doll = new Doll();
        var aside = new InputSnapshot { Pointer = new Vector2(400, 0) };
        // Every first-time path (the first blink, the first glance) behind it.
        for (var i = 0; i < 60 * 10; i++) doll.Host.Input(aside);
        var blinks = 0;
        var glances = 0;
        // Counts the allocations of this thread alone. The snapshot is made beforehand and reused,
        // and the messages are built after the second reading, so the loop itself adds nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60 * 20; i++)
        {
            // The state before the frame is compared with the one after it, so a blink or glance
            // is counted once, where it begins.
            var shut = doll.Life.lids!.ShownSelf;
            var glancing = doll.Life.eyes!.ShownSelf;
            doll.Host.Input(aside);
            if (!shut && doll.Life.lids.ShownSelf) blinks++;
            if (!glancing && doll.Life.eyes.ShownSelf) glances++;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Zero bytes would prove nothing if she had stood still, so enough blinks and glances must
        // have happened in the measured time.
        Assert.True(blinks > 2 && glances > 1, $"{blinks} blinks and {glances} glances in twenty seconds");
        Assert.True(allocated == 0, $"{allocated} bytes allocated over {blinks} blinks and {glances} glances");
    }

    [Fact]
    public void A_cheer_smiles_and_sparkles_at_the_item_then_both_go()
    {
        using var doll = new Doll();
        var item = doll.Body.Add(new ImageView("shoes") { LocalPosition = new Vector3(0, -726, 0) });
        doll.Host.Frame();
        doll.Life.Cheer(item);
        doll.Life.Cheer(item);
        doll.Host.Frame();
        Assert.True(doll.Life.smile!.ShownSelf);
        var sparkle = doll.Life.sparkle!;
        Assert.True(sparkle.ShownSelf);
        // Item and sparkle are both children of the body, so their local positions can be compared
        // directly.
        Assert.Equal(item.LocalPosition, sparkle.LocalPosition);
        // Two items in one frame (a surprise look) make one burst.
        Assert.Equal(5, sparkle.Live.Count);
        doll.Host.Run(2.5f);
        Assert.False(doll.Life.smile.ShownSelf);
        Assert.False(sparkle.ShownSelf);
    }

    // The camera writes a look once: the same look caught mid-blink and smiling is the same picture, drawn with her eyes open.
    [Fact]
    public void Her_moments_are_no_part_of_her_look_and_are_put_away_for_a_picture_and_back()
    {
        using var doll = new Doll();
        var character = doll.Body.Parent!;
        // No frame runs from here to the end of the test, so only the calls below change her.
        var still = StageLook.Of([character]);
        doll.Life.lids!.Show();
        // A cheer without an item is allowed and still brings the smile, as the check after
        // BringMomentsBack shows.
        doll.Life.Cheer(null);
        Assert.Equal(still, StageLook.Of([character]));
        // A counter-check: a real new layer has to change the look, so the equality above does not
        // come from a comparison that sees nothing.
        doll.Body.Add(new ImageView("bindi"));
        Assert.NotEqual(still, StageLook.Of([character]));

        // Hides what is showing but keeps it in mind, so that BringMomentsBack can show the lids
        // and the smile again.
        doll.Life.PutMomentsAway();
        Assert.False(doll.Life.lids.ShownSelf);
        Assert.False(doll.Life.smile!.ShownSelf);
        doll.Life.BringMomentsBack();
        Assert.True(doll.Life.lids.ShownSelf);
        Assert.True(doll.Life.smile.ShownSelf);
    }

    [Fact]
    public void The_pose_turns_her_and_lifts_her_on_her_feet_then_stands_her_as_she_was()
    {
        using var doll = new Doll();
        var feet = doll.WorldY(FeetY);
        doll.Life.Pose();
        var narrowest = float.MaxValue;
        // The confetti of this fixture falls for a second, the pose takes longer: it stays while she poses.
        for (var i = 0; i < 94; i++)
        {
            doll.Host.Frame();
            narrowest = MathF.Min(narrowest, doll.Body.LocalScale.X);
            Assert.Equal(feet, doll.WorldY(FeetY), 3);
            Assert.True(doll.Life.smile!.ShownSelf);
            Assert.True(doll.Life.confetti!.ShownSelf);
        }
        // The turn shows as a narrower picture: at its narrowest her width is 82 to 86 percent of
        // 0.8, or 0.656 to 0.688.
        Assert.InRange(narrowest, 0.8f * 0.82f, 0.8f * 0.86f);
        doll.Host.Run(0.2f);
        Assert.False(doll.Life.IsPosing);
        // The width must be exactly 0.8 again, while the height may already carry the next breath:
        // at most 2 units in 1600, or a scale of 0.801.
        Assert.Equal(0.8f, doll.Body.LocalScale.X);
        Assert.InRange(doll.Body.LocalScale.Y, 0.8f, 0.8f * (1 + 2f / 1600));
        Assert.False(doll.Life.confetti!.ShownSelf);
    }
}
