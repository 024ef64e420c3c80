using BrideStudio.Content.Promo;
using BrideStudio.Content.Scenes.Flow;
using BrideStudio.Engine.Hosting;

namespace BrideStudio.Content.Scenes;

/// <summary>
/// The part of the composition root that travels with the builds: what every engine of them gets before its first
/// scene, whoever made it (the app, the gallery or a test). The app's own kits come on top in its Program.
/// </summary>
public static class SceneServices
{
    /// <summary>Puts the grown-ups' gate in front of every link and gives the promotion icons their decoder.</summary>
    public static void Install(HostServices host)
    {
        PromoPieces.InstallDecoder();
        GrownUpGateBuilder.Install(host);
    }
}
