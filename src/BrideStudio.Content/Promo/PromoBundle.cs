using System.Runtime.CompilerServices;
using System.Text;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;
using BrideStudio.Engine.Storage;
using BrideStudio.Game.Promo;

namespace BrideStudio.Content.Promo;

/// <summary>
/// Puts the feed and icons shipped with the game into the data folder, so the promotion code fetches them through
/// file:// addresses exactly as it fetches a served feed, and works without a network.
/// </summary>
public static class PromoBundle
{
    /// <summary>The bundle's folder inside the data folder.</summary>
    public const string FolderName = "promo-bundle";

    private static readonly object Gate = new();

    // The runs whose bundle is in place, with its folder: every screen with promotions asks, the files are looked at once.
    private static readonly ConditionalWeakTable<HostServices, string> Ready = new();

    /// <summary>Writes what of the bundle is missing, changed or damaged (once per data folder and run) and returns the feed and icon folder addresses.</summary>
    public static (string FeedUrl, string IconUrl) Ensure(HostServices host)
    {
        var folder = Path.GetFullPath(host.Data.PathOf(FolderName));
        var icons = Path.Combine(folder, "icons");
        var feed = Path.Combine(folder, "feed.json");
        lock (Gate)
        {
            if (!Ready.TryGetValue(host, out var done) || done != folder)
            {
                try
                {
                    host.Data.Files.CreateDirectory(icons);
                    var settings = PromoSettings.Bundled;
                    EnsureFeed(host, feed, Encoding.UTF8.GetBytes(settings.BundledFeed));
                    foreach (var (name, art) in settings.BundledIcons) EnsureIcon(host, Path.Combine(icons, name + ".png"), PromoArt.Icon(art));
                    Ready.AddOrUpdate(host, folder);
                }
                catch (IOException e)
                {
                    host.Log.Warning($"The bundled promotion could not be written: {e.Message}");
                }
                catch (UnauthorizedAccessException e)
                {
                    host.Log.Warning($"The bundled promotion could not be written: {e.Message}");
                }
            }
        }
        return (new Uri(feed).AbsoluteUri, new Uri(icons + Path.DirectorySeparatorChar).AbsoluteUri);
    }

    // The feed may be being read (by a screen's promotion still fetching it): it is left alone when it is the game's
    // own, and otherwise replaced in one rename, never rewritten in place.
    private static void EnsureFeed(HostServices host, string feed, byte[] bytes)
    {
        var files = host.Data.Files;
        if (files.Kind(feed) == EntryKind.File)
        {
            try
            {
                if (files.ReadAllBytes(feed, bytes.Length).AsSpan().SequenceEqual(bytes)) return;
            }
            catch (IOException)
            {
                // Longer than the game's feed, or unreadable: it is written again below.
            }
        }
        host.Data.Durable.Write(feed, bytes, keepBackup: false);
    }

    // An icon is trusted only while it decodes whole at its painted size; a damaged one would keep its game from ever
    // being promoted, so it is painted and written again from the game's own art.
    private static void EnsureIcon(HostServices host, string file, SpriteRef art)
    {
        var files = host.Data.Files;
        if (files.Kind(file) != EntryKind.Missing)
        {
            if (BundledIcon.Problem(files, file, art.Width, art.Height) is not { } problem) return;
            host.Log.Warning($"The bundled promotion icon {file} is damaged ({problem}); it is written again.");
        }
        // Half a file must never get its name.
        var temp = file + ".tmp";
        // Read into a lease, not kept by the sprite: the picture is only passed on.
        using (var pixels = art.TakePixels())
            files.Write(temp, PngEncoder.Encode(pixels.Width, pixels.Height, pixels.Rgba));
        files.Replace(temp, file);
    }
}
