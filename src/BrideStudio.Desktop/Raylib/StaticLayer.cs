using System.Numerics;
using System.Runtime.InteropServices;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Graphics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// The still back part of the window's frames, drawn once into a texture of the window's size. While the first calls
/// of each frame stay the same, a frame is that texture and the calls after it, so a screen where only a button pulses
/// costs about one full-window quad rather than every layer under the button. When a few calls inside the texture
/// change (a bride blinks, breathes a step or glances), the texture is drawn again only where they reach, so her
/// moments cost about their own size, not the window's.
/// </summary>
public sealed class StaticLayer : IDisposable
{
    /// <summary>Fewest calls worth keeping in a texture.</summary>
    public const int MinimumCalls = 8;

    /// <summary>
    /// Largest share of the window a change inside the texture may reach and be drawn into it in place: above it the
    /// texture is made again whole, which costs about as much.
    /// </summary>
    public const double MostPatched = 0.5;

    /// <summary>
    /// The same for a change in a part that changed a frame or two before as well (something moving on, as a turning
    /// bride or falling confetti): drawing it into the texture at every frame and the texture into the window would
    /// cost twice its size each frame, so only a small one is; a larger one is left out of the texture until it is still.
    /// </summary>
    public const double MostPatchedWhileMoving = 1.0 / 32;

    // Frames apart within which two changes inside the texture count as one thing moving.
    private const long MovingWithin = 2;

    private readonly CanvasPainter painter;
    private readonly Func<TextDraw, float> textWidth;
    private readonly List<RenderCommand> calls = new();
    private RenderTexture2D? target;
    private CanvasTransform view;
    private Rgba clear;
    private int lastCommon;
    private bool waiting;
    private long lastPatchFrame = long.MinValue / 2;
    // Frames in a row that were the one on screen, not drawn.
    private int stillFrames;

    public StaticLayer(CanvasPainter painter, Func<TextDraw, float> textWidth)
    {
        this.painter = painter;
        this.textWidth = textWidth;
    }

    /// <summary>Times the texture was drawn whole.</summary>
    public long Builds { get; private set; }

    /// <summary>Times the texture was drawn again only where calls inside it changed.</summary>
    public long Patches { get; private set; }

    /// <summary>Window pixels those partial drawings covered, all together.</summary>
    public long PatchedPixels { get; private set; }

    /// <summary>How many of the frame's first calls the texture holds; 0 when it holds none.</summary>
    public int Count => calls.Count;

    /// <summary>True while first calls wait to be drawn into the texture (<see cref="BuildWaiting"/>).</summary>
    public bool Waiting => waiting;

    /// <summary>
    /// Draws a frame into the window (between BeginDrawing and EndDrawing), only inside the limit when there is one:
    /// from the texture and the calls after it when the texture still holds the frame's first calls; else it keeps the
    /// first calls in a new texture once they have stayed the same over three frames, or draws every call. With
    /// <paramref name="later"/> a new texture is not drawn now but left waiting for <see cref="BuildWaiting"/>, unless
    /// one already waited since the frame before. A change to calls the texture holds is drawn into it in place when it
    /// reaches little of the window (<see cref="Patch"/>); <paramref name="frameNumber"/> counts every frame, drawn or not.
    /// </summary>
    public void Paint(List<RenderCommand> frame, List<RenderCommand>? previous, CanvasTransform view, Rgba clear, long frameNumber,
        PixelRect? limit = null, bool later = false)
    {
        stillFrames = 0;
        var start = 0;
        if (Holds(frame, view, clear)) start = Grow(frame, previous, later);
        else if (Patch(frame, previous, view, clear, frameNumber) is > 0 and var patched) start = patched;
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
    /// Draws the frame's calls again into the texture inside the pixels where they differ from those it holds: outside
    /// them the two draw alike, so the texture then holds the frame's calls as if drawn whole. Returns how many of the
    /// frame's first calls it holds now, or 0 when the change cannot be drawn in place (a clip changed, it reaches too
    /// much of the window) and the texture is left as it was.
    /// </summary>
    private int Patch(List<RenderCommand> frame, List<RenderCommand>? previous, CanvasTransform frameView, Rgba frameClear, long frameNumber)
    {
        if (calls.Count < MinimumCalls || waiting || target == null || frameView != view || frameClear != clear) return 0;
        var now = CollectionsMarshal.AsSpan(frame);
        var held = CollectionsMarshal.AsSpan(calls);
        var end = Aligned(now, held, previous);
        if (end < MinimumCalls || Boundary(frame, end) != end) return 0;
        if (FrameDamage.Between(now[..end], held, view, textWidth) is not { } damage) return 0;
        var window = (double)view.TargetWidth * view.TargetHeight;
        var moving = frameNumber - lastPatchFrame <= MovingWithin;
        if (damage.Width * (double)damage.Height > window * (moving ? MostPatchedWhileMoving : MostPatched)) return 0;
        lastPatchFrame = frameNumber;
        if (damage.Width > 0 && damage.Height > 0)
        {
            Rl.BeginTextureMode(target.Value);
            painter.Begin(view, clear, damage);
            foreach (ref readonly var c in now[..end])
                if (Touches(c, damage)) painter.Paint(c);
            painter.End();
            Rl.EndTextureMode();
            Patches++;
            PatchedPixels += damage.Width * (long)damage.Height;
        }
        calls.Clear();
        calls.AddRange(now[..end]);
        lastCommon = previous == null ? 0 : CommonPrefix(frame, previous);
        return end;
    }

    // Where the calls the texture holds end in this frame: the count that makes the longest run of its last calls match
    // the texture's, of the two likely ones (as many calls as it holds: something changed in place; or shifted by as many
    // as the whole frame gained or lost: something shown or hidden). Either is right, since the damage is measured
    // between the two; the better one only draws less. -1 when neither fits in the frame.
    private static int Aligned(ReadOnlySpan<RenderCommand> now, ReadOnlySpan<RenderCommand> held, List<RenderCommand>? previous)
    {
        var best = -1;
        var bestTail = -1;
        var shifted = previous == null ? held.Length : held.Length + now.Length - previous.Count;
        foreach (var end in (ReadOnlySpan<int>)[held.Length, shifted])
        {
            if (end < 0 || end > now.Length) continue;
            var tail = 0;
            var most = Math.Min(end, held.Length);
            while (tail < most && now[end - 1 - tail].Equals(held[held.Length - 1 - tail])) tail++;
            if (tail > bestTail) (best, bestTail) = (end, tail);
        }
        return best;
    }

    // Clips are always followed, or the calls after them would be drawn without theirs; the rest only where they reach.
    private bool Touches(in RenderCommand c, PixelRect damage)
    {
        if (FrameDamage.Reach(c, view, textWidth) is not { } r) return true;
        var m = FrameDamage.Margin;
        return r.Max.X + m > damage.X && r.Min.X - m < damage.Right && r.Max.Y + m > damage.Y && r.Min.Y - m < damage.Bottom;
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

    /// <summary>
    /// Notes a frame that was the one on screen again, so not drawn. Once three have been, a texture holding much less
    /// than the whole frame is left to be made of all of it in the wait (<see cref="BuildWaiting"/>): on a screen where
    /// only her moments change, every drawn frame changes early calls, so the texture would otherwise never take in
    /// the calls after them, and each moment would draw them all again.
    /// </summary>
    public void Unchanged(List<RenderCommand> frame, CanvasTransform frameView, Rgba frameClear)
    {
        if (++stillFrames < 3 || waiting) return;
        var whole = Boundary(frame, frame.Count);
        var holds = Holds(frame, frameView, frameClear) ? calls.Count : 0;
        if (whole >= holds + MinimumCalls) Keep(frame, whole, frameView, frameClear);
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
        Builds++;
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
