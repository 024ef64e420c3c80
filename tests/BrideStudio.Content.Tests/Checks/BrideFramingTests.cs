/*
 * Builds small scenes around a BrideDoll and runs BrideFraming over them frame by frame, to pin
 * down which coverings of her head or shoes count as a fault. The theory makes one scene per stage
 * name, plays 40 frames and keeps the first problem reported, which must match the expected text
 * or be absent. The last test plays 360 frames with a lasting fault and counts how often it is
 * reported. Scene objects are added in drawing order, so what is added after the doll can cover
 * her.
 */
using System.Numerics;
using BrideStudio.Content.Checks;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Animation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Content.Tests.Checks;

public class BrideFramingTests
{
    /// <summary>
    /// Root positions for the doll. Going by the head's place near 510 in this view, the head is
    /// about 660 above the root.
    /// </summary>
    private static readonly Vector3 BodyView = new(0, -150, 0);
    private static readonly Vector3 FaceView = new(50, -600, -1000);

    // The bride's head is at about (0, 510) in the body view; her shoes' place at about (0, -876).
    public static TheoryData<string, string?> Stages => new()
    {
        { "nothing over her", null },
        { "a badge on her face", "head is covered by Test/badge" },
        { "a bar over her feet", "shoesLayer is covered by Test/bar" },
        { "a bar over her feet in the face view", null },
        { "a dialog over the whole screen", null },
        { "the end-of-look panel over the whole screen", "head is covered by Test/levelcomplete" },
        { "an announcement still playing over her face", null },
        { "an announcement that stays over her face", "head is covered by Test/announcement/card" },
        { "the rival standing behind her", null },
        { "a badge she slides under", null },
        { "the loser walked off the stage", null },
        { "her head half past the canvas edge", "head reaches past the edge of the canvas" },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_settled_screen_fails_when_something_not_her_own_hides_her_head_or_her_feet(string stage, string? problem)
    {
        // Set inside Build when the scene is made and read in the frame loop; it stays null for
        // all stages but the sliding one.
        SceneObject? moving = null;
        void Build(SceneObject root, HostServices host)
        {
            // The rival is added before the bride, which puts her behind, and 120 to the side so
            // that the two overlap.
            if (stage == "the rival standing behind her") BrideDoll.Build(root, "opponent", BodyView + new Vector3(120, 0, 0), "opp-");
            // Both bar stages share one switch case below; only this position tells them apart.
            var at = stage.Contains("face view") ? FaceView : BodyView;
            if (stage == "the loser walked off the stage") at += new Vector3(-1500, 0, 0);
            // Shifting by 540, half the 1080 width the bar uses, puts the middle of her head on
            // the left edge.
            if (stage == "her head half past the canvas edge") at += new Vector3(-540, 0, 0);
            var doll = BrideDoll.Build(root, "character", at);
            if (stage == "a badge she slides under") moving = doll.Character;
            switch (stage)
            {
                case "a badge on her face" or "a badge she slides under":
                    root.Add(Rect("badge", new Vector2(0, 520), new Vector2(200, 120)));
                    break;
                case "a bar over her feet" or "a bar over her feet in the face view":
                    root.Add(Rect("bar", new Vector2(0, -880), new Vector2(1080, 160)));
                    break;
                case "a dialog over the whole screen":
                    // This panel and the next are alike in all but name, yet only levelcomplete is
                    // expected to be reported.
                    root.Add(Rect("dialog", Vector2.Zero, Canvas.Size * 1.2f)).BlocksPointer = true;
                    break;
                case "the end-of-look panel over the whole screen":
                    root.Add(Rect("levelcomplete", Vector2.Zero, Canvas.Size * 1.2f)).BlocksPointer = true;
                    break;
                case "an announcement still playing over her face" or "an announcement that stays over her face":
                {
                    // The two equal keyframes keep the card still for five seconds, so looping is
                    // the only difference between the two announcement stages: played once it is
                    // tolerated, looped it is a fault.
                    var loop = stage.Contains("stays");
                    var anim = root.Add(new AnimatorView("announcement"));
                    anim.AddState(new AnimationClip("intro", loop, new AnimationTrack(AnimatedProperty.Scale, new Keyframe(0, 1f), new Keyframe(5f, 1f))));
                    anim.Add(Rect("card", new Vector2(0, 520), new Vector2(600, 200)));
                    anim.Play("intro");
                    break;
                }
            }
        }
        using var test = new TestHost(TestHost.OneScene(Build));
        var check = new BrideFraming(test.Engine);
        string? seen = null;
        for (var frame = 0; frame < 40; frame++)
        {
            // She moves 6 units before each frame, 240 over the run, so she is never at rest under
            // the badge.
            if (moving != null) moving.LocalPosition += new Vector3(6, 0, 0);
            test.Frame();
            // Once a problem is found, ??= no longer calls Check, so the first report is the one
            // compared.
            seen ??= check.Check();
        }
        if (problem == null) Assert.Null(seen);
        else Assert.Contains(problem, seen);
    }

    // Her breath lifts her a point or two a few times a second; a fault over her face must not go unseen between breaths.
    [Fact]
    public void A_badge_on_her_face_is_reported_all_the_while_she_breathes_under_it()
    {
        using var test = new TestHost(TestHost.OneScene((root, _) =>
        {
            BrideDoll.Build(root, "character", BodyView);
            root.Add(Rect("badge", new Vector2(0, 520), new Vector2(200, 120)));
        }));
        var check = new BrideFraming(test.Engine);
        var reported = 0;
        const int frames = 60 * 6;
        for (var frame = 0; frame < frames; frame++)
        {
            test.Frame();
            if (check.Check() is { } problem)
            {
                Assert.Contains("head is covered by Test/badge", problem);
                reported++;
            }
        }
        // At most 19 of the 360 frames may pass without a report, which leaves room for a short
        // start but not for gaps at every breath.
        Assert.True(reported > frames - 20, $"reported on {reported} of {frames} frames");
    }

    /// <summary>
    /// No sprite is given, so DrawWhenEmpty is what makes the plain white rectangle count as
    /// something drawn.
    /// </summary>
    private static ImageView Rect(string name, Vector2 at, Vector2 size) =>
        new(name) { DrawWhenEmpty = true, Color = Rgba.White, Size = size, LocalPosition = new Vector3(at, 0) };
}
