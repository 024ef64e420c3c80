namespace BrideStudio.Game.Motion;

/// <summary>Whether a rotation's angles are degrees or whole turns.</summary>
public enum RotationType
{
    angle = 0,
    rotations = 1,
}
