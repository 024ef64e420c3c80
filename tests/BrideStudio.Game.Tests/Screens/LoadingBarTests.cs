/*
 * Drives a BarRunner through its timed and progress loading routines and watches the bar, the text
 * and the active scene frame by frame. The constructor builds a "Screen" scene with a half-filled
 * bar and a "Next" scene whose builder counts its openings. Each test starts a routine on the
 * runner, steps the engine, and judges the result by how many frames pass before the scene
 * changes. Time scale and frame length are varied to separate game time from real time.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>The timed and the progress loading bars, run in a real headless engine.</summary>
public sealed class LoadingBarTests : IDisposable
{
    private readonly TestHost test;
    private BarRunner runner = null!;
    private ImageView bar = null!;
    private TextLabel text = null!;
    private int nextOpened;

    public LoadingBarTests()
    {
        SceneBuilder screen = (root, _) =>
        {
            // Half full is neither empty nor full, so a test can tell a bar that was reset or
            // filled from one that was left alone.
            bar = root.Add(new ImageView("bar") { Fill = 0.5f });
            text = root.Add(new TextLabel("text", "loading"));
            runner = root.AddComponent(new BarRunner { bar = bar, text = text });
        };
        test = new TestHost(Builds.Of(("Screen", screen), ("Next", (_, _) => nextOpened++)));
        test.Frame();
    }

    public void Dispose()
    {
        test.Dispose();
    }

    private string Scene => test.Host.Scenes.ActiveSceneName;

    /// <summary>Runs frames until the scene changes; returns the frames run, or −1 after the limit.</summary>
    private int FramesUntilLeaving(int limit, float step = 1f / 60f)
    {
        // Counting starts at 1, so a result of 1 means the scene had changed by the end of the
        // first frame run here.
        for (var i = 1; i <= limit; i++)
        {
            test.Frame(step);
            if (Scene != "Screen") return i;
        }
        return -1;
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(3f, true)]
    [InlineData(6f, false)]
    [InlineData(0.5f, true)]
    public void Timed_bar_loads_the_frame_after_it_is_full(float duration, bool exactEnd)
    {
        runner.Timed(duration, "Next", exactEnd);
        Assert.True(bar.Fill < 0.5f, "the bar starts from empty");

        var fullAt = -1;
        var frames = 0;
        while (Scene == "Screen" && frames < 1000)
        {
            test.Frame();
            frames++;
            // The comparison is exact: a bar that stops just short of 1 leaves fullAt at −1, and
            // the frame check below then fails.
            if (fullAt < 0 && bar.Fill == 1f) fullAt = frames;
        }

        Assert.Equal("Next", Scene);
        Assert.Equal(1, nextOpened);
        Assert.Equal(fullAt + 1, frames);
        // For three seconds the range allows 177 to 183 frames, for half a second 27 to 33.
        Assert.InRange(frames / 60f, duration - 0.05f, duration + 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_longer_than_the_bar_fills_it_in_one_step_and_loads_on_the_next(bool exactEnd)
    {
        runner.Timed(3f, "Next", exactEnd);

        // Five seconds is more than the whole bar, so the fill must be capped at 1, and the load
        // must still wait for a further frame.
        test.Frame(5f);
        Assert.Equal(1f, bar.Fill);
        Assert.Equal("Screen", Scene);

        test.Frame();
        Assert.Equal("Next", Scene);
    }

    [Fact]
    public void Timed_bar_stands_still_while_time_is_stopped()
    {
        runner.Timed(3f, "Next");
        test.Frame();
        var before = bar.Fill;
        test.Host.Time.TimeScale = 0f;

        // 600 frames are ten seconds of real time, over three times the bar's length, so a bar
        // running on real time would have left by then.
        Assert.Equal(-1, FramesUntilLeaving(600));
        Assert.Equal(before, bar.Fill);

        test.Host.Time.TimeScale = 1f;
        // The full bar takes about 180 frames and one was run before the stop, so the routine must
        // go on from where it stood.
        Assert.InRange(FramesUntilLeaving(400), 170, 185);
    }

    [Fact]
    public void Real_time_wait_before_the_progress_bar_ends_while_time_is_stopped()
    {
        test.Host.Time.TimeScale = 0f;
        runner.ProgressAfterRealSecond("Next");

        // The old text is still there because the progress routine, which writes "0%" as it
        // starts, has not begun during the wait.
        Assert.Equal("loading", text.Text);
        // One second is 60 frames of 1/60 s, so leaving at frame 61 or later shows the wait was
        // kept although game time stood still.
        Assert.InRange(FramesUntilLeaving(120), 61, 70);
        Assert.Equal(1, nextOpened);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_bar_shows_percent_from_zero_and_full_from_ninety_percent(bool fillFollowsProgress)
    {
        var shown = new List<(string Text, float Fill)>();
        runner.Progress("Next", fillFollowsProgress);
        // This entry is taken before any frame runs, so the first text and fill must be set by the
        // call itself.
        shown.Add((text.Text, bar.Fill));
        // The elements are read after every frame, the last one included: that frame's text is what the
        // screen showed when the new scene took over.
        while (Scene == "Screen" && shown.Count < 100)
        {
            test.Frame();
            shown.Add((text.Text, bar.Fill));
        }

        Assert.Equal("Next", Scene);
        // When the fill does not follow progress, the bar keeps the builder's 0.5 until the text
        // reaches 100%, and then jumps to full.
        Assert.Equal(("0%", fillFollowsProgress ? 0f : 0.5f), shown[0]);
        var firstFull = shown.FindIndex(s => s.Text == "100%");
        Assert.True(firstFull > 0, "the text reaches 100% before the new scene opens");
        Assert.All(shown.Skip(firstFull), s => Assert.Equal(("100%", 1f), s));
        foreach (var (label, fill) in shown.Take(firstFull))
        {
            var percent = int.Parse(label.TrimEnd('%'));
            // No label from 90 to 99 may appear, because progress of ninety percent already counts
            // as full. Below that the label is the fill rounded down: a fill of 0.456 reads 45%.
            Assert.InRange(percent, 0, 89);
            if (fillFollowsProgress) Assert.Equal(percent, (int)MathF.Floor(fill * 100f));
            else Assert.Equal(0.5f, fill);
        }
    }

    [Fact]
    public void Progress_bar_without_elements_still_loads_and_says_what_is_missing()
    {
        // Both elements are removed before the routine starts, so it must log each missing one and
        // still reach the scene load.
        runner.text = null;
        runner.bar = null;
        runner.Progress("Next", true);

        Assert.InRange(FramesUntilLeaving(30), 1, 30);
        Assert.True(test.Log.Contains("has no text element"));
        Assert.True(test.Log.Contains("has no bar element"));
    }
}
