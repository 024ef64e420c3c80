namespace BrideStudio.Engine.Web;

/// <summary>Caps of one request: time, body size and redirects.</summary>
public sealed record WebLimits(TimeSpan Timeout, long MaxBytes, int MaxRedirects = 3)
{
    /// <summary>Limits for small text such as a feed.</summary>
    public static readonly WebLimits Text = new(TimeSpan.FromSeconds(10), 256 * 1024);

    /// <summary>Limits for an icon image.</summary>
    public static readonly WebLimits Image = new(TimeSpan.FromSeconds(10), 1024 * 1024);
}
