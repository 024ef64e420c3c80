using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Input;
using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Engine.Tests.Input;

/// <summary>Which frames of pointer input make a click: a press and release in two frames, or both between two frames.</summary>
public class InputDispatcherClickTests
{
    // Each letter is one frame's input over the button: d held down, u up, t pressed and let go between two frames,
    // r let go and pressed again between two frames while held, s let go with no press seen.
    [Theory]
    [InlineData("du", 1)]
    [InlineData("ddddu", 1)]
    [InlineData("t", 1)]
    [InlineData("tt", 2)]
    [InlineData("drdu", 2)]
    [InlineData("s", 0)]
    [InlineData("uuu", 0)]
    public void Clicks_come_from_presses_seen_in_one_frame_or_in_two(string frames, int clicks)
    {
        var count = 0;
        using var test = new TestHost(TestHost.OneScene((root, _) =>
        {
            var button = root.Add(new ButtonView("button") { Size = new Vector2(200, 200) });
            button.AddListener(() => count++);
        }));
        test.Frame();
        foreach (var f in frames)
            test.Input(f switch
            {
                'd' => new InputSnapshot { Pointer = Vector2.Zero, PointerDown = true },
                't' => new InputSnapshot { Pointer = Vector2.Zero, PointerWentDown = true, PointerWentUp = true },
                'r' => new InputSnapshot { Pointer = Vector2.Zero, PointerDown = true, PointerWentDown = true, PointerWentUp = true },
                's' => new InputSnapshot { Pointer = Vector2.Zero, PointerWentUp = true },
                _ => new InputSnapshot { Pointer = Vector2.Zero },
            });
        test.Frame();
        Assert.Equal(clicks, count);
    }
}
