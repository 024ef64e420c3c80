using System.Text;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Hosting;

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

    /// <summary>Writes the bundle (once per data folder and run) and returns the feed and icon folder addresses.</summary>
    public static (string FeedUrl, string IconUrl) Ensure(HostServices host)
    {
        var folder = Path.GetFullPath(host.Data.PathOf(FolderName));
        var icons = Path.Combine(folder, "icons");
        var feed = Path.Combine(folder, "feed.json");
        var files = host.Data.Files;
        lock (Gate)
        {
            try
            {
                files.CreateDirectory(icons);
                var settings = PromoSettings.Bundled;
                files.Write(feed, Encoding.UTF8.GetBytes(settings.BundledFeed));
                foreach (var (name, art) in settings.BundledIcons)
                {
                    var file = Path.Combine(icons, name + ".png");
                    if (files.FileExists(file)) continue;
                    // An icon is written once and then trusted: half a file must never get its name.
                    var temp = file + ".tmp";
                    // Read into a lease, not kept by the sprite: the picture is only passed on.
                    using (var pixels = PromoArt.Icon(art).TakePixels())
                        files.Write(temp, PngEncoder.Encode(pixels.Width, pixels.Height, pixels.Rgba));
                    files.Replace(temp, file);
                }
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
        return (new Uri(feed).AbsoluteUri, new Uri(icons + Path.DirectorySeparatorChar).AbsoluteUri);
    }
}
