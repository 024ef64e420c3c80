namespace BrideStudio.Game.Studio;

/// <summary>The dress-up session's scene elements, set by the scene designer; any may be missing.</summary>
public sealed class IndianDressUpUIElements : StyleUIElements
{
}
