using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Draws each frame straight into the window at its own resolution, letterboxed. The frame's calls are kept, so a
/// capture draws the last frame again into a full-size 1080 × 1920 texture and reads that back.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly TextureCache textures;
    private readonly GameFonts fonts;
    private readonly ShapedText shaped;
    private readonly CanvasPainter painter;
    private readonly GameLog log;
    private List<RenderCommand> frame = new();
    private List<RenderCommand> lastFrame = new();
    private Rgba clear;
    private Rgba lastClear;
    private bool inFrame;
    private bool grabRequested;
    private bool offscreen;
    private RenderTexture2D? captureTarget;

    public RaylibRenderer(GameLog log, string? fontFolder = null)
    {
        this.log = log;
        textures = new TextureCache(log);
        fonts = new GameFonts(log, fontFolder);
        shaped = new ShapedText(fontFolder);
        painter = new CanvasPainter(textures, fonts, shaped);
    }

    /// <summary>The mapping of the canvas into the window in the last frame.</summary>
    public CanvasTransform View { get; private set; } = CanvasTransform.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <summary>Frames presented so far.</summary>
    public long FramesPresented { get; private set; }

    /// <summary>Raised after each frame is presented.</summary>
    public event Action? Presented;

    /// <summary>Sprites that have a texture on the GPU.</summary>
    public int TextureCount => textures.Count;

    /// <summary>True when raylib's own font stands in for the missing game font.</summary>
    public bool UsesFallbackFont => fonts.UsesFallback;

    /// <summary>The whole window, bars included, as read back just before the last requested frame was presented.</summary>
    public PixelImage? LastWindowGrab { get; private set; }

    /// <summary>Asks for the next presented frame to be read back whole into <see cref="LastWindowGrab"/>.</summary>
    public void GrabNextFrame() => grabRequested = true;

    public void BeginFrame(Rgba clear)
    {
        View = CanvasTransform.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        this.clear = clear;
        frame.Clear();
        Rl.BeginDrawing();
        inFrame = true;
        painter.Begin(View, clear);
    }

    public void DrawSprite(in SpriteDraw draw) => Record(new RenderCommand(RenderCommandKind.Sprite, Sprite: draw));

    public void DrawSpriteRadial(in SpriteDraw draw, float fill) =>
        Record(new RenderCommand(RenderCommandKind.RadialSprite, Sprite: draw, Fill: fill));

    public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color) =>
        Record(new RenderCommand(RenderCommandKind.Rect, Center: center, Size: size, Rotation: rotation, Color: color));

    public void DrawText(in TextDraw draw) => Record(new RenderCommand(RenderCommandKind.Text, Text: draw));

    public Vector2 MeasureText(string text, FontWeight weight, float size) =>
        new(ShapedText.Needs(text) && shaped.Measure(text, weight, size) is { } w ? w : fonts[weight].Measure(text, size), size);

    public void PushClip(Vector2 center, Vector2 size) => Record(new RenderCommand(RenderCommandKind.PushClip, Center: center, Size: size));

    public void PopClip() => Record(new RenderCommand(RenderCommandKind.PopClip));

    public void EndFrame()
    {
        if (!inFrame) return;
        painter.End();
        if (grabRequested)
        {
            grabRequested = false;
            Rlgl.DrawRenderBatchActive();
            LastWindowGrab = ReadScreen();
        }
        Rl.EndDrawing();
        inFrame = false;
        (lastFrame, frame) = (frame, lastFrame);
        lastClear = clear;
        FramesPresented++;
        Presented?.Invoke();
    }

    /// <summary>The last presented frame drawn again at 1080 × 1920; none before the first frame.</summary>
    public PixelImage? CaptureCanvas()
    {
        if (FramesPresented == 0 || inFrame) return null;
        captureTarget ??= Rl.LoadRenderTexture((int)Canvas.Width, (int)Canvas.Height);
        var target = captureTarget.Value;
        if (!Rl.IsRenderTextureValid(target))
        {
            log.Warning("The canvas capture texture could not be made; the capture is skipped.");
            captureTarget = null;
            return null;
        }
        // Sprites freed since the frame was drawn are uploaded for the capture only.
        var borrowed = lastFrame.Where(c => c.Kind is RenderCommandKind.Sprite or RenderCommandKind.RadialSprite)
            .Select(c => c.Sprite.Sprite).Where(s => !textures.Holds(s)).Distinct().ToList();
        Rl.BeginTextureMode(target);
        painter.Begin(CanvasTransform.FullSize, lastClear);
        foreach (var c in lastFrame) painter.Paint(c);
        painter.End();
        Rl.EndTextureMode();
        foreach (var s in borrowed) textures.Release(s);
        var image = Rl.LoadImageFromTexture(target.Texture);
        Rl.ImageFlipVertical(ref image);
        return ToPixels(image);
    }

    public void Release(SpriteRef sprite) => textures.Release(sprite);

    /// <summary>Draws the given calls into a render texture of their own, read back as a picture; none during a frame.</summary>
    public PixelImage? RenderOffscreen(Vector2 center, int width, int height, Rgba clear, Action draw)
    {
        if (inFrame || offscreen) return null;
        var target = Rl.LoadRenderTexture(width, height);
        if (!Rl.IsRenderTextureValid(target))
        {
            log.Warning($"An off-screen texture of {width}×{height} could not be made; the picture is composed in software.");
            return null;
        }
        try
        {
            Rl.BeginTextureMode(target);
            var view = new CanvasTransform(1f, new Vector2(width / 2f - center.X, height / 2f + center.Y), new PixelRect(0, 0, width, height), width, height);
            painter.Begin(view, clear);
            offscreen = true;
            try
            {
                draw();
            }
            finally
            {
                offscreen = false;
                painter.End();
                Rl.EndTextureMode();
            }
            var image = Rl.LoadImageFromTexture(target.Texture);
            Rl.ImageFlipVertical(ref image);
            return ToPixels(image);
        }
        finally
        {
            Rl.UnloadRenderTexture(target);
        }
    }

    private void Record(RenderCommand c)
    {
        // Off-screen calls go straight to the texture and are not part of the window's frame.
        if (offscreen)
        {
            painter.Paint(c);
            return;
        }
        if (!inFrame) return;
        frame.Add(c);
        painter.Paint(c);
    }

    private static PixelImage ReadScreen() => ToPixels(Rl.LoadImageFromScreen());

    /// <summary>Copies a raylib image into a PixelImage and unloads it; the canvas is opaque, so alpha is set to full.</summary>
    private static unsafe PixelImage ToPixels(Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new byte[image.Width * image.Height * 4];
        new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
        Rl.UnloadImage(image);
        for (var i = 3; i < bytes.Length; i += 4) bytes[i] = 255;
        return new PixelImage(image.Width, image.Height, bytes);
    }

    public void Dispose()
    {
        if (captureTarget is { } t) Rl.UnloadRenderTexture(t);
        captureTarget = null;
        textures.Dispose();
        shaped.Dispose();
        fonts.Dispose();
    }
}
