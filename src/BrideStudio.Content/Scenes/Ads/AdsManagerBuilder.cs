using BrideStudio.Engine.Elements;
using BrideStudio.Game.Ads;

namespace BrideStudio.Content.Scenes.Ads;

/// <summary>Places the ad manager, set up from the build's ad settings, in a scene.</summary>
public static class AdsManagerBuilder
{
    /// <summary>Adds the manager object; a later scene's copy removes itself, so every scene of the flow may hold one.</summary>
    public static MyAdsManager Place(SceneObject root)
    {
        var manager = new MyAdsManager();
        AdsConfig.Load().ApplyTo(manager);
        root.Add(new SceneObject("MyAdsManager")).AddComponent(manager);
        return manager;
    }
}
