using System.Numerics;

namespace BrideStudio.Engine.Elements;

/// <summary>One live particle, in its effect's local space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Life;
    public int SpriteIndex;
}
