using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Audio;

/// <summary>A sound held in memory as a complete WAV file (RIFF, PCM 16-bit).</summary>
/// <remarks>The file's bytes are kept in native memory: a piece of music is megabytes, which on the managed heap would
/// be large objects that count towards a full collection. A clip is kept for the run; the bytes go with the clip.</remarks>
public sealed class SoundClip
{
    private readonly NativeBytes wav;

    /// <summary>A clip of a copy of the file's bytes.</summary>
    public SoundClip(string name, ReadOnlySpan<byte> wav, float lengthSeconds)
        : this(name, NativeBytes.CopyOf(wav), lengthSeconds)
    {
    }

    /// <summary>A clip that takes over a block holding the file's bytes; nothing else may free or write it after.</summary>
    public SoundClip(string name, NativeBytes wav, float lengthSeconds)
    {
        Name = name;
        this.wav = wav;
        LengthSeconds = lengthSeconds;
    }

    /// <summary>A name for logs and lookups, e.g. "coin-count".</summary>
    public string Name { get; }

    /// <summary>The bytes of a whole .wav file, valid while the clip is held.</summary>
    public ReadOnlySpan<byte> Wav => wav.Span;

    /// <summary>How long the sound plays once.</summary>
    public float LengthSeconds { get; }
}
