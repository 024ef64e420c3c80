using System.Security.Cryptography;
using BrideStudio.Content.Audio;

namespace BrideStudio.Content.Tests.Audio;

/// <summary>One library for the tests: thirty-second pieces are synthesised only once.</summary>
public sealed class SoundFixture
{
    public SoundLibrary Library { get; } = new();
}

public sealed class SoundLibraryTests(SoundFixture sounds) : IClassFixture<SoundFixture>
{
    public static TheoryData<string> AllKeys => new(SoundKeys.All);

    public static TheoryData<string> MusicKeys => new(SoundKeys.Music);

    public static TheoryData<string> EffectKeys => new(SoundKeys.All.Except(SoundKeys.Music));

    [Theory]
    [MemberData(nameof(AllKeys))]
    public void Every_sound_is_a_16_bit_pcm_wave_whose_data_matches_its_stated_length(string key)
    {
        var clip = sounds.Library.Get(key);
        var wav = WavChunks.Read(clip.Wav);
        Assert.Equal(1, wav.Format);
        Assert.Equal(16, wav.Bits);
        Assert.InRange(wav.Channels, 1, 2);
        Assert.Equal(wav.Channels * 2, wav.BlockAlign);
        Assert.Equal(wav.Rate * wav.BlockAlign, wav.ByteRate);
        Assert.Equal(clip.Wav.Length - 8, wav.RiffSize);
        Assert.Equal(0, wav.Data.Length % wav.BlockAlign);
        Assert.InRange(wav.Frames, clip.LengthSeconds * wav.Rate - 1, clip.LengthSeconds * wav.Rate + 1);
        Assert.Equal(key, clip.Name);
    }

    [Theory]
    [MemberData(nameof(AllKeys))]
    public void Every_sound_can_be_heard(string key)
    {
        var samples = WavChunks.Read(sounds.Library.Get(key).Wav).Mono();
        Assert.True(samples.Max(MathF.Abs) > 0.1f, $"{key} is nearly silent");
    }

    [Theory]
    [MemberData(nameof(MusicKeys))]
    public void Music_runs_about_thirty_seconds_and_loops_without_a_jump(string key)
    {
        var clip = sounds.Library.Get(key);
        Assert.InRange(clip.LengthSeconds, 25f, 35f);
        var s = WavChunks.Read(clip.Wav).Mono();
        // The step from the last sample back to the first must look like any other step of the piece.
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = MathF.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        var typical = steps[(int)(steps.Length * 0.99)];
        Assert.True(MathF.Abs(s[0] - s[^1]) <= typical * 2 + 1e-3f, $"{key} jumps by {MathF.Abs(s[0] - s[^1])} at the loop point");
    }

    [Theory]
    [MemberData(nameof(EffectKeys))]
    public void Effects_are_short(string key) => Assert.InRange(sounds.Library.Get(key).LengthSeconds, 0.01f, 6f);

    [Fact]
    public void The_coin_tick_is_short_enough_to_repeat_while_coins_are_counted() =>
        Assert.True(sounds.Library.Get(SoundKeys.CoinCount).LengthSeconds <= 0.3f);

    [Fact]
    public void A_second_library_makes_the_same_bytes_and_a_clip_is_made_once()
    {
        var other = new SoundLibrary();
        foreach (var key in SoundKeys.All.Except(SoundKeys.Music))
            Assert.Equal(SHA256.HashData(sounds.Library.Get(key).Wav), SHA256.HashData(other.Get(key).Wav));
        Assert.Same(sounds.Library.Get(SoundKeys.ButtonClick), sounds.Library.Get(SoundKeys.ButtonClick));
    }

    [Fact]
    public void An_unknown_sound_is_refused_with_its_name()
    {
        var e = Assert.Throws<KeyNotFoundException>(() => sounds.Library.Get("no-such-sound"));
        Assert.Contains("no-such-sound", e.Message);
    }
}
