using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Input;

/// <summary>Finds what lies under a canvas point: the top-most pointer target, and the top-most scroll view.</summary>
public static class HitTester
{
    /// <summary>True for objects that take presses: buttons, blocking images, and objects with pointer handlers.</summary>
    public static bool TakesPointer(SceneObject obj)
    {
        if (obj is ButtonView || obj is ImageView { BlocksPointer: true }) return true;
        // Asked of every object under the pointer on every frame: a plain loop, no enumerator.
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IPointerHandler) return true;
        return false;
    }

    private static bool IsScrollView(SceneObject obj) => obj is ScrollView;

    private static readonly Func<SceneObject, bool> TakesPointerTest = TakesPointer;

    private static readonly Func<SceneObject, bool> ScrollViewTest = IsScrollView;

    /// <summary>The top-most pointer target under the point in a set of trees drawn in order, or none.</summary>
    public static SceneObject? TopTarget(IReadOnlyList<SceneObject> roots, Vector2 point)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Search(roots[i], point, TakesPointerTest);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The top-most scroll view whose viewport contains the point, or none.</summary>
    public static ScrollView? TopScroll(IReadOnlyList<SceneObject> roots, Vector2 point)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
            if (Search(roots[i], point, ScrollViewTest) is ScrollView s) return s;
        return null;
    }

    /// <summary>True when a point is inside an object's box and inside every scroll view that clips it.</summary>
    public static bool IsUnder(SceneObject obj, Vector2 point)
    {
        if (!Placement.Of(obj).Contains(point, obj.Size)) return false;
        for (var p = obj.Parent; p != null; p = p.Parent)
            if (p is ScrollView s && !Placement.Of(s).Contains(point, s.Size)) return false;
        return true;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point, Func<SceneObject, bool> wanted)
    {
        if (!node.ShownSelf || node.IsDestroyed) return null;
        if (node is ScrollView clip && !Placement.Of(clip).Contains(point, clip.Size)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var hit = Search(node.Children[i], point, wanted);
            if (hit != null) return hit;
        }
        if (node.Size.X > 0 && node.Size.Y > 0 && wanted(node) && Placement.Of(node).Contains(point, node.Size)) return node;
        return null;
    }
}
