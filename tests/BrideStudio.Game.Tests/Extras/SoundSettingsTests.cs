/*
 * Tests that the music and sound switches take effect at once and survive a restart. Start builds
 * one scene with a looping music cue, a guard that loads the saved game, two icons and
 * SoundSettings over a recording audio backend. The tests toggle the settings found in that scene,
 * then look at the audio host, the recorded voices, the icons and SaveData.
 */
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Extras;

public class SoundSettingsTests
{
    /// <summary>
    /// Shared by the scene and the checks, because Assert.Same compares references and a newly made
    /// sprite of the same name would not match.
    /// </summary>
    private static readonly SpriteRef MusicOn = Sprite("music-on"), MusicOff = Sprite("music-off"), SoundOn = Sprite("sound-on"), SoundOff = Sprite("sound-off");
    private static readonly SoundClip Clip = new("loop", new byte[44], 1f);

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Switches_are_saved_and_a_second_run_on_the_same_folder_starts_with_them(bool music, bool sound)
    {
        var dir = TempPaths.New("sound");
        try
        {
            // The block disposes the first host before the second one opens the same folder.
            using (var first = Start(dir, new RecordingAudio()))
            {
                var settings = first.Host.Scenes.FindComponent<SoundSettings>()!;
                // Both switches are on in a new folder, so only those that should end off are
                // toggled: (false, true) toggles music alone.
                if (!music) settings.ToggleMusic();
                if (!sound) settings.ToggleSound();
                first.Frame();
            }
            // A fresh recorder, so the voices checked at the end belong to the second run only.
            var audio = new RecordingAudio();
            using var second = Start(dir, audio);
            second.Frame();
            Assert.Equal(music, SaveData.Instance.isMusic);
            Assert.Equal(sound, SaveData.Instance.isSound);
            Assert.Equal(music, second.Host.Audio.MusicOn);
            Assert.Equal(sound, second.Host.Audio.SoundOn);
            Assert.Same(music ? MusicOn : MusicOff, ((ImageView)second.Find("music-icon")).Sprite);
            Assert.Same(sound ? SoundOn : SoundOff, ((ImageView)second.Find("sound-icon")).Sprite);
            // The scene's only cue is music, so a voice plays exactly when music is on, whatever
            // the sound switch says.
            Assert.Equal(music, audio.Voices.Any(v => v.IsPlaying));
        }
        finally
        {
            // Runs after the second host is disposed, as its using ends with the try block.
            // Directory.Delete throws on a missing folder, hence the check.
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Music_off_stops_the_playing_music_and_on_starts_the_screens_music_again()
    {
        var audio = new RecordingAudio();
        using var test = Start(null, audio);
        test.Frame();
        var settings = test.Host.Scenes.FindComponent<SoundSettings>()!;
        var first = Assert.Single(audio.Voices);
        Assert.True(first.IsPlaying);

        settings.ToggleMusic();
        test.Frame();
        Assert.False(first.IsPlaying);
        Assert.False(test.Host.Audio.MusicOn);
        Assert.Null(test.Host.Audio.Play(Clip, 1f, true, isMusic: true));

        settings.ToggleMusic();
        test.Frame();
        // Switching music on starts a new voice instead of resuming the stopped one. The Play call
        // refused above returned null and recorded none, so the count is 2.
        Assert.Equal(2, audio.Voices.Count);
        Assert.True(audio.Voices[1].IsPlaying);
        Assert.True(SaveData.Instance.isMusic);
    }

    private static TestHost Start(string? dir, RecordingAudio audio)
    {
        var build = TestHost.OneScene((root, _) =>
        {
            root.Add(new SoundCue("music", Clip) { IsMusic = true, Loop = true, PlayOnStart = true });
            // Added ahead of SoundSettings, which needs the saved switches.
            root.AddComponent(new GuardOnStart());
            var musicIcon = root.Add(new ImageView("music-icon"));
            var soundIcon = root.Add(new ImageView("sound-icon"));
            root.AddComponent(new SoundSettings
            {
                musicIcons = [musicIcon],
                soundIcons = [soundIcon],
                musicOnSprite = MusicOn,
                musicOffSprite = MusicOff,
                soundOnSprite = SoundOn,
                soundOffSprite = SoundOff,
            });
        });
        return new TestHost(build, dir, backend: audio.AsBackend());
    }

    private static SpriteRef Sprite(string name) => new(name, new PixelImage(1, 1, new byte[4]));

    /// <summary>The first component of a screen, as in the game's screens: it loads the saved game when the run has not.</summary>
    private sealed class GuardOnStart : Component
    {
        protected override void OnStarted() => SessionStart.Guard();
    }
}
