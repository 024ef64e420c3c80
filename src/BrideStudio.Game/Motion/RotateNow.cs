namespace BrideStudio.Game.Motion;

/// <summary>Whether the self-started rotation runs.</summary>
public enum RotateNow
{
    no = 0,
    yes = 1,
}
