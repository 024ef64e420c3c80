using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Backend;

/// <summary>One line of text in canvas space: the top-left corner of the line box, before rotation about <see cref="Pivot"/>.</summary>
public readonly record struct TextDraw(
    string Text,
    FontWeight Weight,
    float Size,
    Vector2 TopLeft,
    Vector2 Pivot,
    float Rotation,
    Rgba Color,
    Rgba Outline,
    float OutlineWidth);
