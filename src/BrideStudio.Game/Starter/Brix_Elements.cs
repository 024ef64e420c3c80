using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Game.Starter;

/// <summary>Child and component lookups of the starter screens that log, rather than fail, when the scene lacks them.</summary>
public static class Brix_Elements
{
    /// <summary>Child <paramref name="index"/> of an element, or none (logged).</summary>
    public static SceneObject? Child(GameLog log, SceneObject? parent, int index, string what)
    {
        if (parent != null && index >= 0 && index < parent.Children.Count) return parent.Children[index];
        log.Warning($"{what}: {(parent == null ? "the element is not set" : $"{parent.Path} has no child {index}")}; skipped.");
        return null;
    }

    /// <summary>The first label on or under an element, or none (logged).</summary>
    public static TextLabel? Label(GameLog log, SceneObject? obj, string what)
    {
        var label = obj as TextLabel ?? obj?.DescendantsAndSelf().OfType<TextLabel>().FirstOrDefault();
        if (label == null) log.Warning($"{what}: no text label under {obj?.Path ?? "an unset element"}; skipped.");
        return label;
    }

    /// <summary>True when the index is inside a designer list; otherwise logs and returns false.</summary>
    public static bool InRange<T>(GameLog log, IReadOnlyList<T> list, int index, string what)
    {
        if (index >= 0 && index < list.Count) return true;
        log.Warning($"{what}: there is no entry {index} (the list has {list.Count}); skipped.");
        return false;
    }
}
