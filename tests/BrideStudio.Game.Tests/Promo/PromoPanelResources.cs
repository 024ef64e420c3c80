/*
 * Serves developer lists and icons from memory, so a test decides which exist and can read back
 * which texts were requested.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Promo;

namespace BrideStudio.Game.Tests.Promo;

/// <summary>Developer files by studio name, and an icon for every bundle id except those listed as missing.</summary>
public sealed class PromoPanelResources : IPromoResources
{
    public Dictionary<string, string> Files { get; } = new();

    public HashSet<string> MissingIcons { get; } = new();

    public List<string> TextsAsked { get; } = new();

    /// <summary>
    /// Ids follow position: the second name gets appid 1.
    /// </summary>
    public static string File(params string[] names) =>
        "<?xml version=\"1.0\"?><games>" + string.Join("", names.Select((n, i) => $"<game><appid>{i}</appid><name>{n}</name><bundleid>com.test.{n}</bundleid><extra/></game>")) + "</games>";

    public string? LoadText(string path)
    {
        // Noted before the lookup, so requests that find nothing are listed too.
        TextsAsked.Add(path);
        return Files.TryGetValue(path.Replace("CrossPromotion/Developers/", ""), out var f) ? f : null;
    }

    /// <summary>
    /// Matches the full path, with no folder prefix removed as LoadText does.
    /// </summary>
    public SpriteRef? LoadImage(string path) =>
        MissingIcons.Contains(path) ? null : new SpriteRef(path, new PixelImage(1, 1, new byte[4]));
}
