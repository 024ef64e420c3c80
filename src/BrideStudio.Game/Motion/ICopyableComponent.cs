using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Motion;

/// <summary>A component that can be carried over to a copy of its object made from a template.</summary>
public interface ICopyableComponent
{
    /// <summary>A fresh component with the same designer settings, not yet attached.</summary>
    Component CopyComponent();
}
