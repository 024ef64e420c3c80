/*
 * Runs Brix_SplashScreen in a two-scene game and checks, frame by frame, what it does to the
 * picture, the fill bar, the session and the music. Each test gets its game from Build, changes
 * the properties it cares about in the configure callback, and hands the result to a TestHost that
 * moves time on by frames. Opacities and Dips reduce a long run to a list of alpha values and a
 * count of fades to zero. The empty main menu is there so that the end of the wait shows as a
 * change of the active scene.
 */
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Starter;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The splash: blink timing and shape, the bar against the wait, the session it prepares and the kept music.</summary>
public sealed class SplashTests
{
    private static readonly SoundClip Music = new("music", Array.Empty<byte>(), 60f);

    /// <summary>A splash scene with a picture and a bar, and an empty main menu after it.</summary>
    private static GameBuild Build(Action<SplashProperties> configure, bool withImage = true, bool withBar = true) =>
        new GameBuild("test", nameof(Scenes.MySplashScreen))
            .Add(nameof(Scenes.MySplashScreen), (root, _) =>
            {
                // The 100 s wait keeps the menu from loading in tests that are not about the wait.
                // The bar starts half full, so a test can tell that the splash itself set it to 0
                // or to 1.
                var props = new SplashProperties
                {
                    splashImage = withImage ? root.Add(new ImageView("splashImage")) : null,
                    fillBar = withBar ? root.Add(new ImageView("fillBar") { Fill = 0.5f }) : null,
                    nextScene = Scenes.MyMainMenu,
                    waitTime = 100f,
                    bgMusic = root.Add(new SoundCue("bgMusic", Music) { Loop = true, IsMusic = true }),
                };
                // The callback runs before the component is attached, so the splash starts with
                // the test's values already in place.
                configure(props);
                root.AddComponent(new Brix_SplashScreen { splashProps = props });
            })
            .Add(nameof(Scenes.MyMainMenu), (_, _) => { });

    /// <summary>
    /// The rows lie on a straight line for the step: it loses about 0.0044844 for each unit of
    /// speed, so speed 5 gives 0.045 - 0.022422 = 0.022578, and it crosses zero just above speed
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.045f, 3.42f)]
    [InlineData(5f, 0.022578f, 2.2222f)]
    // Past about 10 the step is no longer positive and each step lasts one frame.
    [InlineData(12f, -0.008812f, -1.1439f)]
    public void Blink_timing_follows_the_speed(float blinkSpeed, float step, float repeat)
    {
        using var test = new TestHost(Build(p => p.blinkSpeed = blinkSpeed));
        test.Frame();
        var splash = test.Host.Scenes.FindComponent<Brix_SplashScreen>()!;
        Assert.Equal(step, splash.SplashDelay, 4);
        Assert.Equal(repeat, splash.FadeRepeatDelay, 3);
    }

    /// <summary>Runs the splash with a frame length and returns the picture's drawn opacity after every frame.</summary>
    private static List<byte> Opacities(TestHost test, float seconds, float frame)
    {
        // The opacity is read after each frame, so the first entry is what the first frame left,
        // not the designed colour. A frame of 1/256 s adds up without rounding in a float: 20 s is
        // exactly 5120 frames.
        var image = (ImageView)test.Find("splashImage");
        var seen = new List<byte>();
        for (var t = 0f; t < seconds; t += frame)
        {
            test.Frame(frame);
            seen.Add(image.Color.A);
        }
        return seen;
    }

    private static int Dips(List<byte> opacities)
    {
        // Only the step from a visible alpha to 0 counts, so a picture that stays at 0 for several
        // frames is one dip: 255, 0, 0, 255, 0 gives 2. A list that begins with 0 does not count
        // that first entry.
        var dips = 0;
        for (var i = 1; i < opacities.Count; i++)
            if (opacities[i] == 0 && opacities[i - 1] != 0) dips++;
        return dips;
    }

    [Theory]
    // Frames short enough that a fade ends before the next one starts, as on a phone.
    [InlineData(SplashProperties.BlinkType.onlyOnce, 0f, 20f, 1)]
    [InlineData(SplashProperties.BlinkType.onlyOnce, 5f, 20f, 1)]
    [InlineData(SplashProperties.BlinkType.inLoop, 5f, 470f, 100)]
    public void The_picture_fades_out_and_back_and_ends_opaque(SplashProperties.BlinkType type, float speed, float seconds, int dips)
    {
        using var test = new TestHost(Build(p =>
        {
            p.canBlink = true;
            p.blinkType = type;
            p.blinkSpeed = speed;
            // The wait must outlast the longest run, 470 s. With the default of 100 s the menu
            // would load in the middle of the loop case.
            p.waitTime = 1000f;
        }));
        var seen = Opacities(test, seconds, 1f / 256f);
        Assert.Equal(dips, Dips(seen));
        Assert.Equal(255, seen[^1]);
        // A value in the middle of the range shows that the picture fades by steps; a jump from
        // 255 to 0 and back would pass the two checks above.
        Assert.Contains(seen, a => a is > 100 and < 155);
    }

    [Fact]
    public void No_blink_keeps_the_designed_colour_and_missing_picture_is_logged()
    {
        using (var test = new TestHost(Build(p => p.canBlink = false)))
        {
            // Every frame is checked, not just the last, so a change of a single frame would fail.
            var seen = Opacities(test, 5f, 1f / 60f);
            Assert.All(seen, a => Assert.Equal(255, a));
        }
        using (var test = new TestHost(Build(p => p.canBlink = true, withImage: false)))
        {
            test.Run(1f);
            Assert.Contains(test.Log.Lines, l => l.Text == "No splash image reference is assigned to blink");
        }
    }

    [Fact]
    public void Wait_time_zero_fills_the_bar_at_once_and_loads_on_the_next_frame()
    {
        using var test = new TestHost(Build(p => p.waitTime = 0f));
        var bar = (ImageView)test.Find("fillBar");
        // The first frame fills the bar but must still end in the splash scene; the load shows
        // only after the second.
        test.Frame();
        Assert.Equal(1f, bar.Fill);
        Assert.Equal(nameof(Scenes.MySplashScreen), test.Host.Scenes.ActiveSceneName);
        test.Frame();
        Assert.Equal(nameof(Scenes.MyMainMenu), test.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_bar_is_full_when_the_wait_ends()
    {
        using var test = new TestHost(Build(p => p.waitTime = 2f));
        var bar = (ImageView)test.Find("fillBar");
        var frames = 0;
        var lastFill = 0f;
        // The limit of 200 frames makes a splash that never loads fail on the range check below
        // instead of looping for ever.
        while (test.Host.Scenes.ActiveSceneName != nameof(Scenes.MyMainMenu) && frames < 200)
        {
            // Read before the frame runs, so after the loop this holds the fill from just before
            // the frame that loaded the menu. The bar object is still held here after its scene is
            // gone, which is why its final fill can be read too.
            lastFill = bar.Fill;
            test.Frame();
            frames++;
        }
        // 2 s of 1/60 s frames; the bar's last step lands on the frame of the load.
        Assert.InRange(frames, 120, 121);
        Assert.InRange(bar.Fill, 0.99f, 1f);
        Assert.InRange(lastFill, 0.97f, 1f);
    }

    [Fact]
    public void Without_a_bar_the_scene_still_loads_after_the_wait()
    {
        using var test = new TestHost(Build(p => p.waitTime = 1f, withBar: false));
        // The run is 0.05 s longer than the wait, which leaves room for the load to land on a
        // later frame.
        test.Run(1.05f);
        Assert.Equal(nameof(Scenes.MyMainMenu), test.Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void Starting_prepares_the_session_and_loads_the_save_once()
    {
        // The engine is not started yet, so time can be stopped and the audio paused first, as a
        // previous scene might leave them. The splash has to undo both.
        using var test = new TestHost(Build(p => { }), start: false);
        test.Host.Time.TimeScale = 0f;
        test.Host.Audio.Paused = true;
        test.Engine.Start();
        test.Frame();
        Assert.Equal(1f, test.Host.Time.TimeScale);
        Assert.False(test.Host.Audio.Paused);
        Assert.True(GameManager.Instance.Initialized);
        // Compared to one decimal: a single frame of a 100 s wait moves the bar by far less than
        // that, while the designed 0.5 would fail.
        Assert.Equal(0f, ((ImageView)test.Find("fillBar")).Fill, 1);
        Assert.True(File.Exists(Path.Combine(test.DataDir, "SavedGame.json")));
    }

    [Fact]
    public void Opening_the_splash_twice_keeps_the_first_music_only()
    {
        var audio = new RecordingAudio();
        var build = Build(p =>
        {
            p.playBgMusic = true;
            p.sameBGMInNextScene = true;
            p.waitTime = 0.5f;
        });
        using var test = new TestHost(build, backend: audio.AsBackend());
        // Sixty frames are about one second, well past the wait of 0.5 s, so the menu is active
        // and the music has been carried over.
        for (var i = 0; i < 60; i++) test.Frame();
        Assert.Equal(nameof(Scenes.MyMainMenu), test.Host.Scenes.ActiveSceneName);
        var kept = BgSoundController.Instance;
        Assert.NotNull(kept);

        // Going back builds the splash scene again with a second bgMusic cue, while the kept one
        // is still playing.
        test.Host.Scenes.LoadScene(nameof(Scenes.MySplashScreen));
        for (var i = 0; i < 3; i++) test.Frame();

        Assert.Same(kept, BgSoundController.Instance);
        Assert.Single(test.Host.Scenes.FindComponents<BgSoundController>(includeHidden: true));
        Assert.Single(test.Host.Scenes.Kept, o => o.Name == "bgMusic" && !o.IsDestroyed);
        // The second visit does make a voice of its own, but only the first may be heard.
        Assert.Equal(2, audio.Voices.Count);
        Assert.True(audio.Voices[0].IsPlaying);
        Assert.False(audio.Voices[1].IsPlaying);
    }

    [Fact]
    public void Music_not_kept_ends_with_the_splash()
    {
        var audio = new RecordingAudio();
        var build = Build(p =>
        {
            p.playBgMusic = true;
            p.waitTime = 0.5f;
        });
        using var test = new TestHost(build, backend: audio.AsBackend());
        test.Frame();
        // Single also checks that exactly one voice was made, here and after the scene change.
        Assert.True(audio.Voices.Single().IsPlaying);
        for (var i = 0; i < 60; i++) test.Frame();
        Assert.Null(BgSoundController.Instance);
        Assert.False(audio.Voices.Single().IsPlaying);
    }
}
