using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Input;

/// <summary>
/// Finds the controls focus may land on: shown, interactable buttons and pointer targets that a press at their centre
/// would reach, itself and not a control inside it. Whatever a modal panel, an ad or the grown-up gate covers is left
/// out, so focus stays on top.
/// </summary>
internal static class FocusCandidates
{
    /// <summary>Every reachable control of the trees, in tree order.</summary>
    public static List<FocusCandidate> Collect(IReadOnlyList<SceneObject> roots)
    {
        var found = new List<SceneObject>();
        foreach (var root in roots) Walk(root, 1f, found);
        var reachable = new List<FocusCandidate>(found.Count);
        foreach (var o in found)
            if (Reachable(o, roots) is { } c) reachable.Add(c);
        return reachable;
    }

    /// <summary>The control as a candidate when focus may be on it now, else none.</summary>
    public static FocusCandidate? Reachable(SceneObject obj, IReadOnlyList<SceneObject> roots)
    {
        if (obj.IsDestroyed || !obj.ShownInHierarchy || !TakesFocus(obj) || Alpha(obj) <= 0.05f) return null;
        var place = Placement.Of(obj);
        var bounds = place.Bounds(obj.Size);
        var probe = place.Center;
        var scroll = InnermostScroll(obj);
        if (scroll != null)
        {
            // An item scrolled out of sight is still reachable: focus scrolls it back. It is tested where it would
            // come into the viewport, so a panel over the scroller still hides it.
            var view = Placement.Of(scroll).Bounds(scroll.Size);
            var half = view.Size / 2f - new Vector2(1f);
            probe = Vector2.Clamp(probe, view.Center - half, view.Center + half);
        }
        var canvasHalf = Canvas.Size / 2f;
        if (MathF.Abs(probe.X) > canvasHalf.X || MathF.Abs(probe.Y) > canvasHalf.Y) return null;
        var hit = HitTester.TopTarget(roots, probe);
        // A press at its centre lands on a control inside it (a promotion slot's icon button): that one is the stop.
        if (hit != null && hit != obj && IsWithin(hit, obj) && TakesFocus(hit)) return null;
        // Where an item would come into view there may be only the gap between two items: nothing covers it there.
        var fine = hit == null ? scroll != null
            : hit == obj || IsWithin(hit, obj) || IsWithin(obj, hit) || (scroll != null && IsWithin(hit, scroll));
        return fine ? new FocusCandidate(obj, bounds.Center, bounds.Size) : null;
    }

    /// <summary>Buttons that can be pressed and objects whose components take presses, drags or holds.</summary>
    public static bool TakesFocus(SceneObject obj)
    {
        if (obj.Size.X <= 0 || obj.Size.Y <= 0) return false;
        if (obj is ButtonView b) return b.Interactable && b.Enabled;
        foreach (var c in obj.Components)
            if (c is IPointerHandler && c.IsActive) return true;
        return false;
    }

    /// <summary>The scroll view nearest above an object, or none.</summary>
    public static ScrollView? InnermostScroll(SceneObject obj)
    {
        for (var p = obj.Parent; p != null; p = p.Parent)
            if (p is ScrollView s) return s;
        return null;
    }

    private static void Walk(SceneObject node, float alpha, List<SceneObject> found)
    {
        if (!node.ShownSelf || node.IsDestroyed) return;
        alpha *= Math.Clamp(node.Alpha, 0f, 1f);
        if (alpha <= 0.05f) return;
        if (TakesFocus(node)) found.Add(node);
        foreach (var child in node.Children) Walk(child, alpha, found);
    }

    private static float Alpha(SceneObject obj)
    {
        var a = 1f;
        for (var o = obj; o != null; o = o.Parent) a *= Math.Clamp(o.Alpha, 0f, 1f);
        return a;
    }

    private static bool IsWithin(SceneObject inner, SceneObject outer)
    {
        for (var p = inner.Parent; p != null; p = p.Parent)
            if (p == outer) return true;
        return false;
    }
}
