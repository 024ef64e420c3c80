using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Rendering;

/// <summary>Draws element trees in drawing order: parents before children, siblings in order, hidden objects skipped.</summary>
public sealed class SceneDrawer
{
    /// <summary>Line height as a share of the font size.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>Devanagari drawn smaller than this, in canvas units, keeps only a hairline of its outline.</summary>
    public const float SmallestOutlinedTall = 46f;

    /// <summary>The share of its outline's width that small Devanagari keeps.</summary>
    public const float SmallTallOutlineShare = 0.4f;

    private const int LineCacheLimit = 1024;

    private readonly IRenderer renderer;
    private readonly Dictionary<TextLinesKey, List<string>> lineCache = new();

    // Made once: a lambda at the call would be a new delegate for every shrinking label of every frame.
    private readonly Func<string, FontWeight, float, float> measureWidth;

    public SceneDrawer(IRenderer renderer)
    {
        this.renderer = renderer;
        measureWidth = (t, w, s) => renderer.MeasureText(t, w, s).X;
    }

    /// <summary>Draws one tree.</summary>
    public void Draw(SceneObject root) => DrawNode(root, 1f);

    /// <summary>
    /// Draws trees, in order, into a picture of a canvas area (centre and size in canvas units, one pixel each) without
    /// touching the screen: through the renderer when it can draw off-screen, otherwise composed in software.
    /// </summary>
    public PixelImage DrawOffscreen(IReadOnlyList<SceneObject> trees, Vector2 center, int width, int height, Rgba clear)
    {
        // The renderer answers null when it cannot draw off-screen. The fallback then needs a
        // drawer of its own, since this one's measuring and cached lines belong to its renderer.
        var picture = renderer.RenderOffscreen(center, width, height, clear, () => DrawAll(this, trees));
        if (picture != null) return picture;
        var software = new SoftwareRenderer(center, width, height, clear);
        DrawAll(new SceneDrawer(software), trees);
        return software.Picture;
    }

    private static void DrawAll(SceneDrawer drawer, IReadOnlyList<SceneObject> trees)
    {
        foreach (var tree in trees) drawer.Draw(tree);
    }

    private void DrawNode(SceneObject obj, float parentAlpha)
    {
        if (!obj.ShownSelf || obj.IsDestroyed) return;
        var alpha = parentAlpha * Math.Clamp(obj.Alpha, 0f, 1f);
        if (alpha <= 0.001f) return;
        var clipped = false;
        switch (obj)
        {
            case ImageView image:
                DrawImage(image, alpha);
                break;
            case TextLabel label:
                DrawLabel(label, alpha);
                break;
            case ParticleEffect particles:
                DrawParticles(particles, alpha);
                break;
        }
        if (obj is ScrollView scroll)
        {
            var bounds = Placement.Of(scroll).Bounds(scroll.Size);
            renderer.PushClip(bounds.Center, bounds.Size);
            clipped = true;
        }
        // Indexed over the list itself: a foreach over the read-only list would box an enumerator for every object of
        // every frame, and each call through it is an interface dispatch.
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], alpha);
        if (clipped) renderer.PopClip();
    }

    private void DrawImage(ImageView image, float alpha)
    {
        if (!image.Enabled) return;
        var place = Placement.Of(image);
        var tint = (image is ButtonView b ? b.CurrentTint : image.Color).WithAlpha(alpha);
        var size = image.Size;
        var local = Matrix3x2.Identity;
        if (image is ButtonView button && button.CurrentScale != 1f) local = Matrix3x2.CreateScale(button.CurrentScale);
        if (image.Sprite == null)
        {
            if (image.DrawWhenEmpty) renderer.DrawRect(place.Center, place.Size * local.M11, place.Rotation, tint);
            return;
        }
        var crop = image.Crop;
        if (image.PreserveAspect && image.Sprite.Height > 0 && crop.W > crop.Y)
        {
            var aspect = image.Sprite.Width * (crop.Z - crop.X) / (image.Sprite.Height * (crop.W - crop.Y));
            size = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        }
        var uv = new Vector4(0, 0, 1, 1);
        var offset = Vector2.Zero;
        var fill = image.Fill;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            if (fill <= 0f) return;
            offset = new Vector2(-size.X / 2f + size.X * fill / 2f, 0);
            size = new Vector2(size.X * fill, size.Y);
            uv = new Vector4(0, 0, fill, 1);
        }
        else if (image.FillMethod == FillMethod.Vertical)
        {
            if (fill <= 0f) return;
            offset = new Vector2(0, -size.Y / 2f + size.Y * fill / 2f);
            size = new Vector2(size.X, size.Y * fill);
            uv = new Vector4(0, 1 - fill, 1, 1);
        }
        // The fill's cut is made inside the cropped part of the sprite.
        uv = new Vector4(crop.X + uv.X * (crop.Z - crop.X), crop.Y + uv.Y * (crop.W - crop.Y), crop.X + uv.Z * (crop.Z - crop.X), crop.Y + uv.W * (crop.W - crop.Y));
        var m = local * place.LocalToCanvas;
        var center = Vector2.Transform(offset, m);
        var scaleX = new Vector2(m.M11, m.M12).Length() * (place.Size.X < 0 ? -1f : 1f);
        var scaleY = new Vector2(m.M21, m.M22).Length();
        var draw = new SpriteDraw(image.Sprite, center, new Vector2(size.X * scaleX, size.Y * scaleY), place.Rotation, uv, tint);
        if (image.FillMethod == FillMethod.Horizontal && image.FillKeepsEnds)
        {
            DrawKeepingEnds(draw, image.Size.X * scaleX, crop, m);
            return;
        }
        if (image.FillMethod == FillMethod.Radial)
        {
            if (fill <= 0f) return;
            renderer.DrawSpriteRadial(draw, fill);
        }
        else
        {
            renderer.DrawSprite(draw);
            if (image.Sprite.Surround is { } surround) renderer.DrawSurround(draw, surround);
        }
    }

    // A part-filled bar in three pieces: its left end, its middle shortened to the fill and its right end, each end as
    // wide as half the bar's height (narrower, squeezed, when the fill is shorter than both ends together). The ends
    // show the picture's own ends, so a pill keeps both its round caps.
    private void DrawKeepingEnds(SpriteDraw cut, float fullWidth, Vector4 crop, Matrix3x2 m)
    {
        var shown = Math.Abs(cut.Size.X);
        var full = Math.Abs(fullWidth);
        if (shown <= 0f || full <= 0f) return;
        var height = Math.Abs(cut.Size.Y);
        var end = MathF.Min(height / 2f, shown / 2f);
        var endU = MathF.Min(height / 2f / full, 0.5f) * (crop.Z - crop.X);
        var axis = Vector2.Normalize(new Vector2(m.M11, m.M12));
        var left = cut.Center - axis * shown / 2f;
        var middle = shown - 2f * end;
        Piece(end / 2f, end, crop.X, crop.X + endU);
        if (middle > 0f) Piece(end + middle / 2f, middle, crop.X + endU, crop.Z - endU);
        Piece(shown - end / 2f, end, crop.Z - endU, crop.Z);

        void Piece(float at, float width, float from, float to) =>
            renderer.DrawSprite(cut with { Center = left + axis * at, Size = new Vector2(width, cut.Size.Y), Uv = new Vector4(from, cut.Uv.Y, to, cut.Uv.W) });
    }

    private void DrawLabel(TextLabel label, float alpha)
    {
        if (!label.Enabled || string.IsNullOrEmpty(label.Text)) return;
        var place = Placement.Of(label);
        var m = place.LocalToCanvas;
        var scale = new Vector2(m.M21, m.M22).Length();
        if (scale <= 0.0001f) return;
        var lines = LinesOf(label);
        // Only the few labels that shrink pay for measuring their lines here.
        var size = TextLayout.SizeVaries(label) ? TextLayout.DrawnSize(measureWidth, label, lines) : label.FontSize;
        var lineHeight = size * TextLayout.LineSpacingOf(label.Text);
        var blockTop = lines.Count * lineHeight / 2f;
        var color = label.Color.WithAlpha(alpha);
        var outline = label.OutlineColor.WithAlpha(alpha);
        var outlineWidth = label.OutlineWidth * size / label.FontSize * scale;
        // Small Devanagari keeps its own colour inside a hairline edge: a whole outline fills in its thin joined strokes,
        // so a small hint read as one smudge of the outline's colour, lost on the dark stage.
        if (outline.A > 0 && size * scale < SmallestOutlinedTall && TextLayout.IsTall(label.Text)) outlineWidth *= SmallTallOutlineShare;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length == 0) continue;
            var width = renderer.MeasureText(line, label.Weight, size).X;
            var x = label.Align switch
            {
                TextAlign.Left => -label.Size.X / 2f,
                TextAlign.Right => label.Size.X / 2f - width,
                _ => -width / 2f,
            };
            var top = blockTop - i * lineHeight - (lineHeight - size) / 2f;
            var topLeft = Vector2.Transform(new Vector2(x, top), m);
            renderer.DrawText(new TextDraw(line, label.Weight, size * scale, topLeft, topLeft, place.Rotation,
                color, outline, outlineWidth));
        }
    }

    // Labels rarely change: their lines are kept rather than split and measured again every frame.
    private List<string> LinesOf(TextLabel label)
    {
        // Lines are broken at the label's own font size, not the shrunk one, so the key holds
        // everything passed to TextLayout. A new input to line breaking must join the key, or
        // stale lines would be drawn.
        var key = new TextLinesKey(label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap);
        if (lineCache.TryGetValue(key, out var lines)) return lines;
        if (lineCache.Count >= LineCacheLimit) lineCache.Clear();
        lines = TextLayout.Lines(renderer, label.Text, label.Weight, label.FontSize, label.Size.X, label.Wrap);
        lineCache[key] = lines;
        return lines;
    }

    private void DrawParticles(ParticleEffect effect, float alpha)
    {
        if (effect.Live.Count == 0 || effect.Sprites.Count == 0) return;
        var place = Placement.Of(effect);
        var m = place.LocalToCanvas;
        var scale = new Vector2(m.M11, m.M12).Length();
        // Indexed, as for children: a foreach over the read-only list would box its enumerator.
        var live = effect.Live;
        for (var i = 0; i < live.Count; i++)
        {
            var p = live[i];
            // Falls from 1 to 0 over the particle's life. Times 1.5 and clamped below, it keeps a
            // particle at full strength for the first third, and at half strength after two
            // thirds.
            var fade = 1f - p.Age / p.Life;
            var sprite = effect.Sprites[p.SpriteIndex % effect.Sprites.Count];
            var center = Vector2.Transform(p.Position, m);
            var size = p.Size * scale;
            // A particle's size is its height; the width follows from the sprite's proportions.
            var aspect = sprite.Height > 0 ? (float)sprite.Width / sprite.Height : 1f;
            renderer.DrawSprite(new SpriteDraw(sprite, center, new Vector2(size * aspect, size), place.Rotation + p.Rotation,
                new Vector4(0, 0, 1, 1), effect.Tint.WithAlpha(alpha * Math.Clamp(fade * 1.5f, 0f, 1f))));
        }
    }
}
