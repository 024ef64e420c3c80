using System.Numerics;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Input;

/// <summary>A pointer press, drag or release as a component receives it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject Target);
