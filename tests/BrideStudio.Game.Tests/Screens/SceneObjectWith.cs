using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>A scene object that carries one new component of a type, for one-line fixtures.</summary>
public sealed class SceneObjectWith<T> : SceneObject where T : Component, new()
{
    public SceneObjectWith(string name) : base(name)
    {
        Component = AddComponent(new T());
    }

    public T Component { get; }
}
