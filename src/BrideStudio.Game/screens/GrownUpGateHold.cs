using BrideStudio.Engine.Components;
using BrideStudio.Engine.Input;

namespace BrideStudio.Game.Screens;

/// <summary>The press-and-hold button of the grown-up gate: it tells the gate when it goes down and when it is let go.</summary>
public sealed class GrownUpGateHold : Component, IPointerHandler
{
    /// <summary>The gate this button belongs to.</summary>
    public GrownUpGate? gate;

    public void OnPointerDown(PointerEvent e) => gate?.BeginHold();

    public void OnPointerDrag(PointerEvent e)
    {
    }

    public void OnPointerUp(PointerEvent e) => gate?.EndHold();
}
