using BrideStudio.Engine.Components;

namespace BrideStudio.Game.State;

/// <summary>A drawable character mesh on a scene object: skinned or static, with its materials in order.</summary>
public sealed class MeshView : Component
{
    /// <summary>True for a skinned (animated) mesh, false for a static one.</summary>
    public bool Skinned { get; set; }

    /// <summary>The mesh's materials in order.</summary>
    public List<Material> Materials { get; } = new();
}
