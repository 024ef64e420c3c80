using System.Numerics;
using BrideStudio.Engine.Components;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>Makes its object breathe gently in size, to draw a child's eye to it.</summary>
public sealed class Pulse : Component
{
    /// <summary>How much bigger it grows at most.</summary>
    public float amount = 0.07f;

    /// <summary>Breaths per second.</summary>
    public float speed = 1.3f;

    protected override void OnFrame()
    {
        var s = 1f + amount * 0.5f * (1f + MathF.Sin((float)Host.Time.Time * speed * MathF.Tau));
        Owner.LocalScale = new Vector3(s, s, 1);
    }
}
