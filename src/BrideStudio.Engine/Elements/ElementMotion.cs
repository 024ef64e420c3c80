using BrideStudio.Engine.Components;

namespace BrideStudio.Engine.Elements;

/// <summary>Moves an element that moves by itself (an animator, a particle burst) on by each frame's game time.</summary>
internal sealed class ElementMotion : Component
{
    private readonly Action<float> advance;

    internal ElementMotion(Action<float> advance) => this.advance = advance;

    // Time passes for it shown or hidden: a burst hidden a moment is not stale when shown again.
    internal override bool TicksLate => !IsDestroyed;

    protected internal override void OnLateFrame() => advance(Host.Time.DeltaTime);
}
