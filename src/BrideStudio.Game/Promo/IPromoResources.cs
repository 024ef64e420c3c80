using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>The app's bundled promotion resources, by path.</summary>
public interface IPromoResources
{
    /// <summary>The text resource at a path, or none.</summary>
    string? LoadText(string path);

    /// <summary>The image resource at a path, or none.</summary>
    SpriteRef? LoadImage(string path);
}
