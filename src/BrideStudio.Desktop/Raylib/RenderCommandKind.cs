namespace BrideStudio.Desktop.Raylib;

/// <summary>What one recorded drawing call was.</summary>
public enum RenderCommandKind
{
    Sprite,
    RadialSprite,
    Rect,
    Text,
    PushClip,
    PopClip,

    /// <summary>A backdrop carried on past the canvas by its surround.</summary>
    Surround,
}
