using BrideStudio.Engine.Elements;
using BrideStudio.Game.Promo;

namespace BrideStudio.Content.Promo;

/// <summary>Places the analytics manager and the two app-services starters in the first scene of a build.</summary>
public static class AnalyticsPlacement
{
    /// <summary>
    /// Adds one object for each: the manager and the app-services starter stay for the whole run, the collection switch
    /// lives with this scene. Only a build's first scene calls this: the app-services starter keeps no single instance.
    /// Each starts its kit only once analytics are allowed.
    /// </summary>
    public static GAManager Place(SceneObject root)
    {
        var manager = root.Add(new SceneObject(nameof(GAManager))).AddComponent(new GAManager());
        root.Add(new SceneObject(nameof(InitilizeFirebase))).AddComponent(new InitilizeFirebase());
        root.Add(new SceneObject(nameof(FirebaseAnalytics))).AddComponent(new FirebaseAnalytics());
        return manager;
    }

    /// <summary>The same for a build that asks no grown-up first: analytics are allowed as its first scene is built.</summary>
    public static GAManager PlaceAllowed(SceneObject root)
    {
        AnalyticsKits.Start();
        return Place(root);
    }
}
