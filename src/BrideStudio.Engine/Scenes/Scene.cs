using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Scenes;

/// <summary>One open scene: its name, its index in the build and its element tree.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex, HostServices host)
    {
        Name = name;
        BuildIndex = buildIndex;
        Host = host;
        Root = new SceneObject(name);
        Root.SetSceneRecursive(this);
        Root.Size = Canvas.Size;
    }

    /// <summary>The scene's name in the build.</summary>
    public string Name { get; }

    /// <summary>Its position in the build's scene list (−1 for the objects kept across loads).</summary>
    public int BuildIndex { get; }

    /// <summary>The host the scene runs in.</summary>
    public HostServices Host { get; }

    /// <summary>The root of its element tree; it fills the canvas.</summary>
    public SceneObject Root { get; }

    /// <summary>The colour behind everything.</summary>
    public Rgba Background { get; set; } = new(40, 12, 30);

    public override string ToString() => Name;
}
