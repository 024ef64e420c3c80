using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Backend;

/// <summary>
/// One textured quad in canvas space (origin at the canvas centre, y up): its centre, its size (a negative width mirrors),
/// its rotation in degrees counter-clockwise, the part of the sprite shown (UV 0..1, v down from the top row) and the tint.
/// </summary>
public readonly record struct SpriteDraw(
    SpriteRef Sprite,
    Vector2 Center,
    Vector2 Size,
    float Rotation,
    Vector4 Uv,
    Rgba Tint);
