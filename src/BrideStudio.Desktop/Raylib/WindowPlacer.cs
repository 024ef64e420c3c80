namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Decides where the window opens: the first time as large as the monitor leaves room for (its panels and the title
/// bar), in the monitor's own shape, since the backdrop fills what the canvas does not; after that where the player
/// left it, unless that place is on no monitor any more (one unplugged, a smaller resolution), when it opens centred.
/// </summary>
public static class WindowPlacer
{
    /// <summary>Share of each side of the monitor a first window takes, leaving room for panels and a title bar.</summary>
    public const float FirstShare = 0.9f;

    /// <summary>The smallest drawing area the window can be made.</summary>
    public const int MinWidth = 180, MinHeight = 320;

    // A window is where the player can find it when this much of its top, where the title bar is, is on a monitor.
    private const int GraspWidth = 120, GraspHeight = 40;

    /// <summary>The first window on a monitor: nine tenths of it each way, centred.</summary>
    public static WindowPlacement First(MonitorArea monitor) =>
        Centred(monitor, (int)MathF.Round(monitor.Width * FirstShare), (int)MathF.Round(monitor.Height * FirstShare), false);

    /// <summary>
    /// The placement a saved one opens at on these monitors: as saved when its top is on one of them (made no larger
    /// than that monitor), else at its size (made to fit) centred on the monitor the window opens on.
    /// </summary>
    public static WindowPlacement Restore(WindowPlacement saved, IReadOnlyList<MonitorArea> monitors, int current)
    {
        if (monitors.Count == 0) return saved with { Width = Math.Max(MinWidth, saved.Width), Height = Math.Max(MinHeight, saved.Height) };
        var home = monitors[Math.Clamp(current, 0, monitors.Count - 1)];
        foreach (var m in monitors)
        {
            var (across, down) = m.Overlap(saved.X, saved.Y, saved.Width, Math.Min(saved.Height, GraspHeight));
            if (across < Math.Min(GraspWidth, saved.Width) || down < Math.Min(GraspHeight, saved.Height)) continue;
            var w = Math.Clamp(saved.Width, MinWidth, Math.Max(MinWidth, m.Width));
            var h = Math.Clamp(saved.Height, MinHeight, Math.Max(MinHeight, m.Height));
            return saved with { Width = w, Height = h };
        }
        var fitW = Math.Clamp(saved.Width, MinWidth, Math.Max(MinWidth, (int)(home.Width * FirstShare)));
        var fitH = Math.Clamp(saved.Height, MinHeight, Math.Max(MinHeight, (int)(home.Height * FirstShare)));
        return Centred(home, fitW, fitH, saved.Fullscreen);
    }

    private static WindowPlacement Centred(MonitorArea m, int width, int height, bool fullscreen) =>
        new(m.X + (m.Width - width) / 2, m.Y + (m.Height - height) / 2, width, height, fullscreen);
}
