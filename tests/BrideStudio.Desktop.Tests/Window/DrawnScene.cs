/*
 * Builds one scene of coloured shapes in a real window and keeps two pictures of it, the full
 * canvas and the window, for tests to sample. The constructor does all the work in order: it opens
 * the window on Build, runs two frames, then captures, grabs and saves both images. Positions in
 * Build and the sampled points in CanvasDrawingTests depend on each other, so moving or resizing a
 * shape means changing its points as well. The host stays open until Dispose, so a test can also
 * run further frames.
 */
using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using static BrideStudio.Desktop.Tests.Window.Palette;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// One window of 540 × 960 (half the canvas) showing a scene where each element's colour tells whether it was drawn
/// where, how far and which way up; captured once at full size and grabbed once as the window shows it.
/// </summary>
public sealed class DrawnScene : IDisposable
{
    /// <summary>
    /// Exactly half the canvas each way, which lets the canvas fill the window without bars; the
    /// tests' conversion to window pixels relies on it.
    /// </summary>
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    /// <summary>Depths of the squares drawn to measure the perspective, each with its colour and canvas position.</summary>
    public static readonly (string Name, Rgba Color, Vector3 Position)[] DepthSquares =
    {
        ("flat", Teal, new Vector3(-300, -800, 0)),
        ("near", Purple, new Vector3(200, -400, -800)),
        ("far", Gold, new Vector3(0, -1300, 1000)),
    };

    /// <summary>Side of each depth square, canvas units.</summary>
    public const float DepthSquareSize = 100f;

    public DrawnScene()
    {
        Host = new WindowHost(Build, WindowWidth, WindowHeight);
        Host.Frames(2);
        Capture = Host.Capture();
        Window = Host.GrabWindow();
        Shots.Save(Capture, "drawn-scene-canvas");
        Shots.Save(Window, "drawn-scene-window");
    }

    public WindowHost Host { get; }

    /// <summary>The canvas at 1080 × 1920.</summary>
    public PixelImage Capture { get; }

    /// <summary>The window as presented.</summary>
    public PixelImage Window { get; }

    private static void Build(SceneObject root, HostServices host)
    {
        root.Scene!.Background = Background;
        var size = new Vector2(200, 200);
        // Adds a 200 × 200 sprite centred at the given place, so it reaches 100 units each way;
        // without a parent it hangs on the root.
        ImageView Image(string name, SpriteRef sprite, float x, float y, SceneObject? parent = null) =>
            (parent ?? root).Add(new ImageView(name, sprite) { Size = size, LocalPosition = new Vector3(x, y, 0) });

        Image("red", TestSprites.Solid("red", Red), -300, 650);
        Image("hiddenGreen", TestSprites.Solid("green", Green), 0, 650).Hide();
        var hiddenParent = root.Add(new SceneObject("hiddenParent") { LocalPosition = new Vector3(300, 650, 0) });
        Image("yellowChild", TestSprites.Solid("yellow", Yellow), 0, 0, hiddenParent);
        // Only the parent is hidden. The child, at canvas (300, 650), must vanish with it though
        // it was never hidden itself.
        hiddenParent.Hide();

        Image("upright", TestSprites.TopBottom("top-bottom", Magenta, Cyan), -300, 350);
        // A negative x scale mirrors the sprite, so the blue right half shows on the left.
        Image("mirrored", TestSprites.LeftRight("left-right", Orange, Blue), 0, 350).LocalScale = new Vector3(-1, 1, 1);
        // A positive 90° turns anticlockwise, bringing the magenta top to the left.
        Image("turned", TestSprites.TopBottom("top-bottom-2", Magenta, Cyan), 300, 350).LocalRotation = new Vector3(0, 0, 90);

        var bar = Image("halfBar", TestSprites.Solid("white", Rgba.White), -300, 50);
        bar.FillMethod = FillMethod.Horizontal;
        // The bar spans x -400 to -200, so half a fill ends at -300, between the sampled -350 and
        // -250.
        bar.Fill = 0.5f;
        var quarter = Image("quarterDial", TestSprites.Solid("lime", Lime), 0, 50);
        quarter.FillMethod = FillMethod.Radial;
        quarter.Fill = 0.25f;
        var most = Image("mostDial", TestSprites.Solid("lime-2", Lime), 300, 50);
        most.FillMethod = FillMethod.Radial;
        // Dials fill clockwise from the top: a quarter covers the top right alone, and three
        // quarters leave only the top left empty.
        most.Fill = 0.75f;

        var black = root.Add(new ImageView("blackBox") { Size = size, LocalPosition = new Vector3(-300, -250, 0), Color = Rgba.Black, DrawWhenEmpty = true });
        // White at alpha 128/255 over black blends to a middle gray.
        Image("halfWhite", TestSprites.Solid("white-2", Rgba.White), 0, 0, black).Color = Rgba.White.WithAlpha(128f / 255f);

        var scroll = root.Add(new ScrollView("clipper", horizontal: false) { Size = new Vector2(300, 200), LocalPosition = new Vector3(0, -250, 0) });
        scroll.ContentLength = 400;
        scroll.SetOffset(0);
        scroll.Content.Add(new ImageView("inView", TestSprites.Solid("pink", Pink)) { Size = new Vector2(200, 100), LocalPosition = new Vector3(0, -100, 0) });
        // The view spans y -350 to -150 and the content starts at its top. This item's centre lies
        // 250 below that, at -400, so it reaches from -325 to -475 and is cut at -350: -338 shows
        // plum and -420 the background.
        scroll.Content.Add(new ImageView("halfOut", TestSprites.Solid("plum", Plum)) { Size = new Vector2(200, 150), LocalPosition = new Vector3(0, -250, 0) });

        // Turned, the square reaches about 141 units along the axes instead of 100. A point 125 to
        // the right is therefore inside, while one near the old corner is outside.
        root.Add(new ImageView("diamond") { Size = size, LocalPosition = new Vector3(300, -250, 0), LocalRotation = new Vector3(0, 0, 45), Color = Orange, DrawWhenEmpty = true });

        root.Add(new ImageView("under", TestSprites.Solid("red-2", Red)) { Size = new Vector2(120, 120), LocalPosition = new Vector3(-420, -550, 0) });
        // Overlaps the red square from x -440 to -360; being added later, it must be drawn on top
        // there.
        root.Add(new ImageView("over", TestSprites.Solid("blue", Blue)) { Size = new Vector2(120, 120), LocalPosition = new Vector3(-380, -550, 0) });

        foreach (var (name, color, position) in DepthSquares)
            root.Add(new ImageView(name, TestSprites.Solid(name, color)) { Size = new Vector2(DepthSquareSize), LocalPosition = position });
    }

    public void Dispose() => Host.Dispose();
}
