using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Motion;

/// <summary>Makes copies of template objects at spawn points, taking the templates and the points in turn.</summary>
public sealed class MyEnemySpawner : Component
{
    /// <summary>Templates placed at the spawn points.</summary>
    public List<SceneObject?> robotPrefabs = new();

    /// <summary>Templates that keep their own placement.</summary>
    public List<SceneObject?> vehiclePrefabs = new();

    /// <summary>Templates placed at the spawn points.</summary>
    public List<SceneObject?> animalPrefabs = new();

    /// <summary>The spawn points.</summary>
    public List<SceneObject?> spawnPoint = new();

    /// <summary>The next spawn point.</summary>
    public int spawnPointIndex;

    /// <summary>The next template of the list being spawned.</summary>
    public int spawnIndex;

    /// <summary>Raised for every copy made.</summary>
    public event Action<SceneObject>? Spawned;

    /// <summary>Makes that many copies from each list.</summary>
    public void Spawn(int totalRobots, int totalVehicles, int totalAnimals)
    {
        Run(robotPrefabs, totalRobots, atPoints: true);
        Run(vehiclePrefabs, totalVehicles, atPoints: false);
        Run(animalPrefabs, totalAnimals, atPoints: true);
    }

    private void Run(List<SceneObject?> templates, int count, bool atPoints)
    {
        for (var n = 0; n < count; n++)
        {
            if (spawnIndex < 0 || spawnIndex >= templates.Count || templates[spawnIndex] is not { } template)
            {
                // The turn does not move past a missing template, so the rest of this run makes nothing.
                continue;
            }
            var copy = TemplateCopy.Of(template, Host.Log);
            spawnIndex = (spawnIndex + 1) % templates.Count;
            if (atPoints && spawnPointIndex >= 0 && spawnPointIndex < spawnPoint.Count && spawnPoint[spawnPointIndex] is { } point)
            {
                copy.WorldPosition = point.WorldPosition;
                copy.LocalRotation = point.LocalRotation;
                spawnPointIndex = (spawnPointIndex + 1) % spawnPoint.Count;
            }
            Spawned?.Invoke(copy);
        }
        spawnIndex = 0;
    }
}
