using BrideStudio.Engine.Input;
using BrideStudio.Engine.Timing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Reads the first connected gamepad: the d-pad or the left stick as the four directions, A (the bottom face button)
/// and B (the right one). A direction held down repeats, as an arrow key does.
/// </summary>
public sealed class RaylibGamepad
{
    /// <summary>How far the stick must lean before it counts as a direction.</summary>
    public const float StickDeadZone = 0.5f;

    private const int MaxPads = 4;
    private const double RepeatDelay = 0.45;
    private const double RepeatEvery = 0.12;

    private static readonly (PadButton Button, GamepadButton Raylib)[] Buttons =
    {
        (PadButton.Up, GamepadButton.LeftFaceUp),
        (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft),
        (PadButton.Right, GamepadButton.LeftFaceRight),
        (PadButton.A, GamepadButton.RightFaceDown),
        (PadButton.B, GamepadButton.RightFaceRight),
    };

    // A held direction repeats on the wall clock, as a keyboard's does.
    private readonly IClock wall = new StopwatchClock();
    private readonly double[] downSince = new double[Buttons.Length];
    private readonly double[] lastRepeat = new double[Buttons.Length];
    private readonly bool[] wasDown = new bool[Buttons.Length];
    private readonly List<PadButton> pressed = new();
    private readonly List<PadButton> held = new();

    /// <summary>Buttons pressed this frame, repeats of held directions included.</summary>
    public IReadOnlyList<PadButton> Pressed => pressed;

    /// <summary>Buttons held now.</summary>
    public IReadOnlyList<PadButton> Held => held;

    /// <summary>Reads the pad once a frame.</summary>
    public void Poll()
    {
        pressed.Clear();
        held.Clear();
        var pad = FirstPad();
        var now = wall.Now;
        for (var i = 0; i < Buttons.Length; i++)
        {
            var (button, raylibButton) = Buttons[i];
            var down = pad >= 0 && (Rl.IsGamepadButtonDown(pad, raylibButton) || StickLeans(pad, button));
            if (down) held.Add(button);
            if (down && !wasDown[i])
            {
                pressed.Add(button);
                downSince[i] = lastRepeat[i] = now;
            }
            else if (down && IsDirection(button) && now - downSince[i] >= RepeatDelay && now - lastRepeat[i] >= RepeatEvery)
            {
                pressed.Add(button);
                lastRepeat[i] = now;
            }
            wasDown[i] = down;
        }
    }

    private static int FirstPad()
    {
        for (var i = 0; i < MaxPads; i++)
            if (Rl.IsGamepadAvailable(i)) return i;
        return -1;
    }

    private static bool IsDirection(PadButton b) => b is PadButton.Up or PadButton.Down or PadButton.Left or PadButton.Right;

    // The stick's y axis grows downwards.
    private static bool StickLeans(int pad, PadButton button) => button switch
    {
        PadButton.Up => Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftY) < -StickDeadZone,
        PadButton.Down => Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftY) > StickDeadZone,
        PadButton.Left => Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftX) < -StickDeadZone,
        PadButton.Right => Rl.GetGamepadAxisMovement(pad, GamepadAxis.LeftX) > StickDeadZone,
        _ => false,
    };
}
