using System.Numerics;

namespace BrideStudio.Engine.Input;

/// <summary>The input devices as read at the start of one frame.</summary>
public sealed record InputSnapshot
{
    /// <summary>No input at all.</summary>
    public static readonly InputSnapshot None = new();

    /// <summary>The pointer in canvas units (origin at the centre, y up), or none when it is outside the canvas.</summary>
    public Vector2? Pointer { get; init; }

    /// <summary>True while the primary button (or finger) is down.</summary>
    public bool PointerDown { get; init; }

    /// <summary>The primary button went down since the last frame, even if it is up again (a tap within one frame).</summary>
    public bool PointerWentDown { get; init; }

    /// <summary>The primary button came up since the last frame, even if it is down again.</summary>
    public bool PointerWentUp { get; init; }

    /// <summary>Wheel movement this frame, in notches; positive moves the content towards its start.</summary>
    public float Wheel { get; init; }

    /// <summary>Keys pressed this frame.</summary>
    public IReadOnlyList<Key> KeysPressed { get; init; } = Array.Empty<Key>();

    /// <summary>Keys held down at the end of this frame (a key tapped and let go within the frame is not among them).</summary>
    public IReadOnlyList<Key> KeysHeld { get; init; } = Array.Empty<Key>();

    /// <summary>Gamepad buttons pressed this frame (the left stick pushed past its dead zone counts as the d-pad).</summary>
    public IReadOnlyList<PadButton> PadPressed { get; init; } = Array.Empty<PadButton>();

    /// <summary>Gamepad buttons held down at the end of this frame.</summary>
    public IReadOnlyList<PadButton> PadHeld { get; init; } = Array.Empty<PadButton>();

    /// <summary>Characters typed this frame.</summary>
    public string TypedText { get; init; } = "";
}
