namespace BrideStudio.Game.Promo;

/// <summary>
/// Decides whether an icon address built from the feed may be fetched: the game's name goes into it unescaped, so it
/// must still be an http, https or file address on the icon folder's host, naming a file inside the icon folder itself.
/// </summary>
public static class IconAddress
{
    /// <summary>True when <paramref name="address"/> may be downloaded as an icon of the folder <paramref name="folder"/>.</summary>
    public static bool IsAllowed(string address, string folder)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var icon) || !Uri.TryCreate(folder, UriKind.Absolute, out var root))
            return false;
        if (icon.Scheme is not ("http" or "https" or "file")) return false;
        if (icon.Scheme != root.Scheme || !string.Equals(icon.Host, root.Host, StringComparison.OrdinalIgnoreCase)) return false;
        if (icon.Query.Length != 0 || icon.Fragment.Length != 0) return false;
        if (icon.Scheme != "file") return icon.Port == root.Port && InFolder(icon.AbsolutePath, root.AbsolutePath);
        // The folder is the fence: no climbing out with "..", no sub-folders, no other file.
        var folderPath = Path.GetFullPath(root.LocalPath);
        var iconPath = Path.GetFullPath(icon.LocalPath);
        var parent = Path.GetDirectoryName(iconPath);
        return parent != null
            && string.Equals(Path.TrimEndingDirectorySeparator(parent), Path.TrimEndingDirectorySeparator(folderPath), StringComparison.Ordinal);
    }

    // The address is already free of "." and ".." segments; what follows the folder must be one plain name, and an
    // escaped slash counts as one, since a server may decode it.
    private static bool InFolder(string iconPath, string folderPath)
    {
        var folder = folderPath.EndsWith('/') ? folderPath : folderPath + "/";
        if (!iconPath.StartsWith(folder, StringComparison.Ordinal)) return false;
        var name = iconPath[folder.Length..];
        return name.Length > 0 && !name.Contains('/') && !name.Contains('\\')
            && !name.Contains("%2f", StringComparison.OrdinalIgnoreCase) && !name.Contains("%5c", StringComparison.OrdinalIgnoreCase)
            && !name.Contains("%2e%2e", StringComparison.OrdinalIgnoreCase);
    }
}
