using System.Numerics;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Engine.Input;

/// <summary>A control the focus can land on, with its box on the canvas (centre and size, y up).</summary>
public readonly record struct FocusCandidate(SceneObject Target, Vector2 Center, Vector2 Size)
{
    /// <summary>The control is its screen's main action.</summary>
    public bool IsMainAction => Target.IsMainAction;

    /// <summary>The box's area, which the start rule compares.</summary>
    public float Area => Size.X * Size.Y;
}
