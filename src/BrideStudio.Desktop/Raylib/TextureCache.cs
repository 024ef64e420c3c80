using System.Runtime.InteropServices;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// One GPU texture per sprite, uploaded on first use and freed when the sprite is released or when no frame has shown
/// it for <see cref="KeptFrames"/> frames: a strip's items scrolled far away, a category's strip put away. Under a
/// software GL every texture is process memory, so only what is on screen, or about to be, keeps one; a sprite shown
/// far smaller than its pixels gets a reduced texture (<see cref="TextureLevel"/>), one for each level it is drawn at.
/// </summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Frames a texture is kept after the last frame that showed its sprite (about two seconds).</summary>
    public const int KeptFrames = 120;

    /// <summary>
    /// Frames a texture is kept once its sprite lies beyond a clip and further than <see cref="AheadReach"/>: a strip's
    /// item scrolled far away is not wanted soon, and comes back ahead of time when scrolled near again.
    /// </summary>
    public const int KeptFramesFarAway = 10;

    /// <summary>How far beyond a clip, as a share of its size on each side, a sprite counts as about to be shown.</summary>
    public const float AheadReach = 0.25f;

    // Textures, failures and prepared pixels by sprite and level (see Key); pixels in memory by sprite.
    private readonly Dictionary<long, Wanted> textures = new();
    private readonly HashSet<long> failed = new();
    // Sprites without a texture whose pixels are in memory because a frame nearly showed them: loaded ahead by this
    // cache, or by another and watched so that they go when no frame wants them.
    private readonly Dictionary<int, Wanted> pixels = new();
    private readonly CanvasClips clips = new();
    private readonly List<long> gone = new();
    private readonly List<(SpriteRef Sprite, int Level)> comingIntoView = new();
    private readonly HashSet<long> comingKeys = new();
    // Premultiplied pixels read for this frame's drawing; whatever the drawing did not take goes at the next frame's end.
    private readonly Dictionary<long, PixelLease> prepared = new();
    private readonly Action<SpriteRef> loadAhead;
    private readonly GameLog log;
    private long frameNumber;

    public TextureCache(GameLog log)
    {
        this.log = log;
        loadAhead = sprite =>
        {
            try
            {
                sprite.LoadAhead();
            }
            catch (Exception e)
            {
                log.Warning($"The sprite {sprite.Name} could not be loaded ahead; it loads when drawn ({e.GetBaseException().Message}).");
            }
        };
    }

    /// <summary>Number of textures on the GPU.</summary>
    public int Count => textures.Count;

    /// <summary>
    /// The sprite's texture at a level (<see cref="TextureLevel"/>), uploading it the first time; none when it cannot be
    /// made. Once it has a texture, a sprite that can load its pixels again lets them go: the texture holds the picture
    /// (in process memory too under a software GL), and whatever reads the pixels later (a crop, a photo, a re-upload)
    /// loads them again.
    /// </summary>
    public Texture2D? Get(SpriteRef sprite, int level = 0)
    {
        var key = Key(sprite, level);
        if (textures.TryGetValue(key, out var held))
        {
            held.LastShown = frameNumber;
            held.FarAway = false;
            // Pixels another reader brought back since go again on the next draw.
            if (sprite.IsLoaded) sprite.Unload();
            return held.Texture;
        }
        if (failed.Contains(key)) return null;
        Texture2D texture;
        if (prepared.Remove(key, out var ready))
        {
            using (ready) texture = UploadPremultiplied(ready.Rgba, ready.Width, ready.Height);
        }
        else texture = Upload(sprite, level);
        pixels.Remove(sprite.Id);
        if (!Rl.IsTextureValid(texture))
        {
            failed.Add(key);
            log.Warning($"The sprite {sprite.Name} ({sprite.Width}×{sprite.Height}) could not be made a texture; it is not drawn.");
            return null;
        }
        textures[key] = new Wanted(sprite, frameNumber, texture);
        sprite.Unload();
        return texture;
    }

    /// <summary>True while the sprite has a texture at any level.</summary>
    public bool Holds(SpriteRef sprite)
    {
        for (var level = 0; level <= TextureLevel.Max; level++)
            if (Holds(sprite, level)) return true;
        return false;
    }

    /// <summary>True while the sprite has a texture at this level.</summary>
    public bool Holds(SpriteRef sprite, int level) => textures.ContainsKey(Key(sprite, level));

    /// <summary>Frees the sprite's textures; they are uploaded again if drawn later.</summary>
    public void Release(SpriteRef sprite)
    {
        for (var level = 0; level <= TextureLevel.Max; level++) Release(sprite, level);
        pixels.Remove(sprite.Id);
    }

    /// <summary>Frees the sprite's texture at one level.</summary>
    public void Release(SpriteRef sprite, int level)
    {
        var key = Key(sprite, level);
        failed.Remove(key);
        if (prepared.Remove(key, out var ready)) ready.Dispose();
        if (!textures.Remove(key, out var held)) return;
        Rl.UnloadTexture(held.Texture);
        NativeHeap.TrimSoon();
    }

    private static long Key(SpriteRef sprite, int level) => ((long)sprite.Id << 8) | (uint)level;

    /// <summary>
    /// Ends a frame of the window with its calls: the textures of the sprites it shows, or nearly shows beyond a clip,
    /// are kept; the pixels of those nearly shown that have no texture are loaded ahead on another thread, so a strip
    /// scrolled at normal speed finds its next items ready; textures and pixels no frame wanted for
    /// <see cref="KeptFrames"/> frames go. A still frame counts: what it shows stays. The view is the one the
    /// frame is drawn at, which decides each draw's level.
    /// </summary>
    public void EndFrame(List<RenderCommand> frame, CanvasTransform view)
    {
        var viewScale = view.Scale;
        frameNumber++;
        clips.Reset();
        foreach (ref readonly var c in CollectionsMarshal.AsSpan(frame))
        {
            switch (c.Kind)
            {
                case RenderCommandKind.PushClip:
                    clips.Push(c.Center, c.Size);
                    break;
                case RenderCommandKind.PopClip:
                    clips.Pop();
                    break;
                case RenderCommandKind.Sprite or RenderCommandKind.RadialSprite:
                    Keep(c.Sprite, TextureLevel.For(c.Sprite, viewScale));
                    break;
                // A surround is wanted only where the window shows room around the canvas.
                case RenderCommandKind.Surround when c.Surround != null && view.ReachesBeyondCanvas && !clips.Clipped:
                    Keep(c.Sprite with { Sprite = c.Surround }, 0);
                    break;
            }
        }
        ReadComingIntoView();
        Sweep();
    }

    // Several sprites coming into view in one frame (a strip's category opened) are read and premultiplied side by
    // side here, so the drawing only hands them to the GL one after another.
    private void ReadComingIntoView()
    {
        DisposeUnusedPrepared();
        if (comingIntoView.Count > 1) PrepareAll();
        comingIntoView.Clear();
        comingKeys.Clear();
    }

    // Apart from the caller, so that the closure is made only on the frames that read (a steady frame allocates nothing).
    private void PrepareAll()
    {
        var leases = new PixelLease?[comingIntoView.Count];
        Parallel.For(0, leases.Length, i => leases[i] = Prepare(comingIntoView[i].Sprite, comingIntoView[i].Level));
        for (var i = 0; i < leases.Length; i++)
            if (leases[i] is { } lease) prepared[Key(comingIntoView[i].Sprite, comingIntoView[i].Level)] = lease;
    }

    private PixelLease? Prepare(SpriteRef sprite, int level)
    {
        try
        {
            return Premultiplied(sprite, level);
        }
        catch (Exception e)
        {
            log.Warning($"The sprite {sprite.Name} could not be read ahead; it is read when drawn ({e.GetBaseException().Message}).");
            return null;
        }
    }

    private void DisposeUnusedPrepared()
    {
        foreach (var lease in prepared.Values) lease.Dispose();
        prepared.Clear();
    }

    private void Keep(in SpriteDraw d, int level)
    {
        var sprite = d.Sprite;
        var key = Key(sprite, level);
        var far = !clips.Reaches(d, AheadReach);
        if (textures.TryGetValue(key, out var held))
        {
            Stamp(held, far);
            return;
        }
        if (failed.Contains(key)) return;
        var watched = pixels.GetValueOrDefault(sprite.Id);
        // A sprite in view is made a texture when the frame is drawn; when several come at once (a strip's category
        // opened) their pixels are read side by side first, rather than one after another inside the drawing.
        if (clips.Reaches(d))
        {
            if (d.Tint.A != 0 && comingKeys.Add(key)) comingIntoView.Add((sprite, level));
            if (watched != null) Stamp(watched, far: false);
            return;
        }
        if (watched != null)
        {
            Stamp(watched, far);
            return;
        }
        if (sprite.IsLoaded)
        {
            // Pixels loaded by another (a scene loading its shown pictures ahead) go too once no frame wants them.
            pixels[sprite.Id] = new Wanted(sprite, frameNumber) { FarAway = far };
        }
        else if (!far)
        {
            pixels[sprite.Id] = new Wanted(sprite, frameNumber);
            ThreadPool.QueueUserWorkItem(loadAhead, sprite, preferLocal: false);
        }
    }

    private void Stamp(Wanted wanted, bool far)
    {
        wanted.FarAway = far;
        if (!far) wanted.LastShown = frameNumber;
    }

    private bool Expired(Wanted wanted) => frameNumber - wanted.LastShown > (wanted.FarAway ? KeptFramesFarAway : KeptFrames);

    private void Sweep()
    {
        foreach (var (id, held) in textures)
            if (Expired(held) && !held.Sprite.Recurring) gone.Add(id);
        foreach (var id in gone)
            if (textures.Remove(id, out var held)) Rl.UnloadTexture(held.Texture);
        if (gone.Count > 0) NativeHeap.TrimSoon();
        gone.Clear();
        foreach (var (id, watched) in pixels)
        {
            if (watched.Kept || !Expired(watched)) continue;
            watched.Sprite.Unload();
            // A sprite that cannot load its pixels again keeps them; it stays listed so that it is not looked at anew.
            if (watched.Sprite.IsLoaded) watched.Kept = true;
            else gone.Add(id);
        }
        foreach (var id in gone) pixels.Remove((int)id);
        gone.Clear();
    }

    // A sprite, its texture once it has one, and the last frame that showed or nearly showed it.
    private sealed class Wanted(SpriteRef sprite, long lastShown, Texture2D texture = default)
    {
        public SpriteRef Sprite { get; } = sprite;

        public Texture2D Texture { get; } = texture;

        public long LastShown { get; set; } = lastShown;

        // Whether the last frame that had the sprite had it far beyond a clip.
        public bool FarAway { get; set; }

        // Pixels that cannot be loaded again, so they are not let go.
        public bool Kept { get; set; }
    }

    /// <summary>Uploads a sprite's straight-alpha pixels, at a level, as a premultiplied, bilinear-filtered texture.</summary>
    public static Texture2D Upload(SpriteRef sprite, int level = 0)
    {
        using var pixels = Premultiplied(sprite, level);
        return UploadPremultiplied(pixels.Rgba, pixels.Width, pixels.Height);
    }

    // A lease of pooled pixels, the caller's alone: a fresh copy of every sprite would be garbage on the large-object
    // heap, paid for in full collections. Premultiplied texels filter without dark fringes where opaque pixels meet
    // transparent black ones.
    private static PixelLease Premultiplied(SpriteRef sprite, int level)
    {
        var pixels = sprite.TakePixels();
        Premultiply(pixels.Rgba);
        if (level == 0) return pixels;
        using (pixels) return TextureLevel.Reduce(pixels.Rgba, pixels.Width, pixels.Height, level);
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
        foreach (var held in textures.Values) Rl.UnloadTexture(held.Texture);
        textures.Clear();
        pixels.Clear();
        DisposeUnusedPrepared();
    }
}
