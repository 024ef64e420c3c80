using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>Collects a bride's look layers, the same for both styling sessions.</summary>
public static class LookLayers
{
    /// <summary>Fills <paramref name="parts"/> with the item image of every category that has one, then the cover dress, and returns it.</summary>
    public static IReadOnlyList<SceneObject> Fill(List<SceneObject> parts, StyleUIElements elements)
    {
        parts.Clear();
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
            if (elements.ImageOf(c) is { } image) parts.Add(image);
        if (elements.coverdress is { } coverdress) parts.Add(coverdress);
        return parts;
    }
}
