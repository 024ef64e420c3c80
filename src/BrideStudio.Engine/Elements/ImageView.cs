using System.Numerics;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Elements;

/// <summary>An element that draws a sprite, tinted, optionally cut by a fill amount.</summary>
public class ImageView : SceneObject
{
    private float fill = 1f;

    public ImageView(string name, SpriteRef? sprite = null) : base(name)
    {
        Sprite = sprite;
    }

    /// <summary>The sprite drawn; none draws a plain rectangle of the colour when <see cref="DrawWhenEmpty"/> is set.</summary>
    public SpriteRef? Sprite { get; set; }

    /// <summary>Tint multiplied with the sprite, alpha included.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>False stops drawing the image (its children still draw).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Fill amount 0..1; values outside are clamped when set.</summary>
    public float Fill
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>How the fill amount cuts the image.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>
    /// With a horizontal fill, the picture's two ends (each half its height wide, a pill's round caps) are kept whole
    /// and only its middle is shortened, so a part-filled bar ends round rather than cut square.
    /// </summary>
    public bool FillKeepsEnds { get; set; }

    /// <summary>
    /// The part of the sprite drawn, as fractions of its width and height from its top-left corner (left, top, right,
    /// bottom); the whole sprite unless set. A fill cuts the shown part.
    /// </summary>
    public Vector4 Crop { get; set; } = new(0, 0, 1, 1);

    /// <summary>Keeps the sprite's aspect inside the size, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws a flat rectangle of <see cref="Color"/> when there is no sprite.</summary>
    public bool DrawWhenEmpty { get; set; }

    /// <summary>Blocks pointer presses from reaching buttons under it (a modal panel's backdrop).</summary>
    public bool BlocksPointer { get; set; }
}
