using System.Numerics;

namespace BrideStudio.Bench;

/// <summary>One line of text of the frame benchmark, centred at a canvas point, outlined or not.</summary>
public readonly record struct FrameBenchLine(string Text, float Size, Vector2 Center, bool Outlined);
