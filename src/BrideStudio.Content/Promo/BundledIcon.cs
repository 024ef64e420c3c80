using BrideStudio.Engine.Storage;
using BrideStudio.Game.Promo;

namespace BrideStudio.Content.Promo;

/// <summary>Tells whether a bundled icon in the data folder is still the picture the game wrote: a PNG of its size that decodes whole.</summary>
public static class BundledIcon
{
    /// <summary>Why the file is no good icon of <paramref name="width"/> × <paramref name="height"/>, or none when it is one.</summary>
    public static string? Problem(IFileSystem files, string file, int width, int height)
    {
        if (files.Kind(file) != EntryKind.File) return "it is not a file";
        byte[] bytes;
        try
        {
            bytes = files.ReadAllBytes(file, PromoImages.MaxBytes);
        }
        catch (IOException e)
        {
            return e.Message;
        }
        if (!PromoImages.TryReadHeader(bytes, out var w, out var h)) return "it is not a PNG image";
        if (w != width || h != height) return $"it is {w} x {h} pixels, not {width} x {height}";
        try
        {
            _ = new SkiaImageDecoder().Decode(bytes);
            return null;
        }
        catch (InvalidDataException e)
        {
            return e.Message;
        }
    }
}
