namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// A line as the shaper laid it out: its glyphs in drawing order, each one's pen position (y down, on the baseline at
/// 0), and the advance of the whole line, in pixels of the size it was shaped at.
/// </summary>
public sealed record ShapedLine(uint[] Glyphs, System.Numerics.Vector2[] Positions, float Width);
