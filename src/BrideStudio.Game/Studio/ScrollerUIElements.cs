using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>The versus contest's scene elements, set by the scene designer; any may be missing.</summary>
public sealed class ScrollerUIElements : StyleUIElements
{
    /// <summary>The scene background; it takes the judgement background at submission.</summary>
    public ImageView? BgImage;

    /// <summary>The comparison panel, shown 1.5 s after the contest starts.</summary>
    public SceneObject? comparePanel;

    /// <summary>The versus panel on which the opponent search runs.</summary>
    public SceneObject? vsPanel;
}
