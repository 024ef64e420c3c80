using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Desktop;

/// <summary>The window's placement kept in prefs.json between runs.</summary>
public static class WindowPlacementPrefs
{
    /// <summary>The keys: the drawing area's left, top, width and height in screen pixels, and 1 for full screen.</summary>
    public const string X = "WindowX", Y = "WindowY", Width = "WindowWidth", Height = "WindowHeight", Fullscreen = "WindowFullscreen";

    /// <summary>The kept placement, or none when there is none (a first run) or it is incomplete.</summary>
    public static WindowPlacement? Read(PrefsStore prefs)
    {
        if (!prefs.HasKey(X) || !prefs.HasKey(Y) || !prefs.HasKey(Width) || !prefs.HasKey(Height)) return null;
        var w = prefs.GetInt(Width);
        var h = prefs.GetInt(Height);
        // A size no window could have is no placement at all: the first window's rule applies.
        if (w <= 0 || h <= 0 || w > ScriptParser.MaxWindowSide || h > ScriptParser.MaxWindowSide) return null;
        return new WindowPlacement(prefs.GetInt(X), prefs.GetInt(Y), w, h, prefs.GetInt(Fullscreen) == 1);
    }

    /// <summary>Keeps a placement (one write, none when it is as kept).</summary>
    public static void Keep(PrefsStore prefs, WindowPlacement p) => prefs.SetInts(
    [
        new(X, p.X), new(Y, p.Y), new(Width, p.Width), new(Height, p.Height), new(Fullscreen, p.Fullscreen ? 1 : 0),
    ]);
}
