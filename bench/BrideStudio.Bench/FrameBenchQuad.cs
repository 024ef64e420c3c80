using System.Numerics;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Bench;

/// <summary>One rotating sprite of the frame benchmark: where, its starting angle and its speed in degrees a second.</summary>
public readonly record struct FrameBenchQuad(SpriteRef Sprite, Vector2 Center, float Angle, float Speed);
