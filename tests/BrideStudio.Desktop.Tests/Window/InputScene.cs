using System.Numerics;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// A letterboxed 800 × 700 window with overlapping buttons, a disabled one, a back button and a scroller of item
/// buttons, driven by real X mouse and keyboard events; every click is counted by button name.
/// </summary>
public sealed class InputScene : IDisposable
{
    public const int WindowWidth = 800;
    public const int WindowHeight = 700;
    public const int Items = 8;
    public const float ItemPitch = 160;

    public InputScene()
    {
        Host = new WindowHost(Build, WindowWidth, WindowHeight);
        Host.FramesUntil(() => Host.Backend.WindowSize == (WindowWidth, WindowHeight));
    }

    public WindowHost Host { get; }

    /// <summary>Clicks per button name since the last reset.</summary>
    public Dictionary<string, int> Clicks { get; } = new();

    public KeyRecorder Keys { get; private set; } = null!;

    public ScrollView Scroller => (ScrollView)Host.Find("scroller");

    /// <summary>The canvas in the window: scale and offset, computed here from the window size alone.</summary>
    public static float Scale => MathF.Min(WindowWidth / 1080f, WindowHeight / 1920f);

    /// <summary>A canvas point as a window pixel.</summary>
    public static Vector2 ToWindow(Vector2 canvas) => new(WindowWidth / 2f + canvas.X * Scale, WindowHeight / 2f - canvas.Y * Scale);

    /// <summary>Forgets the clicks, keys, scrolling and focus ring so far and lets go of the mouse.</summary>
    public void Reset()
    {
        Clicks.Clear();
        Keys.Keys.Clear();
        Keys.Typed = "";
        Scroller.SetOffset(0);
        // A key shows the focus ring, and with the ring shown Enter presses the focused button; the mouse moving puts
        // every test back to a mouse player's start, with no ring.
        MoveTo(new Vector2(300, -600));
        MoveTo(new Vector2(310, -600));
        Host.Frames(2);
    }

    /// <summary>Moves the real pointer to a canvas point and waits until the game sees it there.</summary>
    public void MoveTo(Vector2 canvas)
    {
        var p = ToWindow(canvas);
        MoveToWindowPixel((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
        Assert.True(Host.FramesUntil(() => Host.LastInput.Pointer is { } at && Vector2.Distance(at, canvas) < 2.5f / Scale),
            $"the pointer did not reach {canvas}; the game saw {Host.LastInput.Pointer}");
    }

    /// <summary>Moves the real pointer to a pixel of the window's client area.</summary>
    public void MoveToWindowPixel(int x, int y)
    {
        var (wx, wy) = Host.Backend.WindowPosition;
        Xdotool.Run("mousemove", (wx + x).ToString(), (wy + y).ToString());
    }

    /// <summary>Presses or releases the left button and waits until the game sees it.</summary>
    public void Button(bool down)
    {
        Xdotool.Run(down ? "mousedown" : "mouseup", "1");
        Assert.True(Host.FramesUntil(() => Host.LastInput.PointerDown == down), $"the game did not see the button {(down ? "down" : "up")}");
        Host.Frames(1);
    }

    /// <summary>A press and release at a canvas point.</summary>
    public void Click(Vector2 canvas)
    {
        MoveTo(canvas);
        Button(true);
        Button(false);
    }

    private void Build(SceneObject root, HostServices host)
    {
        root.Scene!.Background = Palette.Background;
        Keys = root.AddComponent(new KeyRecorder());
        ButtonView Button(SceneObject parent, string name, Vector2 size, Vector2 at, Rgba color)
        {
            var b = parent.Add(new ButtonView(name) { Size = size, LocalPosition = new Vector3(at, 0), Color = color, DrawWhenEmpty = true });
            b.AddListener(() => Clicks[name] = Clicks.GetValueOrDefault(name) + 1);
            return b;
        }
        Button(root, "bottom", new Vector2(400, 300), new Vector2(0, 500), Palette.Red);
        Button(root, "top", new Vector2(200, 150), new Vector2(0, 500), Palette.Blue);
        Button(root, "disabled", new Vector2(300, 150), new Vector2(0, 150), Palette.Gray).Interactable = false;
        Button(root, "btn-back", new Vector2(200, 100), new Vector2(-350, 850), Palette.Yellow);
        var scroller = root.Add(new ScrollView("scroller", horizontal: false) { Size = new Vector2(600, 600), LocalPosition = new Vector3(0, -400, 0) });
        scroller.ContentLength = Items * ItemPitch;
        scroller.SetOffset(0);
        for (var i = 0; i < Items; i++)
            Button(scroller.Content, $"item-{i}", new Vector2(500, 140), new Vector2(0, -ItemPitch / 2 - i * ItemPitch), i % 2 == 0 ? Palette.Teal : Palette.Pink);
    }

    public void Dispose() => Host.Dispose();
}
