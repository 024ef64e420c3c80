namespace BrideStudio.Engine.Input;

/// <summary>A component that receives typed text and keys while it is active.</summary>
public interface IKeyboardHandler
{
    void OnTextTyped(string text);

    void OnKey(Key key);
}
