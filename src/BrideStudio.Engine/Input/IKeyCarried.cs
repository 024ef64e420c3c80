namespace BrideStudio.Engine.Input;

/// <summary>
/// A pointer target that is moved by dragging. Without a mouse it is picked up by the press key, carried by the arrows
/// (or the d-pad) and put down by the press key again.
/// </summary>
public interface IKeyCarried : IPointerHandler
{
}
