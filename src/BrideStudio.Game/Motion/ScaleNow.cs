namespace BrideStudio.Game.Motion;

/// <summary>Whether the self-started scaling runs.</summary>
public enum ScaleNow
{
    no = 0,
    yes = 1,
}
