using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Studio;

/// <summary>Collects a bride's look layers, the same for both styling sessions.</summary>
public static class LookLayers
{
    /// <summary>The item image of every category that has one, then the cover dress.</summary>
    public static IReadOnlyList<SceneObject> Of(Func<int, ImageView?> imageOf, SceneObject? coverdress)
    {
        var parts = new List<SceneObject>();
        for (var c = 0; c < StyleCatalog.CategoryCount; c++)
            if (imageOf(c) is { } image) parts.Add(image);
        if (coverdress != null) parts.Add(coverdress);
        return parts;
    }
}
