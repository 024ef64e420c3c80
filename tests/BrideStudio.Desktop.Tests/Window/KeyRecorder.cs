using BrideStudio.Engine.Components;
using BrideStudio.Engine.Input;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Keeps every key and character the engine hands to keyboard handlers.</summary>
public sealed class KeyRecorder : Component, IKeyboardHandler
{
    public List<Key> Keys { get; } = new();

    public string Typed { get; set; } = "";

    public void OnTextTyped(string text) => Typed += text;

    public void OnKey(Key key) => Keys.Add(key);
}
