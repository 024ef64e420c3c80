/*
 * Drives one InputScene window with xdotool and checks what the engine made of the events: clicks
 * by button name, keys, typed text, hover and scroll offset. Events arrive some frames after they
 * are sent, so the tests run frames until an effect shows, and several run a few more to catch a
 * repeat. The class fixture shares the window between cases, so the constructor resets it before
 * each one. At 800 × 700 the canvas scale is 700 / 1920, about 0.365 pixels a unit.
 */
using System.Numerics;
using BrideStudio.Engine.Input;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Real X mouse and keyboard events through raylib, the canvas mapping and the engine's input.</summary>
[Collection(WindowCollection.Name)]
public sealed class PointerAndKeyboardTests : IClassFixture<InputScene>
{
    private readonly InputScene scene;

    public PointerAndKeyboardTests(InputScene scene)
    {
        this.scene = scene;
        scene.Reset();
    }

    /// <summary>
    /// The points follow from the layout in InputScene.Build: "top" spans x -100 to 100 and
    /// "bottom" -200 to 200, so x 160 meets only the lower one. The scroller's upper edge is at y
    /// -100 and item-0's centre 80 below it, hence -180.
    /// </summary>
    [Theory]
    [InlineData("the top of two overlapping buttons", 0, 500, "top")]
    [InlineData("the lower button where the top one does not cover it", 160, 500, "bottom")]
    [InlineData("a button that is not interactable", 0, 150, null)]
    [InlineData("no button", 400, 150, null)]
    [InlineData("an item of the scroller", 0, -180, "item-0")]
    public void A_click_reaches_only_the_top_interactable_button_under_the_pointer(string what, float x, float y, string? clicked)
    {
        scene.Click(new Vector2(x, y));
        var expected = clicked == null ? new Dictionary<string, int>() : new Dictionary<string, int> { [clicked] = 1 };
        Assert.True(expected.OrderBy(p => p.Key).SequenceEqual(scene.Clicks.OrderBy(p => p.Key)),
            $"{what}: clicks were {string.Join(", ", scene.Clicks.Select(p => $"{p.Key}×{p.Value}"))}");
    }

    [Fact]
    public void A_button_lifts_under_the_real_mouse_and_settles_when_it_leaves()
    {
        var back = new Vector2(-350, 850);
        // Measures the button in window pixels along the row through its centre, which lies near
        // (272, 40). It counts from the first yellow pixel to the last, so nothing else on that
        // row may be near yellow.
        int Width()
        {
            var shown = scene.Host.GrabWindow();
            var centre = InputScene.ToWindow(back);
            var run = shown.RunInRow((int)centre.Y, Palette.Yellow, 24) ?? throw new InvalidOperationException("btn-back is not drawn");
            return run.Last - run.First + 1;
        }
        var resting = Width();
        scene.MoveTo(back);
        Assert.True(scene.Host.FramesUntil(() => ((Engine.Elements.ButtonView)scene.Host.Find("btn-back")).IsHovered), "the mouse over btn-back does not hover it");
        var lifted = Width();
        // 200 units wide, a twentieth wider when lifted: about 4 pixels in this window.
        Assert.InRange(lifted - resting, 3, 8);
        scene.MoveTo(new Vector2(300, -600));
        scene.Host.Frames(2);
        Assert.Equal(resting, Width());
        Assert.Empty(scene.Clicks);
    }

    [Fact]
    public void A_drag_scrolls_the_scroller_and_clicks_nothing()
    {
        // This is the centre of item-1, so the drag starts on a button whose click must be
        // dropped. Six moves of 50 units make 300, well short of the scroll limit of 680 (1280 of
        // content less 600 in view); the range allows for some loss and pixel rounding.
        var start = new Vector2(0, -340);
        scene.MoveTo(start);
        scene.Button(true);
        for (var i = 1; i <= 6; i++) scene.MoveTo(start + new Vector2(0, 50 * i));
        scene.Button(false);
        Assert.InRange(scene.Scroller.Offset, 240, 310);
        Assert.Empty(scene.Clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_scroller_under_the_pointer_a_step_a_notch()
    {
        scene.MoveTo(new Vector2(0, -400));
        // X buttons 5 and 4 are the wheel turned down and up: down moves on through the list. raylib keeps one
        // notch per frame, so the notches come a hand's pace apart.
        Xdotool.RunWhile(() => scene.Host.Frames(1), "click", "--repeat", "2", "--delay", "150", "5");
        Assert.True(scene.Host.FramesUntil(() => scene.Scroller.Offset >= 180), $"offset {scene.Scroller.Offset} after two notches down");
        Xdotool.Run("click", "4");
        Assert.True(scene.Host.FramesUntil(() => scene.Scroller.Offset <= 90), $"offset {scene.Scroller.Offset} after one notch back up");
        // One notch is the engine's wheel step, 90 canvas units.
        Assert.Equal(90f, scene.Scroller.Offset);
        Assert.Empty(scene.Clicks);
    }

    /// <summary>
    /// The canvas is 393.75 pixels wide here, from about x 203 to 597, so 100 and 700 fall on the
    /// bars. Pixel (210, 100) gives (210 - 400) / 0.3646 = -521.1 and (350 - 100) / 0.3646 = 685.7.
    /// </summary>
    [Theory]
    [InlineData(400, 350, 0f, 0f)]
    [InlineData(210, 100, -521.1f, 685.7f)]
    [InlineData(590, 690, 521.1f, -932.6f)]
    [InlineData(100, 350, null, null)]
    [InlineData(700, 20, null, null)]
    public void The_pointer_is_read_in_canvas_units_and_not_at_all_over_the_bars(int x, int y, float? cx, float? cy)
    {
        scene.MoveToWindowPixel(x, y);
        // Reset left the pointer over the canvas, so the wait below could be met at once by that
        // old position; these frames give the new one time to arrive.
        scene.Host.Frames(3);
        Assert.True(scene.Host.FramesUntil(() => scene.Host.LastInput.Pointer.HasValue == cx.HasValue), $"pointer {scene.Host.LastInput.Pointer}");
        if (scene.Host.LastInput.Pointer is { } p)
        {
            // One window pixel is about 2.74 units, so a reading one pixel off fails.
            Assert.InRange(p.X, cx!.Value - 2, cx.Value + 2);
            Assert.InRange(p.Y, cy!.Value - 2, cy.Value + 2);
        }
    }

    [Theory]
    [InlineData("Return", Key.Enter)]
    [InlineData("BackSpace", Key.Backspace)]
    [InlineData("space", Key.Space)]
    [InlineData("Tab", Key.Tab)]
    [InlineData("Left", Key.Left)]
    [InlineData("Right", Key.Right)]
    [InlineData("Up", Key.Up)]
    [InlineData("Down", Key.Down)]
    public void A_key_press_reaches_the_keyboard_handlers_once(string xKey, Key key)
    {
        scene.MoveTo(Vector2.Zero);
        Xdotool.Run("key", xKey);
        Assert.True(scene.Host.FramesUntil(() => scene.Keys.Keys.Count > 0), "no key arrived");
        // A repeated key would turn up in these extra frames and break the one-element comparison.
        scene.Host.Frames(5);
        Assert.Equal(new[] { key }, scene.Keys.Keys);
    }

    [Fact]
    public void Shift_Tab_arrives_as_BackTab_and_once_the_ring_shows_Return_presses_the_focused_button()
    {
        Xdotool.Run("key", "shift+Tab");
        Assert.True(scene.Host.FramesUntil(() => scene.Keys.Keys.Count > 0), "no key arrived");
        Assert.Equal(new[] { Key.BackTab }, scene.Keys.Keys);
        Xdotool.Run("key", "Return");
        Assert.True(scene.Host.FramesUntil(() => scene.Clicks.Count > 0), "Return pressed nothing");
        scene.Host.Frames(5);
        // Which button had the focus is left open: exactly one name may be counted, and only once.
        Assert.Equal(1, Assert.Single(scene.Clicks).Value);
        // The press is the focused button's; the scene's text handler does not also get the Enter.
        Assert.DoesNotContain(Key.Enter, scene.Keys.Keys);
    }

    [Fact]
    public void Escape_presses_the_back_button_and_leaves_the_window_open()
    {
        scene.MoveTo(Vector2.Zero);
        Xdotool.Run("key", "Escape");
        Assert.True(scene.Host.FramesUntil(() => scene.Clicks.ContainsKey("btn-back")), "Escape did not press the back button");
        scene.Host.Frames(5);
        Assert.Equal(1, scene.Clicks["btn-back"]);
        // raylib treats Escape as its exit key by default, so this fails if that default is in
        // force.
        Assert.False(scene.Host.Backend.Window.CloseRequested);
    }

    [Fact]
    public void Typed_characters_arrive_as_text()
    {
        scene.MoveTo(Vector2.Zero);
        Xdotool.Run("type", "--delay", "30", "Hi 5!");
        Assert.True(scene.Host.FramesUntil(() => scene.Keys.Typed.Length >= 5), $"typed \"{scene.Keys.Typed}\"");
        Assert.Equal("Hi 5!", scene.Keys.Typed);
    }
}
