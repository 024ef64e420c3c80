using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Motion;

/// <summary>
/// Keeps a moved object's picture standing at the stage's middle: the views slide the object sideways so that the
/// close-up frames her face, and its picture is shifted back by as much, so in the full-body view she stands under the arch.
/// </summary>
public sealed class CentredOnStage : Component
{
    /// <summary>The child drawn at the middle whatever the owner's sideways place.</summary>
    public SceneObject? picture;

    protected override void OnFrame()
    {
        if (picture == null) return;
        var at = picture.LocalPosition;
        picture.LocalPosition = new Vector3(-Owner.LocalPosition.X, at.Y, at.Z);
    }

    /// <summary>Where the picture stands when the owner is at <paramref name="ownerAt"/>; for pictures taken of a pose.</summary>
    public Vector3 PictureAt(Vector3 ownerAt) => picture == null ? Vector3.Zero : new Vector3(-ownerAt.X, picture.LocalPosition.Y, picture.LocalPosition.Z);
}
