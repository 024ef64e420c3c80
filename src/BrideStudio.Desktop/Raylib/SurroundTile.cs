namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// One copy of a backdrop or of a side of its surround outside the canvas: its box in canvas units (left, bottom,
/// width, height), which picture and part it shows, and whether that part is mirrored across or upside down.
/// </summary>
public readonly record struct SurroundTile(float Left, float Bottom, float Width, float Height, SurroundPart Part, bool MirrorX, bool MirrorY);
