using BrideStudio.Engine.Graphics;

namespace BrideStudio.Engine.Automation;

/// <summary>The steps that size the window and picture it whole, around the canvas too.</summary>
public sealed partial class ScriptRunner
{
    // The window manager and the driver take a few frames to size a window; a size it never gets fails the step.
    private const int WindowFrames = 300;
    private int windowFramesLeft;
    private PixelImage? grabBefore;
    private bool grabAsked;

    private bool SizeWindow(string text)
    {
        var size = ScriptParser.WindowSize(text) ?? throw new ScriptFailure($"{text} is not a window size");
        var window = engine.Backend.Window;
        if (window.Size == null)
        {
            Host.Log.Info($"No window: the step window {text} was skipped.");
            return true;
        }
        if (window.Size == size)
        {
            windowFramesLeft = 0;
            return true;
        }
        if (windowFramesLeft == 0)
        {
            windowFramesLeft = WindowFrames;
            window.Resize(size.Width, size.Height);
            return false;
        }
        if (--windowFramesLeft == 0) throw new ScriptFailure($"the window stayed {window.Size?.Width}x{window.Size?.Height}");
        return false;
    }

    private bool WindowShot(string path)
    {
        var full = Path.IsPathRooted(path) ? path : Path.Combine(ShotDirectory, path);
        var renderer = engine.Backend.Renderer;
        if (engine.Backend.Window.Size == null)
        {
            Host.Log.Info($"No window: the shot {full} was skipped.");
            return true;
        }
        if (!grabAsked)
        {
            grabBefore = renderer.LastWindowGrab;
            renderer.GrabNextFrame();
            grabAsked = true;
            return false;
        }
        // The grab is read back while the next frame is presented.
        if (renderer.LastWindowGrab is not { } image || ReferenceEquals(image, grabBefore)) return false;
        grabAsked = false;
        grabBefore = null;
        PngEncoder.Write(image, full, Host.Data.Files);
        Host.Log.Info($"Window shot written to {full}");
        return true;
    }
}
