using System.Numerics;
using System.Runtime.InteropServices;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Timing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Draws each frame straight into the window at its own resolution, letterboxed. The frame's calls are kept, so a
/// capture draws the last frame again into a full-size 1080 × 1920 texture and reads that back. A frame whose calls
/// are those of the frame on screen is not drawn again: the window keeps showing it; on a software renderer a frame
/// that changed in part is drawn and shown only there.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    private readonly TextureCache textures;
    private readonly GameFonts fonts;
    private readonly ShapedText shaped;
    private readonly CanvasPainter painter;
    private readonly StaticLayer layer;
    private readonly GameLog log;
    private List<RenderCommand> frame = new();
    private List<RenderCommand> lastFrame = new();
    private Rgba clear;
    private Rgba lastClear;
    private bool inFrame;
    // Every frame ended, drawn or not: tells the still layer whether a change follows closely on another.
    private long framesEnded;
    private bool grabRequested;
    private bool offscreen;
    private RenderTexture2D? captureTarget;
    private CanvasTransform? lastView;
    private bool lastFocused;
    private bool stale = true;
    // A still screen is shown again after a while on the wall clock, whatever clock drives the game.
    private readonly IClock wall = new StopwatchClock();
    private double lastPresent;
    private bool useStaticLayer = true;
    private bool useSubBuffer = true;
    private readonly SubBufferPresent? subBuffer;
    // The window size the kept back buffer is known to have; none until a swap and a whole frame after it.
    private (int, int)? keptSize;
    private bool swapped;
    // Made once: a frame that changed in part measures its changed text without allocating.
    private readonly Func<TextDraw, float> measureWidth;

    public RaylibRenderer(GameLog log, string? fontFolder = null)
        : this(log, new FontPreload(fontFolder))
    {
    }

    /// <summary>A renderer with the game font read ahead, while the window opened.</summary>
    public RaylibRenderer(GameLog log, FontPreload fontPreload)
    {
        this.log = log;
        textures = new TextureCache(log);
        shaped = new ShapedText(fontPreload.Folder);
        fonts = new GameFonts(log, fontPreload);
        painter = new CanvasPainter(textures, fonts, shaped);
        measureWidth = d => MeasureText(d.Text, d.Weight, d.Size).X;
        layer = new StaticLayer(painter, measureWidth);
        subBuffer = SubBufferPresent.Open(log);
    }

    /// <summary>The mapping of the canvas into the window in the last frame.</summary>
    public CanvasTransform View { get; private set; } = CanvasTransform.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight());

    /// <summary>
    /// Longest time a window showing an unchanged frame goes without drawing it again, so a window uncovered by another
    /// one is repainted soon even where the desktop keeps no copy of it.
    /// </summary>
    public static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(0.5);

    /// <summary>Frames presented so far.</summary>
    public long FramesPresented { get; private set; }

    /// <summary>Whether the still back part of frames is kept in a texture (<see cref="StaticLayer"/>); on unless turned off.</summary>
    public bool UseStaticLayer
    {
        get => useStaticLayer;
        set
        {
            // The next frame is drawn whole the new way, not only where it changed.
            stale |= useStaticLayer != value;
            useStaticLayer = value;
        }
    }

    /// <summary>
    /// Whether a frame that changed only in part is drawn and shown only there (<see cref="SubBufferPresent"/>);
    /// on where the window can, unless turned off.
    /// </summary>
    public bool UseSubBufferPresent
    {
        get => useSubBuffer && subBuffer != null;
        set
        {
            stale |= useSubBuffer != value;
            useSubBuffer = value;
        }
    }

    /// <summary>Frames drawn and shown only where they changed.</summary>
    public long FramesPresentedInPart { get; private set; }

    /// <summary>Whether presenting the last frame already waited for the target frame rate (raylib's end of frame does).</summary>
    public bool LastPresentWaited { get; private set; }

    /// <summary>How many of the last frame's first calls came from the kept texture.</summary>
    public int StaticLayerCalls => layer.Waiting ? 0 : layer.Count;

    /// <summary>Times the kept texture of the still part was drawn whole.</summary>
    public long StaticLayerBuilds => layer.Builds;

    /// <summary>Times the kept texture was drawn again only where calls inside it changed, and the pixels that covered.</summary>
    public (long Times, long Pixels) StaticLayerPatches => (layer.Patches, layer.PatchedPixels);

    /// <summary>
    /// Between frames, does the drawing a shown frame left for later (a new texture of its still part), so that frame
    /// did not pay for it on top of its own; false when nothing waited.
    /// </summary>
    public bool PrepareNextFrame() => !inFrame && !offscreen && layer.BuildWaiting();

    /// <summary>Frames not drawn because they were the frame already on screen.</summary>
    public long FramesUnchanged { get; private set; }

    /// <summary>Raised after each frame is presented.</summary>
    public event Action? Presented;

    /// <summary>Sprites that have a texture on the GPU.</summary>
    public int TextureCount => textures.Count;

    /// <summary>True while the sprite has a texture on the GPU.</summary>
    public bool HasTexture(SpriteRef sprite) => textures.Holds(sprite);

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
        inFrame = true;
    }

    public void DrawSprite(in SpriteDraw draw) => Record(new RenderCommand(RenderCommandKind.Sprite, Sprite: draw));

    public void DrawSpriteRadial(in SpriteDraw draw, float fill) =>
        Record(new RenderCommand(RenderCommandKind.RadialSprite, Sprite: draw, Fill: fill));

    public void DrawRect(Vector2 center, Vector2 size, float rotation, Rgba color) =>
        Record(new RenderCommand(RenderCommandKind.Rect, Center: center, Size: size, Rotation: rotation, Color: color));

    public void DrawSurround(in SpriteDraw backdrop, SpriteRef surround) =>
        Record(new RenderCommand(RenderCommandKind.Surround, Sprite: backdrop, Surround: surround));

    public void DrawText(in TextDraw draw) => Record(new RenderCommand(RenderCommandKind.Text, Text: draw));

    public Vector2 MeasureText(string text, FontWeight weight, float size) =>
        new(ShapedText.Needs(text) && shaped.Measure(text, weight, size) is { } w ? w : fonts[weight].Measure(text, size), size);

    public void PushClip(Vector2 center, Vector2 size) => Record(new RenderCommand(RenderCommandKind.PushClip, Center: center, Size: size));

    public void PopClip() => Record(new RenderCommand(RenderCommandKind.PopClip));

    public void EndFrame()
    {
        if (!inFrame) return;
        inFrame = false;
        framesEnded++;
        textures.EndFrame(frame, View);
        var plan = Plan();
        if (plan == PresentPlan.Unchanged)
        {
            // Presenting is where raylib reads the devices; a frame that presents nothing still must.
            Rl.PollInputEvents();
            FramesUnchanged++;
            if (UseStaticLayer && !stale) layer.Unchanged(frame, View, clear);
            return;
        }
        var shown = true;
        if (subBuffer != null && UseSubBufferPresent) shown = PresentKept(plan, subBuffer);
        else
        {
            PresentWhole();
            keptSize = null;
        }
        (lastFrame, frame) = (frame, lastFrame);
        lastClear = clear;
        lastView = View;
        // A frame drawn but not shown is drawn whole next time.
        stale = !shown;
        lastPresent = wall.Now;
        FramesPresented++;
        Presented?.Invoke();
    }

    private void PresentWhole()
    {
        Rl.BeginDrawing();
        Paint(null);
        Grab();
        Rl.EndDrawing();
        LastPresentWaited = true;
    }

    /// <summary>
    /// Presents into a back buffer that is kept: swapped (which sizes it to the window) when its size is not known to
    /// be the window's, drawn whole on the frame after, and from then on drawn and shown only where frames change.
    /// </summary>
    private bool PresentKept(PresentPlan plan, SubBufferPresent copier)
    {
        var size = copier.WindowSize();
        var viewSize = (View.TargetWidth, View.TargetHeight);
        // raylib sets its viewport when the window's resize reaches it, a few frames after the size is asked for.
        var settled = size == viewSize && (Rl.GetRenderWidth(), Rl.GetRenderHeight()) == viewSize;
        if (!settled || (keptSize != size && !swapped))
        {
            // The driver sizes the buffer to the window at the first drawing after a swap: a kept buffer is swapped
            // first (showing the last frame once more), so this frame is drawn into one of the window's new size.
            if (!swapped && FramesPresented > 0) Rl.SwapScreenBuffer();
            PresentWhole();
            keptSize = null;
            swapped = true;
            // The next frame is drawn whole again at once: while the window changes size, until it has settled; after
            // that, into the kept buffer, whose first drawing and copy cost several times a later one's. Done now, in
            // the frames after the window opened or changed size, not on whichever later frame first changes or
            // refreshes the screen.
            return false;
        }
        if (keptSize != size)
        {
            // The first drawing after a swap sizes the buffer; it is kept only when the window did not change meanwhile.
            var shown = PresentPart(PresentPlan.Whole, copier, size);
            if (shown) keptSize = size;
            swapped = false;
            return shown;
        }
        return PresentPart(plan, copier, null);
    }

    /// <summary>
    /// Draws only what changed over the whole last frame the back buffer still holds, and shows only that part (with a
    /// size, only while the window still has it); a refresh shows the whole buffer again without drawing anything.
    /// </summary>
    // The size is passed, not a check made by a lambda: a lambda over PresentKept's locals would make a closure at
    // every frame shown in part, whether or not it was called.
    private bool PresentPart(PresentPlan plan, SubBufferPresent copier, (int, int)? showIfSize)
    {
        var whole = new PixelRect(0, 0, View.TargetWidth, View.TargetHeight);
        var part = plan switch
        {
            PresentPlan.Whole => whole,
            PresentPlan.Refresh => default,
            _ => FrameDamage.Between(CollectionsMarshal.AsSpan(frame), CollectionsMarshal.AsSpan(lastFrame), View, measureWidth) ?? whole,
        };
        Rl.BeginDrawing();
        // The window waits for the next frame itself here, so a new still layer is drawn in that wait (PrepareNextFrame).
        if (part == whole) Paint(null, waitsForNextFrame: true);
        else if (part.Width > 0 && part.Height > 0)
        {
            Paint(part, waitsForNextFrame: true);
            FramesPresentedInPart++;
        }
        Grab();
        Rlgl.DrawRenderBatchActive();
        var show = showIfSize is not { } expected || copier.WindowSize() == expected;
        if (show) copier.Copy(plan == PresentPlan.Refresh ? whole : part, View.TargetHeight);
        // Without raylib's end of frame the devices are read and the frame rate held here and by the window.
        Rl.PollInputEvents();
        LastPresentWaited = false;
        return show;
    }

    private void Paint(PixelRect? limit, bool waitsForNextFrame = false)
    {
        if (UseStaticLayer) layer.Paint(frame, stale ? null : lastFrame, View, clear, framesEnded, limit, later: waitsForNextFrame);
        else
        {
            painter.Begin(View, clear, limit);
            foreach (var c in frame) painter.Paint(c);
            painter.End();
        }
    }

    private void Grab()
    {
        if (!grabRequested) return;
        grabRequested = false;
        Rlgl.DrawRenderBatchActive();
        LastWindowGrab = ReadScreen();
    }


    /// <summary>
    /// Unchanged when this frame is exactly the one on screen: same calls, same colour, same window, nothing released
    /// since, no grab asked for and not due for a refresh; whole when the window or what the calls mean changed.
    /// </summary>
    private PresentPlan Plan()
    {
        var focused = Rl.IsWindowFocused();
        var refocused = focused != lastFocused;
        lastFocused = focused;
        if (stale || refocused || lastView != View || lastClear != clear) return PresentPlan.Whole;
        if (grabRequested || !SameAsLast()) return PresentPlan.Changed;
        if (wall.Now - lastPresent >= RefreshInterval.TotalSeconds) return PresentPlan.Refresh;
        return PresentPlan.Unchanged;
    }

    private bool SameAsLast()
    {
        if (frame.Count != lastFrame.Count) return false;
        for (var i = 0; i < frame.Count; i++)
            if (!frame[i].Equals(lastFrame[i])) return false;
        return true;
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
        // Sprites freed since the frame was drawn, or held only at the window's levels, are uploaded for the capture only.
        var borrowed = lastFrame.Where(c => c.Kind is RenderCommandKind.Sprite or RenderCommandKind.RadialSprite)
            .Select(c => (c.Sprite.Sprite, Level: TextureLevel.For(c.Sprite, CanvasTransform.FullSize.Scale)))
            .Where(s => !textures.Holds(s.Sprite, s.Level)).Distinct().ToList();
        Rl.BeginTextureMode(target);
        painter.Begin(CanvasTransform.FullSize, lastClear);
        foreach (var c in lastFrame) painter.Paint(c);
        painter.End();
        Rl.EndTextureMode();
        foreach (var (sprite, level) in borrowed) textures.Release(sprite, level);
        var image = Rl.LoadImageFromTexture(target.Texture);
        Rl.ImageFlipVertical(ref image);
        return ToPixels(image);
    }

    public void Release(SpriteRef sprite)
    {
        textures.Release(sprite);
        layer.Invalidate();
        stale = true;
    }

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
        // Painted at the end of the frame, and only when it differs from the frame on screen.
        if (!inFrame) return;
        frame.Add(c);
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
        layer.Dispose();
        textures.Dispose();
        shaped.Dispose();
        fonts.Dispose();
    }
}
