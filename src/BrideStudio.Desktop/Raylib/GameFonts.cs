using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Desktop.Raylib;

/// <summary>The game font's three weights, read from the fonts folder beside the exe, or raylib's font when they are missing.</summary>
public sealed class GameFonts : IDisposable
{
    /// <summary>The file of each weight, as the build copies them into fonts/.</summary>
    public static readonly IReadOnlyDictionary<FontWeight, string> Files = new Dictionary<FontWeight, string>
    {
        [FontWeight.Regular] = "Baloo2_400Regular.ttf",
        [FontWeight.Bold] = "Baloo2_700Bold.ttf",
        [FontWeight.ExtraBold] = "Baloo2_800ExtraBold.ttf",
    };

    // The shipped faces are under half a megabyte each.
    private const long MaxFontBytes = 32L << 20;

    private readonly Dictionary<FontWeight, FontFace> faces = new();
    private readonly List<FontFace> owned = new();

    /// <summary>Loads the weights from a folder (the fonts folder beside the exe when none is given).</summary>
    public GameFonts(GameLog log, string? folder = null)
        : this(log, new FontPreload(folder))
    {
    }

    /// <summary>Loads the weights read and rasterised ahead (needs the window, for the textures).</summary>
    public GameFonts(GameLog log, FontPreload preload)
    {
        var folder = preload.Folder;
        var read = preload.Take();
        var codepoints = Codepoints();
        var missing = new List<string>();
        foreach (var (weight, file) in Files)
        {
            var face = read.TryGetValue(weight, out var r) ? FontFace.Load(r.Ttf, codepoints, log, r.Rasters) : null;
            if (face == null)
            {
                missing.Add(file);
                continue;
            }
            faces[weight] = face;
            owned.Add(face);
        }
        if (faces.Count == 0)
        {
            log.Warning($"The game font is missing from {folder}; text uses raylib's default font.");
            var fallback = FontFace.Fallback(log);
            owned.Add(fallback);
            foreach (var weight in Files.Keys) faces[weight] = fallback;
            return;
        }
        if (missing.Count > 0)
            log.Warning($"The font files {string.Join(", ", missing)} are missing from {folder}; a neighbouring weight stands in.");
        // A missing weight borrows the nearest one that loaded, so text keeps the game's look.
        foreach (var weight in Files.Keys.Where(w => !faces.ContainsKey(w)).ToArray())
            faces[weight] = faces.OrderBy(f => Math.Abs((int)f.Key - (int)weight)).First().Value;
    }

    /// <summary>True for a regular file no bigger than a font file may be, which <see cref="ReadFont"/> would read.</summary>
    public static bool IsReadableFontFile(string path)
    {
        try
        {
            return RealFileSystem.Instance.Kind(path) == EntryKind.File && new FileInfo(path).Length <= MaxFontBytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The bytes of a font file shipped beside the app, in native memory the caller owns (a font face keeps them for the
    /// run, and as an array they would be a large object), or none when there is no readable regular file.
    /// </summary>
    public static NativeBytes? ReadFont(string path)
    {
        try
        {
            if (RealFileSystem.Instance.Kind(path) != EntryKind.File) return null;
            using var stream = RealFileSystem.Instance.OpenRead(path, MaxFontBytes);
            var ttf = new NativeBytes((int)stream.Length);
            var bytes = ttf.Span;
            if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length && stream.ReadByte() == -1) return ttf;
            // Changed while it was read: none rather than half a font.
            ttf.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>True when raylib's default font stands in for the game font.</summary>
    public bool UsesFallback => faces.Values.All(f => f.IsFallback);

    /// <summary>The face that draws a weight.</summary>
    public FontFace this[FontWeight weight] => faces.TryGetValue(weight, out var f) ? f : faces[FontWeight.Bold];

    /// <summary>The characters rasterised: printable ASCII and Latin-1, and the typographic marks the game's texts use.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20B9, 0x2190, 0x2192, 0x2212 });
        return list.ToArray();
    }

    public void Dispose()
    {
        foreach (var face in owned) face.Dispose();
        owned.Clear();
    }
}
