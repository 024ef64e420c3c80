using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>One GPU texture per sprite, uploaded on first use and freed when the sprite is released.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<int, Texture2D> textures = new();
    private readonly HashSet<int> failed = new();
    private readonly GameLog log;

    public TextureCache(GameLog log)
    {
        this.log = log;
    }

    /// <summary>Number of textures on the GPU.</summary>
    public int Count => textures.Count;

    /// <summary>
    /// The sprite's texture, uploading it the first time; none when it cannot be made. Once it has a texture, a sprite
    /// that can load its pixels again lets them go: the texture holds the picture (in process memory too under a
    /// software GL), and whatever reads the pixels later (a crop, a photo, a re-upload) loads them again.
    /// </summary>
    public Texture2D? Get(SpriteRef sprite)
    {
        if (textures.TryGetValue(sprite.Id, out var texture))
        {
            // Pixels another reader brought back since go again on the next draw.
            if (sprite.IsLoaded) sprite.Unload();
            return texture;
        }
        if (failed.Contains(sprite.Id)) return null;
        texture = Upload(sprite);
        if (!Rl.IsTextureValid(texture))
        {
            failed.Add(sprite.Id);
            log.Warning($"The sprite {sprite.Name} ({sprite.Width}×{sprite.Height}) could not be made a texture; it is not drawn.");
            return null;
        }
        textures[sprite.Id] = texture;
        sprite.Unload();
        return texture;
    }

    /// <summary>True while the sprite has a texture.</summary>
    public bool Holds(SpriteRef sprite) => textures.ContainsKey(sprite.Id);

    /// <summary>Frees the sprite's texture; it is uploaded again if drawn later.</summary>
    public void Release(SpriteRef sprite)
    {
        failed.Remove(sprite.Id);
        if (textures.Remove(sprite.Id, out var texture)) Rl.UnloadTexture(texture);
    }

    /// <summary>Uploads a sprite's straight-alpha pixels as a premultiplied, bilinear-filtered texture.</summary>
    public static Texture2D Upload(SpriteRef sprite)
    {
        // A lease of pooled pixels, ours alone until the upload is done: a fresh copy of every sprite would be garbage
        // on the large-object heap, paid for in full collections.
        using var pixels = sprite.TakePixels();
        // Premultiplied texels filter without dark fringes where opaque pixels meet transparent black ones.
        Premultiply(pixels.Rgba);
        return UploadPremultiplied(pixels.Rgba, pixels.Width, pixels.Height);
    }

    private static unsafe Texture2D UploadPremultiplied(Span<byte> pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            var raw = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Rl.LoadTextureFromImage(raw);
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
            // Clamped, or bilinear filtering would bleed each edge into the opposite one.
            Rl.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>Multiplies each colour of straight RGBA bytes by its alpha, in place.</summary>
    public static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255) continue;
            if (a != 0)
            {
                rgba[i] = (byte)((rgba[i] * a + 127) / 255);
                rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
                rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            }
            else
            {
                rgba[i] = rgba[i + 1] = rgba[i + 2] = 0;
            }
        }
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Rl.UnloadTexture(texture);
        textures.Clear();
    }
}
