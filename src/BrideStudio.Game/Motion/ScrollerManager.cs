using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Motion;

/// <summary>Puts a scroller's content back where it started each time it is shown again.</summary>
public sealed class ScrollerManager : Component
{
    /// <summary>The world position at start.</summary>
    public Vector3 initialPosition;

    private bool started;

    protected override void OnStarted()
    {
        initialPosition = Owner.WorldPosition;
        started = true;
    }

    protected override void OnEnabled()
    {
        // A scroll view keeps its place in an offset rather than a position: back to its start too.
        if (started && Owner is ScrollView scroll) scroll.SetOffset(0f);
        if (initialPosition.LengthSquared() >= 1e-10f) Owner.WorldPosition = initialPosition;
    }
}
