using System.Reflection;

namespace BrideStudio.Desktop;

/// <summary>The game's version, set once for every project in Directory.Build.props.</summary>
public static class GameVersion
{
    /// <summary>The version as written there, e.g. 1.0.0.</summary>
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
