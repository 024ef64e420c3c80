/*
 * Drives keyboard and pad focus end to end: Open builds one scene with buttons, a scroller, two
 * pointer targets and a hidden modal, and the tests feed it InputSnapshots frame by frame through
 * TestHost. What comes out is read from three places: the name of the focused object, the Clicks
 * list that the button listeners fill, and the logs kept by the small handler components. Ring
 * drawing is checked apart from the scene, by handing FocusNavigator a renderer that only notes
 * rectangles. The expected names and coordinates follow from the positions in Open, so moving a
 * control there changes what Tab and the arrows reach in several tests.
 */
using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Rendering;
using BrideStudio.Engine.Tests.Support;
using K = BrideStudio.Engine.Input.Key;

namespace BrideStudio.Engine.Tests.Input;

public class FocusNavigatorTests
{
    /// <summary>
    /// Carries out of the scene callback what a test needs later. Modal and Scroller are null until
    /// that callback has run, which is why Open runs a frame before handing the screen over.
    /// </summary>
    private sealed class Screen
    {
        public readonly List<string> Clicks = new();
        public readonly List<string> Pointer = new();
        public ImageView Modal = null!;
        public ScrollView Scroller = null!;
    }

    /// <summary>
    /// Logs the whole press as seen by an ordinary pointer target. The owner's name is in each
    /// entry, and coordinates are rounded to whole units so that the entries compare as plain
    /// strings.
    /// </summary>
    private sealed class Recorder : Component, IPointerHandler
    {
        public List<string> Log = new();

        public void OnPointerDown(PointerEvent e) => Log.Add($"down {Owner.Name}");

        public void OnPointerDrag(PointerEvent e) => Log.Add($"drag {Owner.Name} {e.Delta.X:0},{e.Delta.Y:0}");

        public void OnPointerUp(PointerEvent e) => Log.Add($"up {Owner.Name} {e.Position.X:0},{e.Position.Y:0}");
    }

    /// <summary>
    /// Keeps the same kind of log through IKeyCarried. That interface changes what a key does: one
    /// press picks the object up and the arrows drag it, while Recorder's object is down only as
    /// long as the key is held.
    /// </summary>
    private sealed class Carried : Component, IKeyCarried
    {
        public List<string> Log = new();

        public void OnPointerDown(PointerEvent e) => Log.Add($"down {e.Position.X:0},{e.Position.Y:0}");

        public void OnPointerDrag(PointerEvent e) => Log.Add($"drag {e.Delta.X:0},{e.Delta.Y:0}");

        public void OnPointerUp(PointerEvent e) => Log.Add($"up {e.Position.X:0},{e.Position.Y:0}");
    }

    /// <summary>
    /// Stands for a field that is being typed in. Text and keys arrive by separate calls, so a
    /// Space shows up in both Typed and Keys.
    /// </summary>
    private sealed class TextField : Component, IKeyboardHandler
    {
        public string Typed = "";
        public List<K> Keys = new();

        public void OnTextTyped(string text) => Typed += text;

        public void OnKey(K key) => Keys.Add(key);
    }

    private sealed class RectCounter : IRenderer
    {
        public List<(Vector2 Center, Vector2 Size)> Rects = new();

        /// <summary>
        /// Only a new frame empties the list. DrawRing called on its own does not, so a test that
        /// draws twice has to clear Rects itself.
        /// </summary>
        public void BeginFrame(Rgba clear) => Rects.Clear();

        // The ring is a picture of its own: what is drawn and where counts, not how.
        public void DrawSprite(in SpriteDraw draw) => Rects.Add((draw.Center, draw.Size));

        public void DrawSpriteRadial(in SpriteDraw draw, float fill)
        {
        }

        public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color) => Rects.Add((center, size));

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

    //   small-left   PLAY (main)   small-right          y 600
    //   [item-0 … item-7 in a 600-wide scroller]        y 0
    //   hold   carry                btn-back            y -500
    //   modal (hidden): full-canvas backdrop with ok, cancel
    private static (TestHost Host, Screen Screen) Open(bool withField = false)
    {
        var screen = new Screen();
        var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            // Each button logs its own name when clicked, so Clicks shows which buttons fired, in
            // what order and how often.
            ButtonView Button(SceneObject parent, string name, float x, float y, float size = 120)
            {
                var b = parent.Add(new ButtonView(name) { Size = new Vector2(size, size), LocalPosition = new Vector3(x, y, 0) });
                b.AddListener(() => screen.Clicks.Add(name));
                return b;
            }

            Button(root, "small-left", -350, 600);
            Button(root, "play", 0, 600, 200).IsMainAction = true;
            Button(root, "small-right", 350, 600);
            screen.Scroller = root.Add(new ScrollView("scroller", horizontal: true) { Size = new Vector2(600, 200) });
            // Eight slots of 200 make the 1600 of ContentLength. Three slots fit the 600-wide
            // view, and at offset 0 item-1 is the middle one, right under play.
            for (var i = 0; i < 8; i++) Button(screen.Scroller.Content, $"item-{i}", 100 + i * 200, 0, 180);
            screen.Scroller.ContentLength = 1600;
            screen.Scroller.SetOffset(0);
            // Neither hold nor carry is a button; they can take focus because of the handler
            // component added to them.
            root.Add(new ImageView("hold") { Size = new Vector2(150, 150), LocalPosition = new Vector3(-350, -500, 0) }).AddComponent(new Recorder());
            root.Add(new ImageView("carry") { Size = new Vector2(150, 150), LocalPosition = new Vector3(-100, -500, 0) }).AddComponent(new Carried());
            Button(root, "btn-back", 350, -500);
            screen.Modal = root.Add(new ImageView("modal") { Size = Canvas.Size, BlocksPointer = true });
            // This is a second main action beside play. While the modal is hidden it must not
            // count, or the first key would land here instead of on play.
            Button(screen.Modal, "ok", -150, 0, 160).IsMainAction = true;
            Button(screen.Modal, "cancel", 150, 0, 160);
            screen.Modal.Hide();
            if (withField) root.AddComponent(new TextField());
        }));
        host.Frame();
        return (host, screen);
    }

    private static FocusNavigator Focus(TestHost host) => host.Engine.Dispatcher.Focus;

    /// <summary>
    /// The key is pressed in a single frame and is not listed in KeysHeld, so whatever lasts only
    /// while a key is held ends again at once.
    /// </summary>
    private static void Tap(TestHost host, K key) => host.Input(new InputSnapshot { KeysPressed = new[] { key } });

    private static string? FocusName(TestHost host) => Focus(host).Focused?.Name;

    [Fact]
    public void The_ring_shows_from_the_first_key_on_the_main_action_and_goes_when_the_mouse_moves()
    {
        var (host, _) = Open();
        using var _h = host;
        var renderer = new RectCounter();
        Focus(host).DrawRing(renderer);
        Assert.Empty(renderer.Rects);

        Tap(host, K.Right);
        Assert.True(Focus(host).RingShown);
        Assert.Equal("play", FocusName(host)); // the first key only shows where focus is
        Focus(host).DrawRing(renderer);
        Assert.NotEmpty(renderer.Rects);
        var play = Placement.Of(host.Find("play")).Bounds(host.Find("play").Size);
        // The ring has to be exactly one draw, which also makes its centre and size easy to
        // compare with the button's bounds.
        var ring = Assert.Single(renderer.Rects);
        Assert.True(Vector2.Distance(ring.Center, play.Center) < 1, "the ring is centred on the button");
        // Gap counts once on each side, hence twice per axis: around the 200-wide play the ring
        // must be wider than 200 + 2 * Gap.
        Assert.True(ring.Size.X > play.Size.X + 2 * FocusGlow.Gap && ring.Size.Y > play.Size.Y + 2 * FocusGlow.Gap, "the ring lies around the button, not on it");

        // No pointer has been seen so far, so the first snapshot only gives it a place; the
        // second, 30 units further on, is certain to be a movement.
        host.Input(new InputSnapshot { Pointer = new Vector2(10, 10) });
        host.Input(new InputSnapshot { Pointer = new Vector2(40, 10) });
        Assert.False(Focus(host).RingShown);
        renderer.Rects.Clear();
        Focus(host).DrawRing(renderer);
        Assert.Empty(renderer.Rects);
    }

    /// <summary>
    /// These are sent as the very first input, with the ring still hidden. Unlike an arrow or Tab,
    /// which then only shows the ring, a press acts on the main action straight away.
    /// </summary>
    public static TheoryData<InputSnapshot> Presses => new()
    {
        new InputSnapshot { KeysPressed = new[] { K.Enter } },
        new InputSnapshot { KeysPressed = new[] { K.Space } },
        new InputSnapshot { PadPressed = new[] { PadButton.A } },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Enter_Space_and_A_press_the_focused_button_once(InputSnapshot press)
    {
        var (host, screen) = Open();
        using var _h = host;
        host.Input(press);
        Assert.Equal(new[] { "play" }, screen.Clicks);
        Assert.True(Focus(host).RingShown);
    }

    [Fact]
    public void A_modal_panel_traps_focus_and_gives_it_back_when_it_closes()
    {
        var (host, screen) = Open();
        using var _h = host;
        // The first Tab shows the ring on play and the second moves on to small-right. Focus is
        // thus away from the main action, so getting it back later proves that it was remembered
        // and not started afresh.
        Tap(host, K.Tab);
        Tap(host, K.Tab);
        Assert.Equal("small-right", FocusName(host));
        screen.Modal.Show();
        host.Frame();
        Assert.Equal("ok", FocusName(host));
        var seen = new HashSet<string?>();
        // Tab and Down alternate because they leave a control by different ways: Tab follows the
        // reading order, while Down finds nothing below in the panel and falls back to it.
        // Comparing sets demands that both buttons are reached and nothing behind the modal is.
        for (var i = 0; i < 6; i++)
        {
            Tap(host, i % 2 == 0 ? K.Tab : K.Down);
            seen.Add(FocusName(host));
        }
        Assert.Equal(new HashSet<string?> { "ok", "cancel" }, seen);
        screen.Modal.Hide();
        host.Frame();
        Assert.Equal("small-right", FocusName(host));
    }

    [Fact]
    public void Moving_along_a_scroller_scrolls_each_focused_item_into_view()
    {
        var (host, screen) = Open();
        using var _h = host;
        Tap(host, K.Down); // shows the ring on play
        Tap(host, K.Down);
        Assert.Equal("item-1", FocusName(host));
        var view = Placement.Of(screen.Scroller).Bounds(screen.Scroller.Size);
        for (var i = 2; i < 8; i++)
        {
            Tap(host, K.Right);
            Assert.Equal($"item-{i}", FocusName(host));
            // The bounds are read again after each move, since scrolling shifts the item while the
            // view stays put. The half unit allowed at either edge absorbs rounding in the scroll
            // offset.
            var item = Placement.Of(host.Find($"item-{i}")).Bounds(host.Find($"item-{i}").Size);
            Assert.InRange(item.Center.X + item.Size.X / 2, view.Center.X - view.Size.X / 2, view.Center.X + view.Size.X / 2 + 0.5f);
            Assert.InRange(item.Center.X - item.Size.X / 2, view.Center.X - view.Size.X / 2 - 0.5f, view.Center.X + view.Size.X / 2);
        }
        // Guards the loop above: eight items cannot all have been in view unless the content
        // really moved.
        Assert.True(screen.Scroller.Offset > 0);
    }

    [Fact]
    public void A_pointer_target_is_held_while_its_key_is_held()
    {
        var (host, _) = Open();
        using var _h = host;
        var recorder = host.Find("hold").GetComponent<Recorder>()!;
        // Tab walks the reading order and wraps round, so the loop below ends only as long as the
        // object can take focus.
        Tap(host, K.Tab);
        while (FocusName(host) != "hold") Tap(host, K.Tab);
        host.Input(new InputSnapshot { KeysPressed = new[] { K.Enter }, KeysHeld = new[] { K.Enter } });
        // Ten more frames with the key held must add nothing to the log: no second down, and no
        // drag.
        for (var i = 0; i < 10; i++) host.Input(new InputSnapshot { KeysHeld = new[] { K.Enter } });
        Assert.Equal(new[] { "down hold" }, recorder.Log);
        // A frame without the key is the release. No mouse is involved, so the up is reported at
        // the object's own centre, -350,-500.
        host.Frame();
        Assert.Equal(new[] { "down hold", "up hold -350,-500" }, recorder.Log);
    }

    /// <summary>
    /// The second value lists the log entries that follow the three carrying steps, parted by '|'.
    /// With a step of 60, two rights and one up take the object from -100,-500 to 20,-440.
    /// Confirming puts it down there; going back first drags it by the opposite sum, -120,-60, so
    /// that the up lands on the starting point.
    /// </summary>
    public static TheoryData<InputSnapshot, string> PutDowns => new()
    {
        { new InputSnapshot { KeysPressed = new[] { K.Enter } }, "up 20,-440" },
        { new InputSnapshot { PadPressed = new[] { PadButton.A } }, "up 20,-440" },
        // Going back puts it down where it was picked up, and does not press the back button.
        { new InputSnapshot { KeysPressed = new[] { K.Escape } }, "drag -120,-60|up -100,-500" },
        { new InputSnapshot { PadPressed = new[] { PadButton.B } }, "drag -120,-60|up -100,-500" },
    };

    [Theory]
    [MemberData(nameof(PutDowns))]
    public void A_dragged_object_is_picked_up_carried_by_the_arrows_and_put_down(InputSnapshot putDown, string last)
    {
        var (host, screen) = Open();
        using var _h = host;
        var carried = host.Find("carry").GetComponent<Carried>()!;
        Tap(host, K.Tab);
        while (FocusName(host) != "carry") Tap(host, K.Tab);
        // Enter is not held here, yet the object stays picked up through the next frames until a
        // second press or a cancel ends the carrying.
        Tap(host, K.Enter);
        Tap(host, K.Right);
        Tap(host, K.Right);
        Tap(host, K.Up);
        Assert.Equal("carry", FocusName(host)); // the arrows carry it rather than move focus
        host.Input(putDown);
        var step = FocusNavigator.CarryStep;
        Assert.Equal(new[] { "down -100,-500", $"drag {step:0},0", $"drag {step:0},0", $"drag 0,{step:0}" }.Concat(last.Split('|')), carried.Log);
        // btn-back is in the scene, so an Escape or B that also went through as "back" could show
        // up here as a click.
        Assert.Empty(screen.Clicks);
    }

    [Fact]
    public void While_a_text_field_types_Space_is_a_letter_and_Enter_is_the_fields_until_the_ring_shows()
    {
        var (host, screen) = Open(withField: true);
        using var _h = host;
        var field = host.Host.Scenes.Active!.Root.GetComponent<TextField>()!;
        // Space comes as a key and as text in the same frame, the way a keyboard delivers it. With
        // the ring hidden the field gets both, and play is not pressed.
        host.Input(new InputSnapshot { KeysPressed = new[] { K.Space }, TypedText = " " });
        host.Input(new InputSnapshot { KeysPressed = new[] { K.Enter } });
        Assert.Empty(screen.Clicks);
        Assert.Equal(" ", field.Typed);
        Assert.Equal(new[] { K.Space, K.Enter }, field.Keys);
        Tap(host, K.Tab); // shows the ring on the main action
        Tap(host, K.Enter);
        Assert.Equal(new[] { "play" }, screen.Clicks);
        // The first two keys are the Space and Enter from before the ring showed. Only Enter is
        // ruled out after them, so the test leaves open whether the field hears of the Tab.
        Assert.DoesNotContain(K.Enter, field.Keys.Skip(2));
    }
}
