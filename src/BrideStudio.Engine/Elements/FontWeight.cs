namespace BrideStudio.Engine.Elements;

/// <summary>The weights of the game font the window loads.</summary>
public enum FontWeight
{
    Regular,
    Bold,
    ExtraBold,
}
