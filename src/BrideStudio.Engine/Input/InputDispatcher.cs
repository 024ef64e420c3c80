using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Input;

/// <summary>
/// Turns raw input into game input: a press and release on the same top-most button clicks it once; a press that
/// moves past a small distance becomes a drag that scrolls the scroll view under it and clicks nothing.
/// </summary>
internal sealed class InputDispatcher
{
    /// <summary>Canvas units the pointer may move before a press turns into a drag.</summary>
    public const float DragThreshold = 18f;

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public const float WheelStep = 90f;

    private readonly HostServices host;
    private bool wasDown;
    private Vector2 pressAt;
    private Vector2 lastPointer;
    private SceneObject? pressed;
    private ScrollView? pressScroll;
    private bool dragging;
    private ButtonView? hovered;

    private Vector2? lastSeenPointer;

    public InputDispatcher(HostServices host)
    {
        this.host = host;
        Focus = new FocusNavigator(this);
    }

    /// <summary>Keyboard and gamepad focus.</summary>
    public FocusNavigator Focus { get; }

    /// <summary>The last snapshot processed.</summary>
    public InputSnapshot Last { get; private set; } = InputSnapshot.None;

    public void Process(InputSnapshot input, IReadOnlyList<SceneObject> roots)
    {
        Last = input;
        ForgetDestroyed();
        var pointer = input.Pointer;
        // A mouse that moves, presses or turns its wheel takes over from the keys, and the focus ring goes.
        if ((pointer != null && lastSeenPointer != null && pointer != lastSeenPointer) || (input.PointerDown && !wasDown)
            || input.PointerWentDown || input.Wheel != 0)
            Focus.PointerUsed();
        // What a still pointer hovers stays as it was: a frame in which the mouse neither moves, presses nor scrolls
        // does no hit test for it (a button that then comes under it lights up at the next move, as on the desktop).
        var pointerActed = pointer != lastSeenPointer || input.PointerDown != wasDown || input.Wheel != 0;
        lastSeenPointer = pointer;
        if (pointerActed || hovered is { ShownInHierarchy: false } or { Interactable: false }) UpdateHover(pointer, roots);
        if (pointer is { } p)
        {
            if (input.PointerDown && !wasDown) Press(p, roots);
            else if (input.PointerDown && wasDown && input.PointerWentUp && input.PointerWentDown)
            {
                // Let go and pressed again between two frames: the first press ends as a click, the second begins.
                Release(p, roots);
                Press(p, roots);
            }
            else if (input.PointerDown && wasDown) Hold(p);
            else if (!input.PointerDown && wasDown) Release(p, roots);
            else if (input.PointerWentDown && input.PointerWentUp)
            {
                // Pressed and let go between two frames (a touchpad's tap): a click all the same.
                Press(p, roots);
                Release(p, roots);
            }
            if (input.Wheel != 0 && HitTester.TopScroll(roots, p) is { } wheelScroll)
                wheelScroll.ScrollBy(-input.Wheel * WheelStep);
            lastPointer = p;
        }
        else if (wasDown && !input.PointerDown) Cancel();
        wasDown = input.PointerDown && pointer != null;
        Keys(input, roots);
    }

    // A closed scene's objects must not be kept alive (or pressed) through the last press or hover.
    private void ForgetDestroyed()
    {
        if (hovered is { IsDestroyed: true }) hovered = null;
        if (pressed is { IsDestroyed: true }) pressed = null;
        if (pressScroll is { IsDestroyed: true }) pressScroll = null;
    }

    private void UpdateHover(Vector2? pointer, IReadOnlyList<SceneObject> roots)
    {
        var now = pointer is { } p && HitTester.TopTarget(roots, p) is ButtonView { Interactable: true } b ? b : null;
        if (now == hovered) return;
        if (hovered != null) hovered.IsHovered = false;
        hovered = now;
        if (hovered != null) hovered.IsHovered = true;
    }

    private void Press(Vector2 p, IReadOnlyList<SceneObject> roots)
    {
        pressAt = p;
        lastPointer = p;
        dragging = false;
        pressed = HitTester.TopTarget(roots, p);
        pressScroll = HitTester.TopScroll(roots, p);
        if (pressed is ButtonView { Interactable: true } b) b.IsPressed = true;
        SendPointer(pressed, h => h.OnPointerDown(new PointerEvent(p, Vector2.Zero, pressed!)));
    }

    private void Hold(Vector2 p)
    {
        var delta = p - lastPointer;
        if (!dragging && Vector2.Distance(p, pressAt) > DragThreshold && (pressScroll != null || HasPointerHandler(pressed)))
        {
            dragging = true;
            if (pressScroll != null && pressed is ButtonView b) b.IsPressed = false;
        }
        if (dragging && pressScroll != null && !HasPointerHandler(pressed))
            pressScroll.ScrollBy(pressScroll.Horizontal ? -delta.X : delta.Y);
        if (delta != Vector2.Zero) SendPointer(pressed, h => h.OnPointerDrag(new PointerEvent(p, delta, pressed!)));
    }

    private void Release(Vector2 p, IReadOnlyList<SceneObject> roots)
    {
        var target = pressed;
        if (target is ButtonView b) b.IsPressed = false;
        SendPointer(target, h => h.OnPointerUp(new PointerEvent(p, p - lastPointer, target!)));
        if (!dragging && target is ButtonView { Interactable: true } button && !button.IsDestroyed
            && button.ShownInHierarchy && HitTester.TopTarget(roots, p) == button)
            Click(button);
        pressed = null;
        pressScroll = null;
        dragging = false;
    }

    private void Cancel()
    {
        if (pressed is ButtonView b) b.IsPressed = false;
        pressed = null;
        pressScroll = null;
        dragging = false;
    }

    /// <summary>What made the click being handled; the pointer outside a click.</summary>
    public ClickSource ClickingBy { get; private set; }

    internal void Click(ButtonView button, ClickSource by = ClickSource.Pointer)
    {
        ClickingBy = by;
        try
        {
            button.Click();
        }
        catch (Exception e)
        {
            host.Log.Error($"The button {button.Path} in scene {host.Scenes.ActiveSceneName} failed: {e}");
        }
        finally
        {
            ClickingBy = ClickSource.Pointer;
        }
    }

    private static bool HasPointerHandler(SceneObject? obj) => obj != null && obj.Components.Any(c => c is IPointerHandler);

    internal void SendPointer(SceneObject? target, Action<IPointerHandler> send)
    {
        if (target == null) return;
        foreach (var c in target.Components.ToArray())
            if (c is IPointerHandler h && c.IsActive)
                host.Engine.Lifecycle.Guard(c, "a pointer handler", () => send(h));
    }

    private void Keys(InputSnapshot input, IReadOnlyList<SceneObject> roots)
    {
        var keyboardHandlers = input.KeysPressed.Count == 0 && input.TypedText.Length == 0
            ? Array.Empty<Components.Component>()
            : host.Engine.Lifecycle.Live.Where(c => c is IKeyboardHandler && c.IsActive).ToArray();
        var (tookEnter, tookBack) = Focus.Process(input, roots, host.Scenes.Active, typing: keyboardHandlers.Length > 0);
        if (input.TypedText.Length > 0) SendText(keyboardHandlers, input.TypedText);
        foreach (var key in input.KeysPressed)
        {
            if (!(key == Key.Enter && tookEnter)) SendKey(keyboardHandlers, key);
            if (key == Key.F11) host.Engine.Backend.Window.ToggleFullscreen();
            if (key == Key.Escape && !tookBack && FindBackButton(roots) is { } back) Click(back);
        }
        if (input.PadPressed.Contains(PadButton.B) && !tookBack && FindBackButton(roots) is { } padBack) Click(padBack);
    }

    // The handlers' closures live in methods of their own: captured in Keys, the frame's input would be boxed into a
    // closure on every frame, keys or none.
    private void SendText(Components.Component[] handlers, string text)
    {
        foreach (var c in handlers)
            host.Engine.Lifecycle.Guard(c, "a keyboard handler", () => ((IKeyboardHandler)c).OnTextTyped(text));
    }

    private void SendKey(Components.Component[] handlers, Key key)
    {
        foreach (var c in handlers)
            host.Engine.Lifecycle.Guard(c, "a keyboard handler", () => ((IKeyboardHandler)c).OnKey(key));
    }

    /// <summary>The top-most shown back, home or close button (by its name or marked so), which Escape presses.</summary>
    internal static ButtonView? FindBackButton(IReadOnlyList<SceneObject> roots)
    {
        ButtonView? found = null;
        foreach (var root in roots)
            foreach (var o in root.DescendantsAndSelf())
                if (o is ButtonView { Interactable: true } b && b.ShownInHierarchy && (b.IsBackAction || IsBackName(b.Name)))
                    found = b;
        return found;
    }

    private static bool IsBackName(string name)
    {
        var n = name.ToLowerInvariant();
        return n.Contains("back") || n.Contains("home") || n.Contains("close");
    }
}
