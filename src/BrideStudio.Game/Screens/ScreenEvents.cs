using System.Globalization;
using BrideStudio.Engine.Hosting;
using BrideStudio.Game.Promo;

namespace BrideStudio.Game.Screens;

/// <summary>The design event a screen reports when it opens.</summary>
public static class ScreenEvents
{
    /// <summary>Sends "Scene:" + the open scene's name + its build index, when the analytics manager exists.</summary>
    public static void LogSceneOpened(HostServices host)
    {
        var manager = GAManager.Instance;
        if (manager == null) return;
        // Name and index are glued together as they are: the dashboards key on this exact text.
        var scenes = host.Scenes;
        manager.LogDesignEvent("Scene:" + scenes.ActiveSceneName + scenes.ActiveSceneIndex.ToString(CultureInfo.InvariantCulture));
    }
}
