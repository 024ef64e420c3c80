namespace BrideStudio.Desktop.Wiring;

/// <summary>The ranges the stand-in ad networks' settings may take, from the command line or the build's own file.</summary>
public static class AdsLimits
{
    /// <summary>The share of ad loads that fill.</summary>
    public static readonly (double Min, double Max) Fill = (0, 1);

    /// <summary>The longest load latency in seconds.</summary>
    public static readonly (double Min, double Max) Latency = (0, 600);

    /// <summary>Seconds after launch with no full-screen ad.</summary>
    public static readonly (double Min, double Max) Grace = (0, 3600);

    /// <summary>Seconds before a full-screen ad can be closed.</summary>
    public static readonly (double Min, double Max) CloseAfter = (0, 600);
}
