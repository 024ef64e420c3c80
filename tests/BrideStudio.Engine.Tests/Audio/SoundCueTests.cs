/*
 * Checks when sound cues reach the audio device, using a recorder that adds one voice for each
 * Play it receives. Each test builds a small scene on a headless host with that recorder as its
 * sound, then reads the voices back.
 */
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Audio;

public class SoundCueTests
{
    private static readonly SoundClip Tune = new("tune", new byte[44], 1f);

    [Fact]
    public void A_scene_starts_its_music_when_it_opens_and_stops_its_sounds_when_it_closes()
    {
        var audio = new RecordingAudio();
        var build = new GameBuild("t", "A");
        build.Add("A", (root, _) =>
        {
            root.Add(new SoundCue("music", Tune) { PlayOnStart = true, Loop = true, IsMusic = true });
            // This cue also asks to play on start but is hidden, so the single voice expected
            // below must be that of the visible cue.
            root.Add(new SoundCue("hidden-music", Tune) { PlayOnStart = true }).Hide();
        });
        build.Add("B", (_, _) => { });
        using var host = new TestHost(build, backend: audio.AsBackend());
        Assert.Single(audio.Voices);
        Assert.True(audio.Voices[0].IsPlaying);
        host.Host.Scenes.LoadScene("B");
        // Run a frame after the load request, so that scene A is closed before its voice is
        // checked.
        host.Frame();
        Assert.False(audio.Voices[0].IsPlaying);
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void Music_and_sound_switches_silence_only_their_own_kind(bool musicOn, bool soundOn, int played)
    {
        var audio = new RecordingAudio();
        SoundCue? music = null, effect = null;
        using var host = new TestHost(TestHost.OneScene((root, _) =>
        {
            music = root.Add(new SoundCue("music", Tune) { IsMusic = true });
            effect = root.Add(new SoundCue("click", Tune));
        }), backend: audio.AsBackend());
        host.Host.Audio.MusicOn = musicOn;
        host.Host.Audio.SoundOn = soundOn;
        // The switches are set before either cue plays. With music off and sound on, only "click"
        // reaches the device, so one voice is counted.
        music!.Play();
        effect!.Play();
        Assert.Equal(played, audio.Voices.Count);
    }
}
