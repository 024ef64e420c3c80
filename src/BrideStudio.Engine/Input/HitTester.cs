using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Rendering;

namespace BrideStudio.Engine.Input;

/// <summary>Finds what lies under a canvas point: the top-most pointer target, and the top-most scroll view.</summary>
public static class HitTester
{
    /// <summary>True for objects that take presses: buttons, blocking images, and objects with pointer handlers.</summary>
    public static bool TakesPointer(SceneObject obj) =>
        obj is ButtonView || obj is ImageView { BlocksPointer: true } || obj.Components.Any(c => c is IPointerHandler);

    /// <summary>The top-most pointer target under the point in a set of trees drawn in order, or none.</summary>
    public static SceneObject? TopTarget(IReadOnlyList<SceneObject> roots, Vector2 point)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = Search(roots[i], point, TakesPointer);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The top-most scroll view whose viewport contains the point, or none.</summary>
    public static ScrollView? TopScroll(IReadOnlyList<SceneObject> roots, Vector2 point)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
            if (Search(roots[i], point, o => o is ScrollView) is ScrollView s) return s;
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
