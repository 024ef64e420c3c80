using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>
/// A scene's own promotion icons: the run's manager outlives scenes, so each scene hands it its icon objects
/// and reveals those whose icon has already downloaded.
/// </summary>
public sealed class CrossPromotionIcons : Component
{
    /// <summary>This scene's icon objects, by feed index.</summary>
    public SceneObject[] cpIcons = Array.Empty<SceneObject>();

    protected override void OnStarted()
    {
        if (CrossPromotionManager.Instance is not { } manager) return;
        manager.cpIcons = cpIcons;
        var games = GamesInfo.Instance.gamesData;
        for (var i = 0; i < games.Count && i < cpIcons.Length; i++)
            if (games[i].appIcon != null) manager.EnableCP(i);
    }

    // The manager outlives this scene: it must let go of the scene's icons, or it keeps the closed scene alive.
    protected override void OnDestroyed()
    {
        if (CrossPromotionManager.Instance is { } manager && ReferenceEquals(manager.cpIcons, cpIcons))
            manager.cpIcons = Array.Empty<SceneObject>();
    }
}
