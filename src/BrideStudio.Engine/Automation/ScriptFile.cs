using System.Text;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Automation;

/// <summary>Reads a script from a file: only a regular file, at most <see cref="MaxBytes"/>, whatever length it reports.</summary>
public static class ScriptFile
{
    /// <summary>The largest script read; the committed ones are a few kilobytes.</summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>Reads and parses a script (from the real disk unless another file layer is given); throws <see cref="FormatException"/> or <see cref="IOException"/> with a clear reason.</summary>
    public static List<ScriptStep> Load(string path, IFileSystem? files = null)
    {
        files ??= RealFileSystem.Instance;
        // A FIFO would block the open for ever and a device such as /dev/zero never ends: only plain files are read.
        switch (files.Kind(path))
        {
            case EntryKind.Directory: throw new IOException("it is a folder, not a file");
            case EntryKind.Missing: throw new FileNotFoundException($"there is no file {ScriptParser.Echo(path)}", path);
            case EntryKind.Special: throw new IOException("it is not a regular file");
        }
        byte[] buffer;
        try
        {
            buffer = files.ReadAllBytes(path, MaxBytes);
        }
        catch (FileTooLargeException)
        {
            throw new IOException($"it is larger than {MaxBytes / 1024} KiB");
        }
        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(buffer);
        }
        catch (DecoderFallbackException)
        {
            throw new FormatException("it is not UTF-8 text");
        }
        return ScriptParser.Parse(text.TrimStart('\uFEFF'));
    }
}
