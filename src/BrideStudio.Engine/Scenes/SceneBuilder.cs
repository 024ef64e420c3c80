using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Scenes;

/// <summary>Builds a scene's elements and components under its root, as the scene designer laid them out.</summary>
public delegate void SceneBuilder(SceneObject root, HostServices host);
