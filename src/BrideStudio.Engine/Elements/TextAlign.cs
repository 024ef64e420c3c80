namespace BrideStudio.Engine.Elements;

/// <summary>Horizontal alignment of text inside its label.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
