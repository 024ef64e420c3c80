/*
 * Opens RaylibAudio on an ALSA device picked by SoundDevice and checks voices, pause, volume and
 * log lines. The device must be chosen before Open, because it works through environment
 * variables; being declared first, it is also disposed last, after the audio has closed. Playback
 * moves on only as the tests call Update, mostly through UpdatesUntil, and a finished voice is
 * freed there too.
 */
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>raylib's sound device, with no device at all and with one that discards what it is given.</summary>
[Collection(WindowCollection.Name)]
public sealed class SoundTests
{
    /// <summary>
    /// Each test case has its own instance and so an empty log, which the exact line counts below
    /// depend on.
    /// </summary>
    private readonly GameLog log = new() { ToConsole = false };

    /// <summary>
    /// Updates the audio until the condition holds, or returns false when the time is up. Tests use
    /// it both ways: true for what must happen, false for what must not happen within the given
    /// time.
    /// </summary>
    private static bool UpdatesUntil(IAudioBackend audio, Func<bool> condition, double seconds = 3)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < limit)
        {
            audio.Update();
            if (condition()) return true;
            Thread.Sleep(2);
        }
        return false;
    }

    [Fact]
    public void Without_a_device_the_game_runs_silent_after_the_sound_library_line_and_one_warning()
    {
        using var device = SoundDevice.Missing();
        using var audio = RaylibAudio.Open(log);
        Assert.IsType<SilentAudio>(audio);
        Assert.False(audio.IsReady);
        var voice = audio.Play(Wav.Tone("tap", 0.5f), 1f, loop: false);
        Assert.False(voice.IsPlaying);
        // ALSA's own messages about the missing card come as one line, then the game's warning.
        Assert.Collection(log.Lines,
            l => Assert.StartsWith("The sound library reported", l.Text),
            l => Assert.Equal("No sound device could be opened; the game runs silent.", l.Text));
    }

    /// <summary>
    /// The 10-second clip can end within the 3-second limit because the discarding device takes
    /// samples faster than real time.
    /// </summary>
    [Theory]
    [InlineData("a short clip", 0.5f)]
    [InlineData("a long clip, streamed", 10f)]
    public void A_clip_played_once_ends_by_itself_and_frees_its_voice(string what, float seconds)
    {
        using var device = SoundDevice.Discarding();
        // The cast gives access to LiveVoices, and it throws if opening fell back to SilentAudio,
        // so a test cannot pass without a device.
        using var audio = (RaylibAudio)RaylibAudio.Open(log);
        var voice = audio.Play(Wav.Tone("once", seconds), 0.8f, loop: false);
        Assert.True(UpdatesUntil(audio, () => !voice.IsPlaying), $"{what} never ended");
        // The device can finish the clip between two updates; the voice is freed by the update that follows.
        audio.Update();
        Assert.Equal(0, audio.LiveVoices);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped()
    {
        using var device = SoundDevice.Discarding();
        using var audio = (RaylibAudio)RaylibAudio.Open(log);
        var music = audio.Play(Wav.Tone("music", 1f), 0.5f, loop: true);
        // The discarding device goes through the clip many times over in this while.
        Assert.False(UpdatesUntil(audio, () => !music.IsPlaying, 0.5), "the loop ended by itself");
        // Forces a full collection in mid-loop: if something the sound needs were kept by no
        // managed reference, the loop could break after this.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(UpdatesUntil(audio, () => !music.IsPlaying, 0.3), "the loop ended after a collection");
        music.Stop();
        // Stop shows on the voice at once, but the voice is counted as freed only after the next
        // Update.
        Assert.False(music.IsPlaying);
        audio.Update();
        Assert.Equal(0, audio.LiveVoices);
    }

    [Fact]
    public void The_global_pause_holds_every_sound_and_new_ones_start_when_it_ends()
    {
        using var device = SoundDevice.Discarding();
        using var audio = (RaylibAudio)RaylibAudio.Open(log);
        var tap = Wav.Tone("tap", 0.3f);
        var music = audio.Play(Wav.Tone("music", 1f), 0.5f, loop: true);
        audio.Paused = true;
        // ToList starts the four taps now and once; a lazy query would play new ones each time it
        // was enumerated.
        var taps = Enumerable.Range(0, 4).Select(_ => audio.Play(tap, 1f, loop: false)).ToList();
        // Held, not lost: without the pause the discarding device would end them at once.
        Assert.False(UpdatesUntil(audio, () => taps.Any(t => !t.IsPlaying), 0.3), "a sound ended during the pause");
        // The loop and four taps: one clip played several times takes a voice for each play.
        Assert.Equal(5, audio.LiveVoices);
        audio.Paused = false;
        Assert.True(UpdatesUntil(audio, () => taps.All(t => !t.IsPlaying)), "the sounds did not play out after the pause");
        // The loop must come through the pause too, neither stopped by it nor left held.
        Assert.True(music.IsPlaying);
        music.Stop();
    }

    [Fact]
    public void The_master_volume_reaches_the_device_clamped()
    {
        using var device = SoundDevice.Discarding();
        using var audio = RaylibAudio.Open(log);
        audio.MasterVolume = 0.25f;
        // Read back from raylib itself, so the value has to have reached the library and not just
        // the property.
        Assert.Equal(0.25f, Raylib_cs.Raylib.GetMasterVolume(), 3);
        audio.MasterVolume = 4f;
        Assert.Equal(1f, Raylib_cs.Raylib.GetMasterVolume(), 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_that_is_not_a_wav_is_skipped_and_reported_once(bool loop)
    {
        using var device = SoundDevice.Discarding();
        using var audio = RaylibAudio.Open(log);
        // Plain text in place of a WAV header. Both loop values are tried, and Play must return an
        // ended voice instead of throwing.
        var broken = new SoundClip("broken", "not a wav file at all"u8.ToArray(), 1f);
        Assert.False(audio.Play(broken, 1f, loop).IsPlaying);
        Assert.False(audio.Play(broken, 1f, loop).IsPlaying);
        // Two plays, one line: the failure is remembered, so a broken clip played often does not
        // flood the log.
        Assert.Single(log.Lines);
        Assert.Contains("broken", log.Lines[0].Text);
    }
}
