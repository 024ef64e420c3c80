using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// A screen in the window with the pointer resting over it, standing or with one button pulsing (every frame drawn and
/// shown in part): its frames and the waits between make no garbage.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SteadyWindowFrameTests
{
    private static void Build(SceneObject root, HostServices host)
    {
        for (var i = 0; i < 12; i++)
            root.Add(new ImageView($"still-{i}", TestSprites.Solid($"still-{i}", Palette.Red)) { Size = new Vector2(100, 100), LocalPosition = new Vector3(i * 50 - 300, 0, 0) });
        root.Add(new ImageView("pulse", TestSprites.Solid("pulse", Palette.Blue)) { Size = new Vector2(100, 100), LocalPosition = new Vector3(0, -400, 0) });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frames_with_the_pointer_resting_on_the_window_allocate_nothing(bool pulsing)
    {
        using var host = new WindowHost(Build, 540, 960);
        var (x, y) = host.Backend.WindowPosition;
        Xdotool.Run("mousemove", (x + 270).ToString(), (y + 300).ToString());
        var window = host.Backend.Window;
        var renderer = host.Backend.RaylibRenderer;
        var pulse = host.Find("pulse");
        var n = 0;
        void Frame()
        {
            if (pulsing) pulse.LocalScale = new Vector3(1f + n++ % 2 * 0.1f, 1f, 1f);
            host.Frames(1);
            window.WaitForNextFrame();
        }

        // The first frames after the move see it and make their snapshot; from then on the input is the same.
        for (var i = 0; i < 30; i++) Frame();
        Assert.NotNull(host.LastInput.Pointer);
        var (before, presented) = (GC.GetAllocatedBytesForCurrentThread(), renderer.FramesPresented);
        for (var i = 0; i < 120; i++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (pulsing) Assert.True(renderer.FramesPresented - presented >= 100, $"only {renderer.FramesPresented - presented} of 120 pulsing frames presented");
        Assert.True(allocated == 0, $"{allocated} bytes allocated in 120 frames ({allocated / 120} a frame)");
    }
}
