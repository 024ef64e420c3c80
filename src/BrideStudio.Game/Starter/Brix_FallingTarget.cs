using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Input;
using BrideStudio.Game.Motion;

namespace BrideStudio.Game.Starter;

/// <summary>A target of the starter arena: it falls, and a tap pops it for a kill; reaching the floor is a miss.</summary>
public sealed class Brix_FallingTarget : Component, IPointerHandler, ICopyableComponent
{
    /// <summary>Canvas units per game second.</summary>
    public float fallSpeed = 260f;

    /// <summary>Where a target counts as missed.</summary>
    public float floorY = -700f;

    /// <summary>The level that counts kills and misses.</summary>
    public Brix_ArenaLevel? level;

    private bool done;

    /// <summary>A copy with the same settings.</summary>
    public Component CopyComponent() => new Brix_FallingTarget { fallSpeed = fallSpeed, floorY = floorY, level = level };

    protected override void OnFrame()
    {
        if (done) return;
        Owner.LocalPosition += new Vector3(0, -fallSpeed * Host.Time.DeltaTime, 0);
        Owner.LocalRotation += new Vector3(0, 0, 40f * Host.Time.DeltaTime);
        if (Owner.LocalPosition.Y > floorY) return;
        done = true;
        level?.Missed();
        Host.Scenes.Destroy(Owner);
    }

    /// <summary>A tap pops the target.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        if (done || Host.Time.TimeScale == 0f) return;
        done = true;
        level?.Killed();
        Host.Scenes.Destroy(Owner);
    }

    /// <summary>Nothing: a target is tapped, not dragged.</summary>
    public void OnPointerDrag(PointerEvent e)
    {
    }

    /// <summary>Nothing.</summary>
    public void OnPointerUp(PointerEvent e)
    {
    }
}
