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

    public StaticLayer(CanvasPainter painter)
    {
        this.painter = painter;
    }

    /// <summary>How many of the frame's first calls the texture holds; 0 when it holds none.</summary>
    public int Count => calls.Count;

    /// <summary>
    /// Draws a frame into the window (between BeginDrawing and EndDrawing), only inside the limit when there is one:
    /// from the texture and the calls after it when the texture still holds the frame's first calls; else it keeps the
    /// first calls in a new texture once they have stayed the same over three frames, or draws every call.
    /// </summary>
    public void Paint(List<RenderCommand> frame, List<RenderCommand>? previous, CanvasTransform view, Rgba clear, PixelRect? limit = null)
    {
        var start = 0;
        if (Holds(frame, view, clear)) start = calls.Count;
        else
        {
            calls.Clear();
            var common = previous == null ? 0 : CommonPrefix(frame, previous);
            var stable = Boundary(frame, Math.Min(common, lastCommon));
            lastCommon = common;
            if (stable >= MinimumCalls && Build(frame, stable, view, clear)) start = stable;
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

    /// <summary>Forgets what the texture holds, so the next frames draw in full until their first calls settle again.</summary>
    public void Invalidate()
    {
        calls.Clear();
        lastCommon = 0;
    }

    private bool Holds(List<RenderCommand> frame, CanvasTransform frameView, Rgba frameClear)
    {
        if (calls.Count == 0 || target == null || frame.Count < calls.Count || frameView != view || frameClear != clear) return false;
        for (var i = 0; i < calls.Count; i++)
            if (!frame[i].Equals(calls[i])) return false;
        return true;
    }

    private bool Build(List<RenderCommand> frame, int count, CanvasTransform frameView, Rgba frameClear)
    {
        if (target is { } old && (old.Texture.Width != frameView.TargetWidth || old.Texture.Height != frameView.TargetHeight))
        {
            Rl.UnloadRenderTexture(old);
            target = null;
        }
        if (target == null)
        {
            var made = Rl.LoadRenderTexture(frameView.TargetWidth, frameView.TargetHeight);
            if (!Rl.IsRenderTextureValid(made)) return false;
            target = made;
        }
        Rl.BeginTextureMode(target.Value);
        painter.Begin(frameView, frameClear);
        for (var i = 0; i < count; i++) painter.Paint(frame[i]);
        painter.End();
        Rl.EndTextureMode();
        calls.AddRange(frame.Take(count));
        view = frameView;
        clear = frameClear;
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
