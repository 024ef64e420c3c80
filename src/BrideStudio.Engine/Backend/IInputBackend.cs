using BrideStudio.Engine.Input;

namespace BrideStudio.Engine.Backend;

/// <summary>Reads the mouse, wheel and keyboard once a frame.</summary>
public interface IInputBackend
{
    InputSnapshot Poll();
}
