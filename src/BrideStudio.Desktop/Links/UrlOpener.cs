namespace BrideStudio.Desktop.Links;

/// <summary>One program a desktop opens web pages with, and the words it wants before the address.</summary>
public sealed record UrlOpener(string Program, params string[] Before)
{
    /// <summary>The usual openers of this operating system, in the order they are tried; none on Windows, where the shell opens pages.</summary>
    public static IReadOnlyList<UrlOpener> ForThisSystem() =>
        OperatingSystem.IsWindows() ? []
        : OperatingSystem.IsMacOS() ? [new("open")]
        : [new("xdg-open"), new("gio", "open"), new("sensible-browser"), new("x-www-browser")];
}
