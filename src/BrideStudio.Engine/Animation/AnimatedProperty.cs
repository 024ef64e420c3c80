namespace BrideStudio.Engine.Animation;

/// <summary>What an animation track changes on its object.</summary>
public enum AnimatedProperty
{
    /// <summary>Added to the object's x.</summary>
    OffsetX,
    /// <summary>Added to the object's y.</summary>
    OffsetY,
    /// <summary>Multiplies the object's scale.</summary>
    Scale,
    /// <summary>Added to the object's z rotation, degrees.</summary>
    Rotation,
    /// <summary>Multiplies the object's opacity.</summary>
    Alpha,
}
