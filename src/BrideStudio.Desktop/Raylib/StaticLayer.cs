using System.Numerics;
using BrideStudio.Engine.Graphics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// The still back part of the window's frames, drawn once into a texture of the window's size. While the first calls
/// of each frame stay the same, a frame is that texture and the calls after it, so a screen where only a button pulses
/// costs about one full-window quad rather than every layer under the button.
/// </summary>
public sealed class StaticLayer : IDisposable
{
    /// <summary>Fewest calls worth keeping in a texture.</summary>
    public const int MinimumCalls = 8;

    private readonly CanvasPainter painter;
    private readonly List<RenderCommand> calls = new();
    private RenderTexture2D? target;
    private CanvasTransform view;
    private Rgba clear;
    private int lastCommon;
    private bool waiting;

    public StaticLayer(CanvasPainter painter)
    {
        this.painter = painter;
    }

    /// <summary>How many of the frame's first calls the texture holds; 0 when it holds none.</summary>
    public int Count => calls.Count;

    /// <summary>True while first calls wait to be drawn into the texture (<see cref="BuildWaiting"/>).</summary>
    public bool Waiting => waiting;

    /// <summary>
    /// Draws a frame into the window (between BeginDrawing and EndDrawing), only inside the limit when there is one:
    /// from the texture and the calls after it when the texture still holds the frame's first calls; else it keeps the
    /// first calls in a new texture once they have stayed the same over three frames, or draws every call. With
    /// <paramref name="later"/> a new texture is not drawn now but left waiting for <see cref="BuildWaiting"/>, unless
    /// one already waited since the frame before.
    /// </summary>
    public void Paint(List<RenderCommand> frame, List<RenderCommand>? previous, CanvasTransform view, Rgba clear, PixelRect? limit = null, bool later = false)
    {
        var start = 0;
        if (Holds(frame, view, clear)) start = Grow(frame, previous, later);
        else
        {
            var waited = waiting;
            calls.Clear();
            waiting = false;
            var common = previous == null ? 0 : CommonPrefix(frame, previous);
            var stable = Boundary(frame, Math.Min(common, lastCommon));
            lastCommon = common;
            if (stable >= MinimumCalls && later && !waited) Keep(frame, stable, view, clear);
            else if (stable >= MinimumCalls && Build(frame, stable, view, clear)) start = stable;
        }
        if (start == 0)
        {
            painter.Begin(view, clear, limit);
            foreach (var c in frame) painter.Paint(c);
        }
        else
        {
            var t = target!.Value.Texture;
            if (limit is { } only) CanvasPainter.Scissor(only);
            // Render textures are stored bottom row first: a negative height reads them upright.
            Rl.DrawTextureRec(t, new Rectangle(0, 0, t.Width, -t.Height), Vector2.Zero, Color.White);
            painter.Resume(view, limit);
            for (var i = start; i < frame.Count; i++) painter.Paint(frame[i]);
        }
        painter.End();
    }

    // A texture made while part of its calls moved (a bride breathing or blinking under a pulsing button) holds only
    // the calls before that part; once they have stayed the same over three frames again the texture takes them in,
    // or every later frame would draw them anew. Returns the first call the frame draws after the texture.
    private int Grow(List<RenderCommand> frame, List<RenderCommand>? previous, bool later)
    {
        var held = calls.Count;
        var common = previous == null ? 0 : CommonPrefix(frame, previous);
        var stable = Boundary(frame, Math.Min(common, lastCommon));
        lastCommon = common;
        if (stable < held + MinimumCalls) return held;
        // Left waiting, the texture still holds the old calls for this frame; drawn now, it holds the new ones.
        if (later)
        {
            Keep(frame, stable, view, clear);
            return held;
        }
        return Build(frame, stable, view, clear) ? stable : 0;
    }

    /// <summary>
    /// Draws the first calls left waiting into the texture, outside any frame: a changed frame then costs only its own
    /// drawing, and the texture is made in the time the loop would otherwise sleep. False when none waited.
    /// </summary>
    public bool BuildWaiting()
    {
        if (!waiting) return false;
        waiting = false;
        if (!Draw()) calls.Clear();
        return true;
    }

    /// <summary>Forgets what the texture holds, so the next frames draw in full until their first calls settle again.</summary>
    public void Invalidate()
    {
        calls.Clear();
        waiting = false;
        lastCommon = 0;
    }

    private bool Holds(List<RenderCommand> frame, CanvasTransform frameView, Rgba frameClear)
    {
        if (calls.Count == 0 || waiting || target == null || frame.Count < calls.Count || frameView != view || frameClear != clear) return false;
        for (var i = 0; i < calls.Count; i++)
            if (!frame[i].Equals(calls[i])) return false;
        return true;
    }

    private bool Build(List<RenderCommand> frame, int count, CanvasTransform frameView, Rgba frameClear)
    {
        Keep(frame, count, frameView, frameClear);
        waiting = false;
        if (Draw()) return true;
        calls.Clear();
        return false;
    }

    // Remembers which calls the texture is to hold; they are drawn into it by Draw.
    private void Keep(List<RenderCommand> frame, int count, CanvasTransform frameView, Rgba frameClear)
    {
        calls.Clear();
        for (var i = 0; i < count; i++) calls.Add(frame[i]);
        view = frameView;
        clear = frameClear;
        waiting = true;
    }

    private bool Draw()
    {
        if (target is { } old && (old.Texture.Width != view.TargetWidth || old.Texture.Height != view.TargetHeight))
        {
            Rl.UnloadRenderTexture(old);
            target = null;
        }
        if (target == null)
        {
            var made = Rl.LoadRenderTexture(view.TargetWidth, view.TargetHeight);
            if (!Rl.IsRenderTextureValid(made)) return false;
            target = made;
        }
        Rl.BeginTextureMode(target.Value);
        painter.Begin(view, clear);
        foreach (var c in calls) painter.Paint(c);
        painter.End();
        Rl.EndTextureMode();
        return true;
    }

    private static int CommonPrefix(List<RenderCommand> a, List<RenderCommand> b)
    {
        var n = Math.Min(a.Count, b.Count);
        var i = 0;
        while (i < n && a[i].Equals(b[i])) i++;
        return i;
    }

    // The layer must end outside every clip, or the calls after it would be drawn without theirs.
    private static int Boundary(List<RenderCommand> frame, int count)
    {
        var depth = 0;
        var last = 0;
        for (var i = 0; i < count; i++)
        {
            if (frame[i].Kind == RenderCommandKind.PushClip) depth++;
            else if (frame[i].Kind == RenderCommandKind.PopClip && depth > 0) depth--;
            if (depth == 0) last = i + 1;
        }
        return last;
    }

    public void Dispose()
    {
        if (target is { } t) Rl.UnloadRenderTexture(t);
        target = null;
        calls.Clear();
    }
}
