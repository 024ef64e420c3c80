using BrideStudio.Content.Audio;

namespace BrideStudio.Content.Tests.Audio;

/// <summary>One sound library shared by the audio tests, so each piece is synthesised once per run.</summary>
public sealed class SoundFixture
{
    public SoundLibrary Library { get; } = new();

    private readonly Dictionary<string, WavData> read = new();

    /// <summary>The clip of a key, read back from its bytes.</summary>
    public WavData Wav(string key)
    {
        lock (read)
        {
            if (!read.TryGetValue(key, out var wav)) read[key] = wav = WavData.Read(Library.Get(key).Wav.ToArray());
            return wav;
        }
    }

    public static TheoryData<string> AllKeys => new(SoundKeys.All);

    public static TheoryData<string> MusicKeys => new(SoundKeys.Music);

    public static TheoryData<string> EffectKeys => new(SoundKeys.Effects);
}
