using BrideStudio.Engine.Scenes;

namespace BrideStudio.Game.Tests.Screens;

/// <summary>Small builds for screen tests: named scenes in build order, the first one opening first.</summary>
public static class Builds
{
    /// <summary>A build of the given scenes; the first opens first.</summary>
    public static GameBuild Of(params (string Name, SceneBuilder Builder)[] scenes)
    {
        var build = new GameBuild("test", scenes[0].Name);
        foreach (var (name, builder) in scenes) build.Add(name, builder);
        return build;
    }

    /// <summary>A scene with nothing in it.</summary>
    public static readonly SceneBuilder Empty = (_, _) => { };
}
