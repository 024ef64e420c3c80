using BrideStudio.Content.Audio.Synth;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Content.Audio;

/// <summary>
/// Keeps the synthesised music and sounds on disk beside the painted art, one .wav file a clip, keyed by the music's
/// version: a later run reads a clip instead of synthesising it, which takes a scene's opening frame tens of megabytes
/// of short-lived samples. A file that is not exactly what this version writes is ignored and the clip made again.
/// </summary>
public sealed class MusicCache
{
    /// <summary>Raise whenever a piece, a sound, an instrument or the mastering changes, so older clips are not reused.</summary>
    public const int MusicVersion = 1;

    // Ten minutes of 16-bit mono: far more than any loop, and a bound on what is read from the data folder.
    private const long MaxBytes = WavFile.HeaderSize + 2L * SoundLibrary.SampleRate * 600;

    private readonly IFileSystem files;
    private readonly Action<string>? log;
    private int sweptTemporaries;

    /// <summary>A cache in a folder (created when first written), on the real disk unless another file layer is given.</summary>
    public MusicCache(string folder, IFileSystem? files = null, Action<string>? log = null)
    {
        this.files = files ?? RealFileSystem.Instance;
        this.log = log;
        Folder = Path.Combine(folder, $"music-v{MusicVersion}");
    }

    /// <summary>The folder holding this version's files.</summary>
    public string Folder { get; }

    /// <summary>The file a piece is kept in.</summary>
    public string PathOf(string key) => Path.Combine(Folder, key + ".wav");

    /// <summary>
    /// The kept file of a piece in a block the caller now owns, or null when there is none that this version would have
    /// written.
    /// </summary>
    public NativeBytes? TryRead(string key)
    {
        var path = PathOf(key);
        try
        {
            if (!files.FileExists(path)) return null;
            using var stream = files.OpenRead(path, MaxBytes);
            var length = stream.Length;
            if (length <= WavFile.HeaderSize || (length - WavFile.HeaderSize) % 2 != 0) return Damaged(path);
            // Read into one block of the file's size, outside the managed heap: the clip keeps it as it is.
            var wav = new NativeBytes((int)length);
            try
            {
                var bytes = wav.Span;
                // The header this version writes for that many samples, byte for byte.
                Span<byte> expected = stackalloc byte[WavFile.HeaderSize];
                WavFile.WriteHeader(expected, (int)(length - WavFile.HeaderSize), SoundLibrary.SampleRate);
                if (stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length && stream.ReadByte() == -1
                    && bytes[..WavFile.HeaderSize].SequenceEqual(expected))
                    return wav;
            }
            catch
            {
                wav.Dispose();
                throw;
            }
            wav.Dispose();
            return Damaged(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Music cache: could not read {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Keeps a piece's file; a failure is logged and otherwise ignored, the piece is simply made again next time.</summary>
    public void Write(string key, ReadOnlySpan<byte> wav)
    {
        var path = PathOf(key);
        var temp = path + TemporaryFiles.Suffix();
        try
        {
            files.CreateDirectory(Folder);
            // A run killed while it wrote a piece left it under a temporary name, never read: clear those once a run.
            if (Interlocked.Exchange(ref sweptTemporaries, 1) == 0) TemporaryFiles.ClearOthers(files, Folder, log is null ? null : line => log("Music cache: " + line));
            files.Write(temp, wav);
            files.Replace(temp, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Music cache: could not write {path}: {e.Message}");
            try { files.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    private NativeBytes? Damaged(string path)
    {
        log?.Invoke($"Music cache: ignoring the damaged file {path}");
        return null;
    }
}
