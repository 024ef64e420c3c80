/*
 * Clones an element subtree at run time. Of hands the root to CopyTree, which creates each element
 * through CopyElement, sets the placement and state shared by all element kinds, then recurses
 * into the children before it copies the components. Whatever has no copy path is logged as a
 * warning and dropped or reduced, so a copy can hold less than its template.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Game.Motion;

/// <summary>Makes a copy of a template object: its element tree, looks and copyable components.</summary>
public static class TemplateCopy
{
    /// <summary>Copies the template with everything under it; the copy is shown and placed beside the template.</summary>
    public static SceneObject Of(SceneObject template, GameLog log)
    {
        var copy = CopyTree(template, log);
        // CopyTree carries over the template's own shown flag, so a hidden template would
        // otherwise yield a hidden copy.
        copy.SetShown(true);
        (template.Parent ?? throw new InvalidOperationException($"The template {template.Path} has no parent to put copies in.")).Add(copy);
        return copy;
    }

    private static SceneObject CopyTree(SceneObject source, GameLog log)
    {
        var copy = CopyElement(source, log);
        copy.LocalPosition = source.LocalPosition;
        copy.LocalRotation = source.LocalRotation;
        copy.LocalScale = source.LocalScale;
        copy.Size = source.Size;
        copy.Alpha = source.Alpha;
        copy.SetShown(source.ShownSelf);
        // Each child arrives with its subtree finished and keeps its own shown flag: one hidden in
        // the template stays hidden, since only the root is forced visible.
        foreach (var child in source.Children) copy.Add(CopyTree(child, log));
        foreach (var component in source.Components)
        {
            if (component is ICopyableComponent copyable) copy.AddComponent(copyable.CopyComponent());
            else log.Warning($"{component.GetType().Name} on {source.Path} cannot be copied; the copy goes without it.");
        }
        return copy;
    }

    private static SceneObject CopyElement(SceneObject source, GameLog log)
    {
        switch (source)
        {
            case ButtonView b:
                return new ButtonView(b.Name, b.Sprite) { Color = b.Color, Enabled = b.Enabled, PreserveAspect = b.PreserveAspect, Interactable = b.Interactable };
            case ImageView i:
                return new ImageView(i.Name, i.Sprite)
                {
                    Color = i.Color,
                    Enabled = i.Enabled,
                    Fill = i.Fill,
                    FillMethod = i.FillMethod,
                    PreserveAspect = i.PreserveAspect,
                    DrawWhenEmpty = i.DrawWhenEmpty,
                    BlocksPointer = i.BlocksPointer,
                };
            case TextLabel t:
                return new TextLabel(t.Name, t.Text)
                {
                    FontSize = t.FontSize,
                    Weight = t.Weight,
                    Color = t.Color,
                    Align = t.Align,
                    Wrap = t.Wrap,
                    OutlineColor = t.OutlineColor,
                    OutlineWidth = t.OutlineWidth,
                    Enabled = t.Enabled,
                    ShrinkToFit = t.ShrinkToFit,
                };
            default:
                // A plain SceneObject also lands here and loses nothing. Another type loses its
                // own properties, yet CopyTree still gives the result its placement, children and
                // copyable components.
                if (source.GetType() != typeof(SceneObject))
                    log.Warning($"{source.Path} is a {source.GetType().Name}, which is copied as a plain object.");
                return new SceneObject(source.Name);
        }
    }
}
