using System.Numerics;
using BrideStudio.Engine.Elements;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Lines that raylib's one-glyph-per-character drawing cannot show (Devanagari), shaped and painted once per text,
/// weight and pixel size into a texture that is then drawn like a sprite. Latin lines never come here, so the English
/// screens are drawn exactly as before.
/// </summary>
public sealed class ShapedText : IDisposable
{
    private const int MaxTextures = 192;
    private const int MaxPixelSize = 320;

    // Read on a worker thread: an English screen never waits for the shaping library to load.
    private readonly Task<Dictionary<FontWeight, ShapedFace>> loading;
    private Dictionary<FontWeight, ShapedFace>? loaded;
    private readonly Dictionary<(string Text, FontWeight Weight, int Px), Entry> textures = new();
    private long uses;

    /// <summary>Reads the weights that are there; the game font's own loader already says which are missing.</summary>
    public ShapedText(string? folder = null)
    {
        folder ??= Path.Combine(AppContext.BaseDirectory, "fonts");
        loading = Task.Run(() =>
        {
            var read = new Dictionary<FontWeight, ShapedFace>();
            foreach (var (weight, file) in GameFonts.Files)
            {
                var path = Path.Combine(folder, file);
                // The shaper keeps its own copy of the file: read straight into native memory, not through an array.
                if (GameFonts.IsReadableFontFile(path) && ShapedFace.LoadFile(path) is { } face) read[weight] = face;
            }
            return read;
        });
    }

    private Dictionary<FontWeight, ShapedFace> Faces => loaded ??= loading.GetAwaiter().GetResult();

    /// <summary>True when a line has characters that must be shaped.</summary>
    public static bool Needs(string text)
    {
        foreach (var c in text)
            // Devanagari and its extension, and the joiners that steer its conjuncts.
            if (c is >= '\u0900' and <= '\u097F' or >= '\uA8E0' and <= '\uA8FF' or '\u200C' or '\u200D') return true;
        return false;
    }

    /// <summary>The face that shapes a weight, or none when the font files are missing.</summary>
    public ShapedFace? Face(FontWeight weight) =>
        Faces.TryGetValue(weight, out var f) ? f : Faces.Count > 0 ? Faces.OrderBy(p => Math.Abs((int)p.Key - (int)weight)).First().Value : null;

    /// <summary>Width of a shaped line, or none when it cannot be shaped.</summary>
    public float? Measure(string text, FontWeight weight, float size) => Face(weight)?.Measure(text, size);

    /// <summary>Draws a shaped line with its line box's top-left and pivot in target pixels; false when it cannot be shaped.</summary>
    public bool Draw(string text, FontWeight weight, float pixelSize, Vector2 topLeft, Vector2 pivot, float rotation, Color color)
    {
        if (Face(weight) is not { } face) return false;
        // Painted at the whole pixel size at or above the drawn one, and scaled down the little that is left.
        var px = Math.Clamp((int)MathF.Ceiling(pixelSize), 1, MaxPixelSize);
        var entry = TextureOf(face, text, weight, px);
        var k = pixelSize / px;
        var bandTop = topLeft.Y - (pixelSize * face.HeightInEms - pixelSize) / 2f;
        var corner = new Vector2(topLeft.X - entry.OriginX * k, bandTop - entry.OriginY * k);
        var source = new Rectangle(0, 0, entry.Texture.Width, entry.Texture.Height);
        var dest = new Rectangle(pivot.X, pivot.Y, entry.Texture.Width * k, entry.Texture.Height * k);
        Rl.DrawTexturePro(entry.Texture, source, dest, pivot - corner, rotation, color);
        return true;
    }

    private Entry TextureOf(ShapedFace face, string text, FontWeight weight, int px)
    {
        var key = (text, weight, px);
        if (textures.TryGetValue(key, out var found))
        {
            found.LastUse = ++uses;
            return found;
        }
        if (textures.Count >= MaxTextures) Evict();
        using var bitmap = face.Paint(text, px, out var origin);
        var texture = Upload(bitmap);
        var entry = new Entry(texture, origin.X, origin.Y) { LastUse = ++uses };
        textures[key] = entry;
        return entry;
    }

    private static unsafe Texture2D Upload(SkiaSharp.SKBitmap bitmap)
    {
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Rl.LoadTextureFromImage(image);
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private void Evict()
    {
        // The batch may still hold quads of the textures about to go: draw it out first.
        Rlgl.DrawRenderBatchActive();
        foreach (var key in textures.OrderBy(p => p.Value.LastUse).Take(MaxTextures / 4).Select(p => p.Key).ToList())
        {
            Rl.UnloadTexture(textures[key].Texture);
            textures.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values) Rl.UnloadTexture(entry.Texture);
        textures.Clear();
        foreach (var face in Faces.Values) face.Dispose();
        Faces.Clear();
    }

    private sealed class Entry(Texture2D texture, int originX, int originY)
    {
        public Texture2D Texture { get; } = texture;

        public int OriginX { get; } = originX;

        public int OriginY { get; } = originY;

        public long LastUse { get; set; }
    }
}
