using BrideStudio.Engine.Input;

namespace BrideStudio.Engine.Backend;

/// <summary>Input of a headless run: nothing but what scripts and tests inject.</summary>
public sealed class NoInput : IInputBackend
{
    public InputSnapshot Poll() => InputSnapshot.None;
}
