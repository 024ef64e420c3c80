namespace BrideStudio.Engine.Input;

/// <summary>A component that receives presses, drags and releases on its object (which makes the object hittable).</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerDrag(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}
