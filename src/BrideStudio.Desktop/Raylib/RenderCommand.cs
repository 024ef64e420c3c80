using System.Numerics;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Raylib;

/// <summary>One drawing call of a frame in canvas units, kept so the frame can be drawn again at full size for a capture.</summary>
public readonly record struct RenderCommand(
    RenderCommandKind Kind,
    SpriteDraw Sprite = default,
    TextDraw Text = default,
    float Fill = 0f,
    Vector2 Center = default,
    Vector2 Size = default,
    float Rotation = 0f,
    Rgba Color = default,
    SpriteRef? Surround = null);
