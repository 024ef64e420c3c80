using BrideStudio.Content.Scenes;
using BrideStudio.Engine.Tests.Support;
using BrideStudio.Game.State;

namespace BrideStudio.Content.Tests.Scenes.Frames;

public class SteadyFrameTests
{
    // Garbage made every frame adds up to collections during play: a screen that stands still, with a look on, makes none.
    [Theory]
    [InlineData("MyMainMenu", new string[0])]
    [InlineData("SelectionLevel", new string[0])]
    [InlineData("Modeone", new[] { "SariScroller/item-0", "btn-SelectedCatagory-1", "HairScroller/item-0" })]
    [InlineData("vsmode", new[] { "btn-LetsGo", "SariScroller/item-11" })]
    public void A_standing_screen_allocates_nothing_from_one_frame_to_the_next(string scene, string[] clicks)
    {
        var build = GameBuilds.Game();
        build.FirstScene = scene;
        using var test = new TestHost(build);
        // The promotion feed and icons arrive from other threads, in real time, while these frames run far faster than
        // that: each frame first waits for them, so they land in the warm-up and never in the frames measured.
        test.Engine.FrameStarting += () => test.Host.Web.WaitUntilIdle(TimeSpan.FromSeconds(30));
        test.Run(8f);
        foreach (var click in clicks)
        {
            test.Click(click);
            test.Run(1f);
        }
        // Long enough for every first-time path (first frames, notices that time out) to be behind it.
        test.Run(5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) test.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, $"{scene}: {allocated} bytes allocated in 120 standing frames ({allocated / 120} a frame)");
    }
}
