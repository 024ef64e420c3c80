namespace BrideStudio.Content.Art;

/// <summary>A camera on the doll: the doll point at the screen centre and the zoom (canvas units per doll unit).</summary>
public readonly record struct DollView(float CenterX, float CenterY, float Zoom)
{
    /// <summary>Distance of the canvas camera: a 60° vertical field of view over 1920 units.</summary>
    public const float CameraDistance = 960f / 0.57735026f;

    /// <summary>The view the game gives when the doll root sits at a local position (x, y, z) under the canvas centre.</summary>
    public static DollView FromRoot(float x, float y, float z) => new(-x, -y, CameraDistance / (CameraDistance + z));

    /// <summary>The dress-up full-body view (the scene shifts the layers 50 units left, which centres the figure here).</summary>
    public static DollView FullBody => FromRoot(0, -150, 0);

    /// <summary>The dress-up face close-up, about 2.5×, centred on the face as the scene frames it.</summary>
    public static DollView Face => FromRoot(0, -600, -1000);
}
