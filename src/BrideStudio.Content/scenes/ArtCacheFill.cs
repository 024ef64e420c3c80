using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Content.Scenes;

/// <summary>
/// Paints the art no screen has shown yet into the disk cache on a few worker threads, once the first frame is up: on
/// a first launch the dress-up screen, whose strips measure every item, then opens without painting them all.
/// </summary>
public static class ArtCacheFill
{
    /// <summary>
    /// Starts the fill on at most a quarter of the cores (no more than three), so that the screens the player is on
    /// keep their frames. A fault is logged; the art it left out is painted when first shown. The starter build's
    /// sample game shows a handful of pictures, each painted when first shown: nothing is filled for it.
    /// </summary>
    public static Task Start(string build, GameLog log)
    {
        if (build == "starter") return Task.CompletedTask;
        var threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
        return Task.Factory.StartNew(() =>
        {
            try
            {
                Assets.Art.FillCache(threads);
            }
            catch (Exception e)
            {
                log.Warning($"The art cache could not be filled ahead: {e.Message}");
            }
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }
}
