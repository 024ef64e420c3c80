using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Draws canvas-space calls into the current raylib target through a <see cref="CanvasTransform"/>: the window at its
/// own resolution each frame, or a full-size render texture for a capture. Colours are blended premultiplied.
/// </summary>
public sealed class CanvasPainter
{
    private static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private readonly TextureCache textures;
    private readonly GameFonts fonts;
    private readonly ShapedText shaped;
    private readonly List<PixelRect> clips = new();
    private readonly CanvasClips canvasClips = new();
    private readonly List<SurroundTile> tiles = new();
    private CanvasTransform view;
    private PixelRect? limit;

    public CanvasPainter(TextureCache textures, GameFonts fonts, ShapedText shaped)
    {
        this.textures = textures;
        this.fonts = fonts;
        this.shaped = shaped;
    }

    /// <summary>The colour of the bars around the canvas, where no backdrop with a surround covers them.</summary>
    public static readonly Rgba Letterbox = new(20, 18, 24);

    /// <summary>
    /// Starts drawing into the current target: bars, then the canvas cleared, with drawing limited to it, and to the
    /// given part of the target when there is one (the rest keeps what it shows).
    /// </summary>
    public void Begin(CanvasTransform transform, Rgba clear, PixelRect? limit = null)
    {
        // Clearing is nearly free; filling a quad over the whole canvas is not on a software renderer: clear to the
        // canvas colour and paint only the bars. A scissor limits the clearing too.
        if (limit is { } only) Scissor(only);
        Rl.ClearBackground(Opaque(clear));
        var r = transform.CanvasRect;
        var bar = Opaque(Letterbox);
        if (r.X > 0) Rl.DrawRectangle(0, 0, r.X, transform.TargetHeight, bar);
        if (r.Right < transform.TargetWidth) Rl.DrawRectangle(r.Right, 0, transform.TargetWidth - r.Right, transform.TargetHeight, bar);
        if (r.Y > 0) Rl.DrawRectangle(0, 0, transform.TargetWidth, r.Y, bar);
        if (r.Bottom < transform.TargetHeight) Rl.DrawRectangle(0, r.Bottom, transform.TargetWidth, transform.TargetHeight - r.Bottom, bar);
        Resume(transform, limit);
    }

    /// <summary>Goes on drawing over what the target already shows (no clearing, no bars), limited to the canvas and to the given part.</summary>
    public void Resume(CanvasTransform transform, PixelRect? limit = null)
    {
        view = transform;
        this.limit = limit;
        clips.Clear();
        canvasClips.Reset();
        clips.Add(limit is { } only ? transform.CanvasRect.Intersect(only) : transform.CanvasRect);
        Rl.BeginBlendMode(BlendMode.AlphaPremultiply);
        Scissor(clips[0]);
    }

    /// <summary>Ends drawing into the current target.</summary>
    public void End()
    {
        Rl.EndScissorMode();
        Rl.EndBlendMode();
        clips.Clear();
    }

    /// <summary>Draws one recorded call.</summary>
    public void Paint(in RenderCommand c)
    {
        switch (c.Kind)
        {
            case RenderCommandKind.Sprite:
                Sprite(c.Sprite);
                break;
            case RenderCommandKind.RadialSprite:
                Radial(c.Sprite, c.Fill);
                break;
            case RenderCommandKind.Rect:
                Rect(c.Center, c.Size, c.Rotation, c.Color);
                break;
            case RenderCommandKind.Text:
                Text(c.Text);
                break;
            case RenderCommandKind.PushClip:
                PushClip(c.Center, c.Size);
                break;
            case RenderCommandKind.PopClip:
                PopClip();
                break;
            case RenderCommandKind.Surround:
                Surround(c.Sprite, c.Surround);
                break;
        }
    }

    private void Sprite(in SpriteDraw d)
    {
        // A sprite the clip hides wholly is not drawn, so it is not made a texture either.
        if (d.Tint.A == 0 || !canvasClips.Reaches(d) || textures.Get(d.Sprite, TextureLevel.For(d, view.Scale)) is not { } tex) return;
        var source = new Rectangle(d.Uv.X * tex.Width, d.Uv.Y * tex.Height, (d.Uv.Z - d.Uv.X) * tex.Width, (d.Uv.W - d.Uv.Y) * tex.Height);
        // A negative size mirrors: raylib flips a source rectangle of negative extent over the same texels.
        if (d.Size.X < 0) source.Width = -source.Width;
        if (d.Size.Y < 0) source.Height = -source.Height;
        var at = view.ToPixels(d.Center);
        var w = MathF.Abs(d.Size.X) * view.Scale;
        var h = MathF.Abs(d.Size.Y) * view.Scale;
        // Canvas angles turn counter-clockwise with y up; raylib's turn clockwise with y down: the same sense on screen, opposite sign.
        Rl.DrawTexturePro(tex, source, new Rectangle(at.X, at.Y, w, h), new Vector2(w / 2f, h / 2f), -d.Rotation, Premultiplied(d.Tint));
    }

    private void Radial(in SpriteDraw d, float fill)
    {
        if (d.Tint.A == 0 || fill <= 0f || !canvasClips.Reaches(d) || textures.Get(d.Sprite, TextureLevel.For(d, view.Scale)) is not { } tex) return;
        Span<Vector2> outline = stackalloc Vector2[6];
        var n = RadialFan.Outline(fill, outline);
        var a = d.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(a);
        Span<Vector2> pos = stackalloc Vector2[7];
        Span<Vector2> uv = stackalloc Vector2[7];
        for (var i = 0; i <= n; i++)
        {
            var l = i == n ? Vector2.Zero : outline[i];
            var local = new Vector2(l.X * d.Size.X, l.Y * d.Size.Y);
            pos[i] = view.ToPixels(d.Center + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos));
            uv[i] = new Vector2(d.Uv.X + (l.X + 0.5f) * (d.Uv.Z - d.Uv.X), d.Uv.Y + (0.5f - l.Y) * (d.Uv.W - d.Uv.Y));
        }
        var color = Premultiplied(d.Tint);
        Rlgl.CheckRenderBatchLimit(3 * (n - 1));
        // Begin before SetTexture: a change of mode resets the batch's texture to the blank one.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i + 1 < n; i++)
        {
            // raylib culls back faces: emit each triangle counter-clockwise on screen, whatever the mirroring.
            var (p, q) = Cross(pos[i] - pos[n], pos[i + 1] - pos[n]) < 0 ? (i, i + 1) : (i + 1, i);
            Vertex(pos[n], uv[n]);
            Vertex(pos[p], uv[p]);
            Vertex(pos[q], uv[q]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Rect(Vector2 center, Vector2 size, float rotation, Rgba color)
    {
        if (color.A == 0) return;
        var at = view.ToPixels(center);
        var w = MathF.Abs(size.X) * view.Scale;
        var h = MathF.Abs(size.Y) * view.Scale;
        Rl.DrawRectanglePro(new Rectangle(at.X, at.Y, w, h), new Vector2(w / 2f, h / 2f), -rotation, Premultiplied(color));
        if (IsVeil(center, size, rotation) && view.ReachesBeyondCanvas) Veil(Premultiplied(color));
    }

    // A flat rectangle over the whole canvas outside any clip is a veil that dims the screen behind a panel: it dims
    // the window around the canvas too.
    private bool IsVeil(Vector2 center, Vector2 size, float rotation) => !canvasClips.Clipped && SurroundTiles.IsVeil(center, size, rotation);

    // The window's four bands around the canvas, inside the part being drawn.
    private void Veil(Color color)
    {
        var r = view.CanvasRect;
        OutsideCanvas();
        if (r.X > 0) Rl.DrawRectangle(0, 0, r.X, view.TargetHeight, color);
        if (r.Right < view.TargetWidth) Rl.DrawRectangle(r.Right, 0, view.TargetWidth - r.Right, view.TargetHeight, color);
        if (r.Y > 0) Rl.DrawRectangle(r.X, 0, r.Width, r.Y, color);
        if (r.Bottom < view.TargetHeight) Rl.DrawRectangle(r.X, r.Bottom, r.Width, view.TargetHeight - r.Bottom, color);
        Scissor(clips[^1]);
    }

    // The backdrop carried on around the canvas: its surround's sides beside it, copies past them (see SurroundTiles).
    private void Surround(in SpriteDraw d, SpriteRef? surround)
    {
        if (surround == null || d.Tint.A == 0 || d.Rotation != 0f || canvasClips.Clipped || !view.ReachesBeyondCanvas) return;
        SurroundTiles.Lay(tiles, view, d.Center, d.Size, surround.Width, surround.Height);
        if (tiles.Count == 0 || textures.Get(surround) is not { } sides) return;
        Texture2D? backdrop = null;
        var tint = Premultiplied(d.Tint);
        OutsideCanvas();
        foreach (var t in tiles)
        {
            Texture2D tex;
            Rectangle source;
            if (t.Part == SurroundPart.Backdrop)
            {
                backdrop ??= textures.Get(d.Sprite, TextureLevel.For(d, view.Scale));
                if (backdrop is not { } b) continue;
                tex = b;
                source = new Rectangle(d.Uv.X * b.Width, d.Uv.Y * b.Height, (d.Uv.Z - d.Uv.X) * b.Width, (d.Uv.W - d.Uv.Y) * b.Height);
            }
            else
            {
                tex = sides;
                var halfWidth = sides.Width / 2f;
                source = new Rectangle(t.Part == SurroundPart.LeftSide ? 0 : halfWidth, 0, halfWidth, sides.Height);
            }
            if (t.MirrorX) source.Width = -source.Width;
            if (t.MirrorY) source.Height = -source.Height;
            var topLeft = view.ToPixels(new Vector2(t.Left, t.Bottom + t.Height));
            Rl.DrawTexturePro(tex, source, new Rectangle(topLeft.X, topLeft.Y, t.Width * view.Scale, t.Height * view.Scale), Vector2.Zero, 0f, tint);
        }
        Scissor(clips[^1]);
    }

    // Drawing outside the canvas reaches the whole window, or the part being drawn.
    private void OutsideCanvas() => Scissor(limit ?? new PixelRect(0, 0, view.TargetWidth, view.TargetHeight));

    private void Text(in TextDraw d)
    {
        if (string.IsNullOrEmpty(d.Text) || d.Size <= 0f) return;
        var px = d.Size * view.Scale;
        var topLeft = view.ToPixels(d.TopLeft);
        var pivot = view.ToPixels(d.Pivot);
        // Devanagari goes through the shaper; every other line through raylib's glyphs as it always has.
        var shape = ShapedText.Needs(d.Text);
        if (d.Outline.A > 0 && d.OutlineWidth > 0f)
        {
            var outline = Premultiplied(d.Outline);
            var width = d.OutlineWidth * view.Scale;
            foreach (var dir in OutlineDirections) Line(d, shape, px, topLeft + dir * width, pivot, outline);
        }
        if (d.Color.A > 0) Line(d, shape, px, topLeft, pivot, Premultiplied(d.Color));
    }

    private void Line(in TextDraw d, bool shape, float px, Vector2 topLeft, Vector2 pivot, Color color)
    {
        // Without the font files nothing can be shaped: raylib's font shows what it can.
        if (shape && shaped.Draw(d.Text, d.Weight, px, topLeft, pivot, -d.Rotation, color)) return;
        fonts[d.Weight].Draw(d.Text, px, topLeft, pivot, -d.Rotation, color);
    }

    private void PushClip(Vector2 center, Vector2 size)
    {
        var rect = view.ToPixelRect(center, size).Intersect(clips[^1]);
        clips.Add(rect);
        canvasClips.Push(center, size);
        Scissor(rect);
    }

    private void PopClip()
    {
        // The canvas itself stays the outermost clip, whatever the calls.
        if (clips.Count <= 1) return;
        clips.RemoveAt(clips.Count - 1);
        canvasClips.Pop();
        Scissor(clips[^1]);
    }

    /// <summary>Limits drawing into the current target to a rectangle of its pixels.</summary>
    public static void Scissor(PixelRect r) => Rl.BeginScissorMode(r.X, r.Y, r.Width, r.Height);

    /// <summary>A straight-alpha colour as the premultiplied colour the blend mode expects.</summary>
    public static Color Premultiplied(Rgba c) =>
        c.A == 255 ? new Color(c.R, c.G, c.B, (byte)255)
        : new Color((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);

    private static Color Opaque(Rgba c) => new(c.R, c.G, c.B, (byte)255);
}
