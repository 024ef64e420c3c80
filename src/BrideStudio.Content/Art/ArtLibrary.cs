using System.Collections.Concurrent;
using System.Numerics;
using BrideStudio.Content.Art.Cache;
using BrideStudio.Content.Art.Paint;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Storage;
using BrideStudio.Game.Studio;
using SkiaSharp;

namespace BrideStudio.Content.Art;

/// <summary>All of the game's pictures, painted by code on first use and kept; safe to use from several threads.</summary>
public sealed class ArtLibrary
{
    /// <summary>Raise whenever a painter changes, so cached pixels of older art are not reused.</summary>
    public const int ArtVersion = 4;

    private readonly ConcurrentDictionary<string, Lazy<SpriteRef>> sprites = new();
    private readonly PixelCache? cache;
    private readonly CropCache crops;

    // Room for three dyed garments with a bag and shoes; what falls out is read back from the disk cache.
    private readonly SpriteBudget dyed = new(16L << 20);

    /// <summary>A library for a seed; with a cache folder, painted pixels are kept on disk between runs, through the given file layer (the real disk when none).</summary>
    public ArtLibrary(int seed, string? cacheFolder = null, IFileSystem? files = null)
    {
        Seed = seed;
        if (!string.IsNullOrEmpty(cacheFolder)) cache = new PixelCache(cacheFolder, ArtVersion, seed, files);
        crops = new CropCache(cache?.Folder, files ?? RealFileSystem.Instance);
    }

    /// <summary>The seed the details of the art are drawn with.</summary>
    public int Seed { get; }

    /// <summary>The keys of every sprite other than items.</summary>
    public IReadOnlyList<string> SpriteKeys => SpriteCatalog.Keys;

    /// <summary>Item <paramref name="index"/> of a category: its button icon and its picture on the bride.</summary>
    public SpriteRef Item(IndianDressUpSelectedItem category, int index)
    {
        if ((uint)index >= (uint)ItemCount(category))
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{category} has {ItemCount(category)} items.");
        // Asked for every frame by screens that follow the worn items: found by number, not by a key string made each
        // time, and through a static factory, not a delegate made on each call.
        var byIndex = itemSprites.GetOrAdd(category, static (c, library) => new SpriteRef?[library.ItemCount(c)], this);
        return byIndex[index] ??= Get(ArtKeys.Item(category, index));
    }

    private readonly ConcurrentDictionary<IndianDressUpSelectedItem, SpriteRef?[]> itemSprites = new();

    /// <summary>Item <paramref name="index"/> of a category dyed in colour <paramref name="dye"/>; painted on first use and cached like every sprite.</summary>
    public SpriteRef DyedItem(IndianDressUpSelectedItem category, int index, int dye)
    {
        if ((uint)index >= (uint)ItemCount(category))
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{category} has {ItemCount(category)} items.");
        var key = ArtKeys.DyedItem(category, index, dye);
        if (!SpriteCatalog.TryGet(key, out _)) throw new ArgumentOutOfRangeException(nameof(dye), dye, $"{category} cannot be dyed in colour {dye}.");
        return dyed.Get(key, Load);
    }

    /// <summary>Item <paramref name="index"/> of a category printed with a pattern, in a dye or (none) its own colours; painted and cached as the dyed items are.</summary>
    public SpriteRef PatternedItem(IndianDressUpSelectedItem category, int index, int? dye, int pattern)
    {
        if ((uint)index >= (uint)ItemCount(category))
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{category} has {ItemCount(category)} items.");
        var key = ArtKeys.PatternedItem(category, index, dye, pattern);
        if (!SpriteCatalog.TryGet(key, out _)) throw new ArgumentOutOfRangeException(nameof(pattern), pattern, $"{category} cannot be printed with pattern {pattern} in dye {dye}.");
        return dyed.Get(key, Load);
    }

    /// <summary>How many items a category has.</summary>
    public int ItemCount(IndianDressUpSelectedItem category) => SpriteCatalog.ItemCount(category);

    /// <summary>All items of a category, painted as they are read.</summary>
    public IReadOnlyList<SpriteRef> Items(IndianDressUpSelectedItem category) =>
        new LazySpriteList(ItemCount(category), i => Item(category, i));

    /// <summary>
    /// Which part of each item picture of a category its button shows (see <see cref="ItemThumbnail"/>). Measuring reads
    /// the whole picture, so each crop is measured once, on several threads, and kept beside the cached pixels: a later
    /// run reads no pictures for it. Pixels read only to measure are let go again.
    /// </summary>
    public Vector4[] ItemCrops(IndianDressUpSelectedItem category)
    {
        var result = new Vector4[ItemCount(category)];
        var missing = new List<int>();
        for (var i = 0; i < result.Length; i++)
            if (!crops.TryGet(ArtKeys.Item(category, i), out result[i])) missing.Add(i);
        if (missing.Count == 0) return result;
        Parallel.ForEach(missing, Threads(0), i =>
        {
            using var pixels = Item(category, i).TakePixels();
            result[i] = MeasureCrop(category, i, pixels);
        });
        crops.Save();
        return result;
    }

    private Vector4 MeasureCrop(IndianDressUpSelectedItem category, int index, PixelLease pixels)
    {
        var crop = ItemThumbnail.CropOf(category, pixels.Rgba, pixels.Width, pixels.Height);
        crops.Add(ArtKeys.Item(category, index), crop);
        return crop;
    }

    /// <summary>A sprite by one of the <see cref="ArtKeys"/>.</summary>
    public SpriteRef Sprite(string key)
    {
        if (!SpriteCatalog.TryGet(key, out _)) return Fallback(key);
        return Get(key);
    }

    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, SpriteRef> fallbacks = new();

    // A screen whose art is not painted yet still shows a plain stand-in, and the gap is logged once.
    private SpriteRef Fallback(string key) => fallbacks.GetOrAdd(key, k =>
    {
        BrideStudio.Engine.Hosting.HostServices.Current?.Log.Warning($"No painted sprite is called \"{k}\"; a plain stand-in is shown.");
        return FallbackArt.Paint(k);
    });

    /// <summary>Whether a key names a sprite.</summary>
    public bool Has(string key) => SpriteCatalog.TryGet(key, out _);

    /// <summary>Paints (or loads) every sprite now, on several threads; returns how many there are.</summary>
    public int PaintAll(int maxThreads = 0)
    {
        var keys = AllKeys();
        Parallel.ForEach(keys, Threads(maxThreads), k => Get(k).LoadAhead());
        return keys.Length;
    }

    /// <summary>
    /// Makes sure every sprite is in the disk cache, and every item's crop measured, painting the missing ones on
    /// several threads, so a later screen shows them without a wait; pixels read here are let go again, and those in
    /// memory are left alone. Without a cache it paints everything and keeps it, as <see cref="PaintAll"/>. Returns
    /// how many sprites there are.
    /// </summary>
    public int FillCache(int maxThreads = 0, CancellationToken stop = default)
    {
        if (cache == null) return PaintAll(maxThreads);
        var others = SpriteCatalog.Keys;
        var items = BrideLayout.Categories.SelectMany(c => Enumerable.Range(0, ItemCount(c)).Select(i => (c, i))).ToArray();
        Parallel.ForEach(others, Threads(maxThreads, stop), k =>
        {
            var sprite = Get(k);
            if (sprite.IsLoaded || cache.Contains(k)) return;
            using var _ = sprite.TakePixels();
        });
        Parallel.ForEach(items, Threads(maxThreads, stop), item =>
        {
            var (category, index) = item;
            var key = ArtKeys.Item(category, index);
            var sprite = Item(category, index);
            var measured = crops.TryGet(key, out _);
            if (sprite.IsLoaded || (measured && cache.Contains(key))) return;
            using var pixels = sprite.TakePixels();
            if (!measured) MeasureCrop(category, index, pixels);
        });
        crops.Save();
        return others.Count + items.Length;
    }

    /// <summary>
    /// Starts loading these sprites' pixels (read from the disk cache, or painted and written there) on worker threads,
    /// about in the order given, so that the screen that first draws them finds them ready. Keys that name no sprite
    /// are skipped; a sprite that fails here is simply loaded again when it is drawn, which reports the fault.
    /// </summary>
    public Task LoadAhead(IReadOnlyList<string> keys, int maxThreads = 0)
    {
        return Task.Run(() =>
        {
            try
            {
                // Even the catalogue's first use is left to the worker.
                var known = keys.Where(Has).Distinct().ToArray();
                Parallel.ForEach(Partitioner.Create(known, EnumerablePartitionerOptions.NoBuffering), Threads(maxThreads), k => Get(k).LoadAhead());
            }
            catch (Exception)
            {
                // Only a head start: see above.
            }
        });
    }

    private string[] AllKeys() => SpriteCatalog.Keys.Concat(BrideLayout.Categories.SelectMany(c =>
        Enumerable.Range(0, ItemCount(c)).Select(i => ArtKeys.Item(c, i)))).ToArray();

    private static ParallelOptions Threads(int maxThreads, CancellationToken stop = default) =>
        new() { MaxDegreeOfParallelism = maxThreads > 0 ? maxThreads : Environment.ProcessorCount, CancellationToken = stop };

    /// <summary>Paints one recipe without the library's memory or disk cache.</summary>
    public PixelImage PaintFresh(string key)
    {
        if (!SpriteCatalog.TryGet(key, out var recipe)) throw new KeyNotFoundException(key);
        return PaintRecipe(recipe);
    }

    private SpriteRef Get(string key) =>
        sprites.GetOrAdd(key, k => new Lazy<SpriteRef>(() => Load(k), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    // With a disk cache a sprite's pixels come in when first drawn (a scene holds many it never shows) and can be let
    // go with the scene that drew them; without one, painting again would be slow, so the pixels are made now and kept.
    // A background's surround is known to its sprite, so the window can carry the background on wherever it shows it.
    // Without a disk cache the surround is still painted only when a wide window first shows it.
    private SpriteRef Load(string key)
    {
        SpriteCatalog.TryGet(key, out var recipe);
        var surroundKey = ArtKeys.SurroundOf(key);
        var surround = SpriteCatalog.TryGet(surroundKey, out _) ? Get(surroundKey) : null;
        if (cache == null)
        {
            if (key.EndsWith(ArtKeys.SurroundOf(""), StringComparison.Ordinal))
                return new SpriteRef(key, recipe.Width, recipe.Height, () => PaintRecipe(recipe));
            return new SpriteRef(key, PaintRecipe(recipe)) { Surround = surround };
        }
        return new SpriteRef(key, recipe.Width, recipe.Height, () => LoadPixels(recipe), rgba => FillPixels(recipe, rgba)) { Surround = surround };
    }

    // Pixels read to be passed on (uploaded, measured) go from the disk cache straight into the reader's buffer.
    private void FillPixels(SpriteRecipe recipe, Span<byte> rgba)
    {
        if (cache!.TryReadInto(recipe.Key, recipe.Width, recipe.Height, rgba)) return;
        Painter.PaintInto(recipe.Width, recipe.Height, DrawingOf(recipe), rgba);
        cache.Write(recipe.Key, recipe.Width, recipe.Height, rgba);
    }

    private PixelImage LoadPixels(SpriteRecipe recipe)
    {
        var image = cache!.TryRead(recipe.Key, recipe.Width, recipe.Height);
        if (image is null)
        {
            image = PaintRecipe(recipe);
            cache.Write(recipe.Key, image);
        }
        return image;
    }

    private PixelImage PaintRecipe(SpriteRecipe recipe) => Painter.Paint(recipe.Width, recipe.Height, DrawingOf(recipe));

    private Action<SKCanvas> DrawingOf(SpriteRecipe recipe)
    {
        var rng = ArtRandom.For(Seed, recipe.Key);
        return c =>
        {
            if (recipe.Region is { } region) Painter.ApplyRegion(c, region, recipe.Width, recipe.Height);
            recipe.Draw(c, rng);
        };
    }
}
