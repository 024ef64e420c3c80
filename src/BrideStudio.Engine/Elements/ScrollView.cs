using System.Numerics;

namespace BrideStudio.Engine.Elements;

/// <summary>A masked viewport whose <see cref="Content"/> child slides when dragged or wheeled, clamped to its extent.</summary>
public class ScrollView : SceneObject
{
    public ScrollView(string name, bool horizontal) : base(name)
    {
        Horizontal = horizontal;
        Content = Add(new SceneObject(name + "-content"));
    }

    /// <summary>True scrolls along x, false along y.</summary>
    public bool Horizontal { get; }

    /// <summary>The sliding child that holds the items.</summary>
    public SceneObject Content { get; }

    /// <summary>Length of the content along the scroll axis, in canvas units.</summary>
    public float ContentLength { get; set; }

    /// <summary>How far the content has slid from its start, 0..MaxOffset.</summary>
    public float Offset { get; private set; }

    /// <summary>Greatest offset: the content's length beyond the viewport.</summary>
    public float MaxOffset => MathF.Max(0f, ContentLength - (Horizontal ? Size.X : Size.Y));

    /// <summary>Slides by a distance (positive moves towards the end) and clamps.</summary>
    public void ScrollBy(float delta) => SetOffset(Offset + delta);

    /// <summary>Sets the offset, clamped to the content's extent.</summary>
    public void SetOffset(float offset)
    {
        Offset = Math.Clamp(offset, 0f, MaxOffset);
        var start = Horizontal ? -Size.X / 2f : Size.Y / 2f;
        Content.LocalPosition = Horizontal
            ? new Vector3(start - Offset, 0, Content.LocalPosition.Z)
            : new Vector3(0, start + Offset, Content.LocalPosition.Z);
    }

    /// <summary>Scrolls so that a child of the content lies wholly inside the viewport.</summary>
    public void ScrollIntoView(SceneObject item)
    {
        var local = WorldToLocal(item.WorldPosition);
        var half = (Horizontal ? item.Size.X : item.Size.Y) / 2f;
        var view = (Horizontal ? Size.X : Size.Y) / 2f;
        var centre = Horizontal ? local.X : -local.Y;
        if (centre - half < -view) ScrollBy(centre - half + view);
        else if (centre + half > view) ScrollBy(centre + half - view);
    }
}
