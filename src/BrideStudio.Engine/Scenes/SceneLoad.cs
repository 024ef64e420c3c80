namespace BrideStudio.Engine.Scenes;

/// <summary>An asynchronous scene load: progress 0..1 read every frame, and a done flag.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName)
    {
        SceneName = sceneName;
    }

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>How far the load has come, 0..1.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the new scene has replaced the old one.</summary>
    public bool IsDone { get; internal set; }
}
