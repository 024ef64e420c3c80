namespace BrideStudio.Game.Motion;

/// <summary>Whether the self-started move runs.</summary>
public enum MoveNow
{
    no = 0,
    yes = 1,
}
