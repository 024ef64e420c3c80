using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Content.Scenes;

/// <summary>
/// Paints the art no screen has shown yet into the disk cache on a few worker threads, once the first frame is up: on
/// a first launch the dress-up screen, whose strips measure every item, then opens without painting them all.
/// </summary>
public sealed class ArtCacheFill
{
    // Long enough for the pictures being painted to be written whole; the rest is left for the next launch.
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(5);

    private readonly CancellationTokenSource stop = new();
    private Task running = Task.CompletedTask;

    private ArtCacheFill()
    {
    }

    /// <summary>
    /// Starts the fill on at most a quarter of the cores (no more than three), so that the screens the player is on
    /// keep their frames. A fault is logged; the art it left out is painted when first shown. The starter build's
    /// sample game shows a handful of pictures, each painted when first shown: nothing is filled for it.
    /// </summary>
    public static ArtCacheFill Start(string build, GameLog log)
    {
        var fill = new ArtCacheFill();
        if (build == "starter") return fill;
        var threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
        var token = fill.stop.Token;
        fill.running = Task.Factory.StartNew(() =>
        {
            try
            {
                Assets.Art.FillCache(threads, token);
            }
            catch (OperationCanceledException)
            {
                // The game is closing: the pictures not yet painted are painted on a later launch.
            }
            catch (Exception e)
            {
                log.Warning($"The art cache could not be filled ahead: {e.Message}");
            }
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        return fill;
    }

    /// <summary>
    /// Stops the fill as the game closes and waits for the pictures being written, so that none is left half made
    /// when the process ends.
    /// </summary>
    public void Stop()
    {
        stop.Cancel();
        running.Wait(StopWait);
    }
}
