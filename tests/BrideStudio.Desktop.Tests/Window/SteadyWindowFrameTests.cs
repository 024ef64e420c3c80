using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A standing screen in the window, the pointer resting over it: its frames and the waits between make no garbage.</summary>
[Collection(WindowCollection.Name)]
public sealed class SteadyWindowFrameTests
{
    private static void Build(SceneObject root, HostServices host)
    {
        for (var i = 0; i < 12; i++)
            root.Add(new ImageView($"still-{i}", TestSprites.Solid($"still-{i}", Palette.Red)) { Size = new Vector2(100, 100), LocalPosition = new Vector3(i * 50 - 300, 0, 0) });
    }

    [Fact]
    public void Frames_of_a_standing_screen_with_the_pointer_resting_on_it_allocate_nothing()
    {
        using var host = new WindowHost(Build, 540, 960);
        var (x, y) = host.Backend.WindowPosition;
        Xdotool.Run("mousemove", (x + 270).ToString(), (y + 300).ToString());
        var window = host.Backend.Window;
        void Frame()
        {
            host.Frames(1);
            window.WaitForNextFrame();
        }

        // The first frames after the move see it and make their snapshot; from then on the input is the same.
        for (var i = 0; i < 30; i++) Frame();
        Assert.NotNull(host.LastInput.Pointer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated == 0, $"{allocated} bytes allocated in 120 standing frames ({allocated / 120} a frame)");
    }
}
