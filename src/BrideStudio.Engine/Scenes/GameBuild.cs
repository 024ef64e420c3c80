namespace BrideStudio.Engine.Scenes;

/// <summary>A build: its named scenes in order and the scene that opens first.</summary>
public sealed class GameBuild
{
    private readonly List<(string Name, SceneBuilder Builder)> scenes = new();

    public GameBuild(string name, string firstScene)
    {
        Name = name;
        FirstScene = firstScene;
    }

    /// <summary>The build's name, e.g. "game" or "starter".</summary>
    public string Name { get; }

    /// <summary>The scene that opens first.</summary>
    public string FirstScene { get; set; }

    /// <summary>What every engine of this build installs in its host when it starts, before the first scene: the services its scenes rely on.</summary>
    public Action<Hosting.HostServices>? Install { get; set; }

    /// <summary>The scene names in build order.</summary>
    public IReadOnlyList<string> SceneNames => scenes.Select(s => s.Name).ToList();

    /// <summary>Adds a scene at the end of the list.</summary>
    public GameBuild Add(string name, SceneBuilder builder)
    {
        if (scenes.Any(s => s.Name == name)) throw new ArgumentException($"The build already has a scene named \"{name}\".");
        scenes.Add((name, builder));
        return this;
    }

    /// <summary>Index of a scene in the list, or −1.</summary>
    public int IndexOf(string name) => scenes.FindIndex(s => s.Name == name);

    /// <summary>The builder of a scene, or none.</summary>
    public SceneBuilder? BuilderOf(string name) => scenes.FirstOrDefault(s => s.Name == name).Builder;
}
