using System.Numerics;

namespace BrideStudio.Engine.Graphics;

/// <summary>The portrait canvas every scene is laid out on, and the perspective it is seen through.</summary>
public static class Canvas
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    /// <summary>The canvas size.</summary>
    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>Camera distance for a 60° vertical field of view: 960 / tan 30°.</summary>
    public static readonly float CameraDistance = Height / 2f / MathF.Tan(MathF.PI / 6f);

    /// <summary>The perspective scale of something at depth z: D / (D + z); very near depths are clamped.</summary>
    public static float DepthScale(float z) => CameraDistance / MathF.Max(CameraDistance + z, 1f);
}
