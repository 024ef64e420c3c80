/*
 * Checks the clips SoundLibrary makes: their WAV header, length, loudness, fades and loop seam,
 * and that making them is repeatable. Theories run once per key and take clips from the shared
 * SoundFixture, which keeps each clip and its parsed WavData, so tests of the same key don't
 * synthesise it again. Tests about the library itself, such as equal bytes, concurrent calls and
 * unknown keys, build their own.
 */
using BrideStudio.Content.Audio;

namespace BrideStudio.Content.Tests.Audio;

public sealed class SoundLibraryTests(SoundFixture sounds) : IClassFixture<SoundFixture>
{
    [Theory]
    [MemberData(nameof(SoundFixture.AllKeys), MemberType = typeof(SoundFixture))]
    public void Every_sound_is_a_pcm16_wav_whose_header_matches_its_length(string key)
    {
        var clip = sounds.Library.Get(key);
        var wav = sounds.Wav(key);

        Assert.Equal(key, clip.Name);
        Assert.Equal("RIFF", wav.Riff);
        Assert.Equal("WAVE", wav.Wave);
        Assert.Equal("fmt ", wav.FmtId);
        Assert.Equal(16, wav.FmtSize);
        Assert.Equal(1, wav.Format);
        Assert.Equal(16, wav.BitsPerSample);
        Assert.Contains(wav.Channels, new short[] { 1, 2 });
        Assert.Contains(wav.SampleRate, new[] { 22050, 44100 });
        // 16-bit samples take 2 bytes per channel, so a mono frame is 2 bytes and a stereo one 4.
        Assert.Equal(wav.Channels * 2, wav.BlockAlign);
        Assert.Equal(wav.SampleRate * wav.BlockAlign, wav.ByteRate);
        Assert.Equal("data", wav.DataId);
        // 44 bytes come before the samples: 12 of RIFF header, 24 of format chunk and 8 of data
        // chunk header. The RIFF size leaves out its own first 8 bytes.
        Assert.Equal(wav.FileSize - 44, wav.DataSize);
        Assert.Equal(wav.FileSize - 8, wav.RiffSize);
        Assert.Equal(0, wav.DataSize % wav.BlockAlign);
        Assert.True(wav.DataSize > 0, "The clip has no samples.");
        Assert.Equal(clip.LengthSeconds, wav.Seconds, 1.0 / wav.SampleRate);
        // Walking the chunks, as a player does, finds the same data.
        var chunks = WavChunks.Read(clip.Wav.ToArray());
        Assert.Equal(wav.DataSize, chunks.Data.Length);
        // Frames is a whole number while the length is in fractional seconds, so one frame of
        // slack is allowed either way.
        Assert.InRange(chunks.Frames, clip.LengthSeconds * chunks.Rate - 1, clip.LengthSeconds * chunks.Rate + 1);
    }

    [Theory]
    [MemberData(nameof(SoundFixture.EffectKeys), MemberType = typeof(SoundFixture))]
    public void Effects_are_short(string key) => Assert.InRange(sounds.Library.Get(key).LengthSeconds, 0.01f, 6f);

    [Fact]
    public void The_coin_tick_is_short_enough_to_repeat_while_coins_are_counted() =>
        Assert.True(sounds.Library.Get(SoundKeys.CoinCount).LengthSeconds <= 0.3f);

    [Theory]
    [MemberData(nameof(SoundFixture.AllKeys), MemberType = typeof(SoundFixture))]
    public void Every_sound_is_gentle_audible_and_centred(string key)
    {
        var wav = sounds.Wav(key);
        // −20 dB is a peak of 0.1 of full scale and −1 dB about 0.89. A silent clip gives minus
        // infinity and fails as well.
        var peakDb = 20 * Math.Log10(wav.Peak());
        // The mean is the constant offset of the wave; a clip far from zero would click when it
        // starts or stops.
        var mean = wav.Samples.Average(v => (double)v);

        Assert.InRange(peakDb, -20, -1);
        Assert.InRange(mean, -0.005, 0.005);
    }

    [Theory]
    [MemberData(nameof(SoundFixture.EffectKeys), MemberType = typeof(SoundFixture))]
    public void Effects_fade_to_silence_rather_than_stopping_with_a_click(string key)
    {
        var wav = sounds.Wav(key);
        // One two-hundredth of a second: 110 samples at 22050 Hz, 220 at 44100 Hz.
        var lastFiveMs = wav.SampleRate / 200;

        Assert.True(wav.Peak(wav.Samples.Length - lastFiveMs) < 0.01f, $"{key} still sounds in its last 5 ms.");
        Assert.True(Math.Abs(wav.Samples[0]) < 0.01f, $"{key} starts with a jump.");
    }

    [Theory]
    [MemberData(nameof(SoundFixture.MusicKeys), MemberType = typeof(SoundFixture))]
    public void Music_lasts_about_thirty_seconds_and_loops_without_a_seam(string key)
    {
        var wav = sounds.Wav(key);
        var s = wav.Samples;
        // Sizes of the steps between neighbouring samples, sorted so that the 99th percentile can
        // be read by index. Using it instead of the maximum keeps a few rare jumps from loosening
        // the seam's limit. A 30-second piece at 22050 Hz has 661,499 steps, and index 654,884 is
        // taken.
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        var typicalLargeStep = steps[(int)(steps.Length * 0.99)];
        var quarter = wav.SampleRate / 4;
        // Compares the loudness of the last and first quarter seconds. The ±6 dB allowed below is
        // about a factor of two.
        var endToStartDb = 20 * Math.Log10(wav.Rms(s.Length - quarter, quarter) / wav.Rms(0, quarter));

        Assert.InRange(wav.Seconds, 25, 35);
        // Going from the last sample back to the first is no bigger a step than the music takes anywhere else.
        Assert.True(Math.Abs(s[^1] - s[0]) <= typicalLargeStep,
            $"The loop jumps by {Math.Abs(s[^1] - s[0]):F4} at its seam; steps inside are at most {typicalLargeStep:F4} 99% of the time.");
        // Nor does it fade out or in around the seam.
        Assert.InRange(endToStartDb, -6, 6);
    }

    [Theory]
    [MemberData(nameof(SoundFixture.AllKeys), MemberType = typeof(SoundFixture))]
    public void Two_libraries_make_the_same_bytes(string key)
    {
        // A library of its own makes the clip from nothing, so any dependence on time, unseeded
        // randomness or earlier clips would show as differing bytes.
        var again = new SoundLibrary().Get(key);

        Assert.Equal(sounds.Library.Get(key).Wav.ToArray(), again.Wav.ToArray());
    }

    [Fact]
    public void A_clip_is_made_once_even_when_asked_for_from_many_threads()
    {
        var library = new SoundLibrary();
        var clips = new Engine.Audio.SoundClip[8];

        // Each iteration writes only its own slot, so the array needs no lock. Assert.Same then
        // compares references: two clips with equal bytes would still fail.
        Parallel.For(0, clips.Length, i => clips[i] = library.Get(SoundKeys.ButtonClick));

        Assert.All(clips, c => Assert.Same(clips[0], c));
        Assert.Same(clips[0], library.Get(SoundKeys.ButtonClick));
    }

    [Fact]
    public void An_unknown_key_is_refused_by_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => new SoundLibrary().Get("no-such-sound"));

        Assert.Contains("no-such-sound", error.Message);
    }
}
