/*
 * Checks hover from both ends: the IsHovered flag that the input side sets, and the size at which
 * the button is then drawn. PointAt feeds one frame of pointer input, after which Drawn renders
 * the active scene into a SizeRecorder and looks up the rectangle by its centre. The order
 * matters, because Drawn shows the state left by the last PointAt.
 */
using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Input;

/// <summary>Buttons answer a hovering mouse: they lift a little while it is over them, and only while it is.</summary>
public class HoverTests
{
    /// <summary>
    /// Remembers rectangles only, keyed by centre. The buttons have no picture and are drawn as
    /// plain rectangles thanks to DrawWhenEmpty, so a sprite on one of them would leave nothing
    /// here to find.
    /// </summary>
    private sealed class SizeRecorder : IRenderer
    {
        public readonly Dictionary<Vector2, Vector2> SizeAt = new();

        public void BeginFrame(Rgba clear) => SizeAt.Clear();

        public void DrawSprite(in SpriteDraw draw)
        {
        }

        public void DrawSpriteRadial(in SpriteDraw draw, float fill)
        {
        }

        public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color) => SizeAt[center] = size;

        public void DrawText(in TextDraw draw)
        {
        }

        public Vector2 MeasureText(string text, FontWeight weight, float size) => new(text.Length * size / 2, size);

        public void PushClip(Vector2 center, Vector2 size)
        {
        }

        public void PopClip()
        {
        }

        public void EndFrame()
        {
        }

        public PixelImage? CaptureCanvas() => null;

        public void Release(SpriteRef sprite)
        {
        }
    }

    /// <summary>
    /// Small covers x -350 to -250 around y 0, and wide x -200 to 600 from y 320 to 480, so a
    /// pointer over one is off the other.
    /// </summary>
    private static readonly Vector2 SmallAt = new(-300, 0), WideAt = new(200, 400);

    //  small (100 × 100) at the left, wide (800 × 160) above, and nothing between them.
    private static TestHost Open() => new(TestHost.OneScene((root, _) =>
    {
        root.Add(new ButtonView("small") { Size = new Vector2(100, 100), LocalPosition = new Vector3(SmallAt, 0), DrawWhenEmpty = true });
        root.Add(new ButtonView("wide") { Size = new Vector2(800, 160), LocalPosition = new Vector3(WideAt, 0), DrawWhenEmpty = true });
    }));

    private static ButtonView Button(TestHost host, string name) => (ButtonView)host.Find(name);

    private static Vector2 Drawn(TestHost host, Vector2 at)
    {
        var renderer = new SizeRecorder();
        new SceneDrawer(renderer).Draw(host.Engine.Host.Scenes.Active!.Root);
        // The lookup throws unless a rectangle has exactly this centre, so it also proves that a
        // button grows and shrinks about its middle.
        return renderer.SizeAt[at];
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"drawn {actual}, not {expected}");

    /// <summary>
    /// A null position means there is no pointer at all, as when the mouse has left the window.
    /// </summary>
    private static void PointAt(TestHost host, Vector2? at, bool down = false) => host.Input(new InputSnapshot { Pointer = at, PointerDown = down });

    [Fact]
    public void A_button_lifts_while_the_mouse_is_over_it_and_settles_when_it_leaves()
    {
        using var host = Open();
        // This is off the centre but within the 50 units to each edge: the whole area answers, not
        // just the middle.
        PointAt(host, SmallAt + new Vector2(30, 30));
        Assert.True(Button(host, "small").IsHovered);
        Near(new Vector2(105, 105), Drawn(host, SmallAt));
        // A wide button lifts as much as a small one's edge does, not by a share of its width.
        PointAt(host, WideAt);
        Assert.False(Button(host, "small").IsHovered);
        Near(new Vector2(100, 100), Drawn(host, SmallAt));
        // Both sides grow by the same factor, 1.02, against 1.05 for the small button.
        Near(new Vector2(816, 163.2f), Drawn(host, WideAt));
        // Leaving the window (no pointer) lets go too.
        PointAt(host, null);
        Assert.False(Button(host, "wide").IsHovered);
        Near(new Vector2(800, 160), Drawn(host, WideAt));
    }

    [Fact]
    public void A_pressed_button_shows_its_press_and_a_disabled_or_hidden_one_no_hover()
    {
        using var host = Open();
        var small = Button(host, "small");
        PointAt(host, SmallAt, down: true);
        // The pointer is over the button here as well, but the press wins: 94 instead of the
        // lifted 105. Once it is let go, the lift is back.
        Near(new Vector2(94, 94), Drawn(host, SmallAt));
        PointAt(host, SmallAt);
        Near(new Vector2(105, 105), Drawn(host, SmallAt));

        // The pointer stays still: the button that stops taking presses, or goes, lets go of the hover all the same.
        small.Interactable = false;
        PointAt(host, SmallAt);
        Assert.False(small.IsHovered);
        Near(new Vector2(100, 100), Drawn(host, SmallAt));
        small.Interactable = true;
        // Enabled again, the button takes up the hover anew, which the hiding below needs: it must
        // have a hover to lose.
        PointAt(host, SmallAt + new Vector2(1, 0));
        Assert.True(small.IsHovered);
        small.Hide();
        PointAt(host, SmallAt + new Vector2(1, 0));
        Assert.False(small.IsHovered);
    }
}
