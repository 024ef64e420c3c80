namespace BrideStudio.Engine.Audio;

/// <summary>A sound held in memory as a complete WAV file (RIFF, PCM 16-bit).</summary>
public sealed class SoundClip
{
    public SoundClip(string name, byte[] wav, float lengthSeconds)
    {
        Name = name;
        Wav = wav;
        LengthSeconds = lengthSeconds;
    }

    /// <summary>A name for logs and lookups, e.g. "coin-count".</summary>
    public string Name { get; }

    /// <summary>The bytes of a whole .wav file.</summary>
    public byte[] Wav { get; }

    /// <summary>How long the sound plays once.</summary>
    public float LengthSeconds { get; }
}
