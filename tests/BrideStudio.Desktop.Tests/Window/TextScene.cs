/*
 * Draws one fixed arrangement of labels and keeps two pictures of it, so that several tests can
 * examine the same frame without opening a window each. The constructor opens the host with Build
 * as its scene, then takes the canvas and the window images; the host stays open for measuring
 * until Dispose. The constants are shared with the tests, which work out from them where to look.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Lines of white text at sizes from small to large, one outlined and one turned, in a 540 × 960 window.</summary>
public sealed class TextScene : IDisposable
{
    public const string Line = "Hello Bride";

    /// <summary>Font size and canvas height of each plain line.</summary>
    public static readonly (float Size, float Y)[] Lines = { (160, 700), (96, 480), (48, 330), (24, 240) };

    public const float OutlinedY = 60;
    public const float OutlinedSize = 96;
    public const float OutlineWidth = 6;
    public const float TurnedY = -550;
    public const float TurnedSize = 72;
    public const float TurnedBoxWidth = 600;

    /// <summary>
    /// WindowHost has already run three frames when its constructor returns, so there is a drawn
    /// canvas to capture. GrabWindow runs one more frame to read the window.
    /// </summary>
    public TextScene()
    {
        Host = new WindowHost(Build, 540, 960);
        Capture = Host.Capture();
        Window = Host.GrabWindow();
        Shots.Save(Capture, "text-canvas");
        Shots.Save(Window, "text-window");
    }

    public WindowHost Host { get; }

    public PixelImage Capture { get; }

    public PixelImage Window { get; }

    /// <summary>
    /// Static because it is passed to WindowHost before Host, Capture and Window are set.
    /// </summary>
    private static void Build(SceneObject root, HostServices host)
    {
        root.Scene!.Background = Palette.Background;
        foreach (var (size, y) in Lines)
            root.Add(new TextLabel($"line-{size}", Line) { Size = new Vector2(1000, size * 1.2f), FontSize = size, LocalPosition = new Vector3(0, y, 0) });
        root.Add(new TextLabel("outlined", Line)
        {
            Size = new Vector2(1000, 130),
            FontSize = OutlinedSize,
            LocalPosition = new Vector3(0, OutlinedY, 0),
            OutlineColor = Rgba.Black,
            OutlineWidth = OutlineWidth,
        });
        // Turned by 90 degrees, the 600 by 90 box stands upright over rows 1210 to 1810, clear of
        // the lines above and inside the canvas.
        root.Add(new TextLabel("turned", "Turned")
        {
            Size = new Vector2(TurnedBoxWidth, 90),
            FontSize = TurnedSize,
            Align = TextAlign.Left,
            LocalPosition = new Vector3(0, TurnedY, 0),
            LocalRotation = new Vector3(0, 0, 90),
        });
    }

    public void Dispose() => Host.Dispose();
}
