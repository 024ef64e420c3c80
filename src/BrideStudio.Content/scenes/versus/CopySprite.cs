using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Versus;

/// <summary>Keeps a picture showing the rival's face as the search left it, for the comparison bar.</summary>
public sealed class CopySprite : Component
{
    /// <summary>The contest whose versus-panel picture is followed.</summary>
    public ComparsionMode? contest;

    /// <summary>The picture that follows it.</summary>
    public ImageView? to;

    protected override void OnFrame()
    {
        if (contest?.oppElements.botImagevspanel is { } from && to != null && !ReferenceEquals(to.Sprite, from.Sprite)) to.Sprite = from.Sprite;
    }
}
