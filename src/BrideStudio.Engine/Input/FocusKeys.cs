namespace BrideStudio.Engine.Input;

/// <summary>What the keys and the gamepad of one frame ask of the focus: moves, and the press.</summary>
internal static class FocusKeys
{
    /// <summary>The moves asked this frame, keys first, in the order pressed; the d-pad moves as the arrows do.</summary>
    public static List<FocusMove> Moves(InputSnapshot input)
    {
        var moves = new List<FocusMove>();
        foreach (var key in input.KeysPressed)
            if (MoveOf(key) is { } move) moves.Add(move);
        foreach (var button in input.PadPressed)
        {
            Key? arrow = button switch
            {
                PadButton.Up => Key.Up,
                PadButton.Down => Key.Down,
                PadButton.Left => Key.Left,
                PadButton.Right => Key.Right,
                _ => null,
            };
            if (arrow is { } k && MoveOf(k) is { } move) moves.Add(move);
        }
        return moves;
    }

    private static FocusMove? MoveOf(Key key) => key switch
    {
        Key.Tab => FocusMove.Next,
        Key.BackTab => FocusMove.Previous,
        Key.Up => FocusMove.Up,
        Key.Down => FocusMove.Down,
        Key.Left => FocusMove.Left,
        Key.Right => FocusMove.Right,
        _ => null,
    };

    /// <summary>
    /// The key or button that presses this frame, or none. While a text field takes typing, Space is a letter and
    /// Enter is the field's own until the ring is shown.
    /// </summary>
    public static object? Press(InputSnapshot input, bool typing, bool ringShown, out bool tookEnter)
    {
        tookEnter = false;
        if (input.PadPressed.Contains(PadButton.A)) return PadButton.A;
        if (input.KeysPressed.Contains(Key.Enter) && (!typing || ringShown))
        {
            tookEnter = true;
            return Key.Enter;
        }
        if (input.KeysPressed.Contains(Key.Space) && !typing) return Key.Space;
        return null;
    }
}
