using System.Globalization;
using System.Numerics;
using System.Text;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Content.Art.Cache;

/// <summary>
/// The measured crops of item pictures (which part of each picture its button shows), kept in one small file beside the
/// cached pixels: measuring a crop reads the whole picture, so a later run reads them all back at once instead of
/// reading every item of every strip when the dress-up screen opens.
/// </summary>
/// <remarks>The file is written to a temporary name and renamed; a line that is damaged or out of range is ignored
/// and its crop measured again. Safe to use from several threads.</remarks>
public sealed class CropCache
{
    /// <summary>The file's name in the cache folder; a new name whenever the way crops are measured changes, so older measures are not reused.</summary>
    public const string FileName = "crops-2.txt";

    // Far more than the items' lines need; a larger file is not the game's.
    private const long MaxBytes = 256 * 1024;

    private readonly object gate = new();
    private readonly IFileSystem files;
    private readonly string? path;
    private Dictionary<string, Vector4>? crops;
    private bool changed;

    /// <summary>A table kept in a folder (created when first written), through a file layer; with no folder, only in memory.</summary>
    public CropCache(string? folder, IFileSystem files)
    {
        this.files = files;
        Folder = folder;
        if (folder is not null) path = Path.Combine(folder, FileName);
    }

    /// <summary>The folder the file is kept in, if any.</summary>
    public string? Folder { get; }

    /// <summary>The crop measured for a key, if one is kept.</summary>
    public bool TryGet(string key, out Vector4 crop)
    {
        lock (gate) return Table().TryGetValue(key, out crop);
    }

    /// <summary>Keeps a crop in memory; <see cref="Save"/> writes what was added.</summary>
    public void Add(string key, Vector4 crop)
    {
        if (!IsCrop(crop) || key.Any(char.IsWhiteSpace)) throw new ArgumentException($"{crop} is not a crop of {key}.");
        lock (gate)
        {
            var table = Table();
            if (table.TryGetValue(key, out var kept) && kept == crop) return;
            table[key] = crop;
            changed = true;
        }
    }

    /// <summary>Writes the table when crops were added since it was read; failures leave them to be measured again next run.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (!changed || crops is null || path is null || Folder is null) return;
            var text = new StringBuilder();
            foreach (var (key, c) in crops.OrderBy(p => p.Key, StringComparer.Ordinal))
                text.Append(CultureInfo.InvariantCulture, $"{key} {c.X:R} {c.Y:R} {c.Z:R} {c.W:R}\n");
            var temp = path + TemporaryFiles.Suffix();
            try
            {
                files.CreateDirectory(Folder);
                // Like the pixels, crops can always be measured again: a whole file or none, no flush.
                files.Write(temp, Encoding.UTF8.GetBytes(text.ToString()));
                files.Replace(temp, path);
                changed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                try { files.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            }
        }
    }

    // Called under the gate; the file is read once.
    private Dictionary<string, Vector4> Table()
    {
        if (crops is not null) return crops;
        crops = new Dictionary<string, Vector4>(StringComparer.Ordinal);
        try
        {
            if (path is null || !files.FileExists(path)) return crops;
            foreach (var line in Encoding.UTF8.GetString(files.ReadAllBytes(path, MaxBytes)).Split('\n'))
                if (Parse(line) is var (key, crop)) crops[key] = crop;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FileTooLargeException)
        {
            // Nothing kept can be trusted: every crop is measured again.
            crops.Clear();
        }
        return crops;
    }

    private static (string Key, Vector4 Crop)? Parse(string line)
    {
        var parts = line.Split(' ');
        if (parts.Length != 5 || parts[0].Length == 0) return null;
        var v = new float[4];
        for (var i = 0; i < 4; i++)
            if (!float.TryParse(parts[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i])) return null;
        var crop = new Vector4(v[0], v[1], v[2], v[3]);
        return IsCrop(crop) ? (parts[0], crop) : null;
    }

    // A part of a picture as fractions of it: within it, and not empty.
    private static bool IsCrop(Vector4 c) =>
        c.X >= 0 && c.Y >= 0 && c.Z <= 1 && c.W <= 1 && c.X < c.Z && c.Y < c.W;
}
