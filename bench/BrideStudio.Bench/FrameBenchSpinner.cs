/*
 * Sets each listed view's rotation about Z once a frame, from its quad and the host's clock.
 */
using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Bench;

/// <summary>Turns the benchmark's sprites every frame, as game animation would.</summary>
public sealed class FrameBenchSpinner : Component
{
    /// <summary>
    /// The caller's own list, not a copy: changing it during OnFrame's loop would throw.
    /// </summary>
    private readonly List<(ImageView View, FrameBenchQuad Quad)> quads;

    public FrameBenchSpinner(List<(ImageView View, FrameBenchQuad Quad)> quads)
    {
        this.quads = quads;
    }

    protected override void OnFrame()
    {
        var t = Host.Time.Time;
        // Assigned outright, not added to the previous angle, so this loop accumulates no rounding
        // error.
        foreach (var (view, q) in quads) view.LocalRotation = new Vector3(0, 0, FrameBenchScene.AngleAt(q, t));
    }
}
