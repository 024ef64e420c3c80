using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;

namespace BrideStudio.Content.Scenes;

/// <summary>
/// The pictures the first screen of each build shows, so that they can be loaded (or, on a first launch, painted)
/// on worker threads while the window opens, instead of one after another in the first frame.
/// </summary>
public static class FirstScreenArt
{
    /// <summary>
    /// The sprite keys of a build's first frame, slowest to paint first: for the game, the consent dialog and then
    /// the splash, which is the first screen once the dialog has been answered.
    /// </summary>
    public static IReadOnlyList<string> Of(string build) => build switch
    {
        "starter" => new[] { ArtKeys.BgStarterMenu, ArtKeys.Logo, ArtKeys.LoadingFrame, ArtKeys.LoadingFill },
        _ => new[]
        {
            ArtKeys.Panel, ArtKeys.BgConsent, ArtKeys.Logo, ArtKeys.Button, ArtKeys.ButtonGreen,
            ArtKeys.BgSplash, ArtKeys.LoadingFrame, ArtKeys.LoadingFill,
        },
    };

    /// <summary>Starts loading the first screen's pictures of a build from the shared art library.</summary>
    public static Task LoadAhead(string build) => Assets.Art.LoadAhead(Of(build));
}
