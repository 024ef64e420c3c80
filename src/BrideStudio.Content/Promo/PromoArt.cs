using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Elements;

namespace BrideStudio.Content.Promo;

/// <summary>The painted icon of bundled promoted game i (the art library stands in for one not painted yet).</summary>
public static class PromoArt
{
    /// <summary>The icon sprite.</summary>
    public static SpriteRef Icon(int i) => Assets.Art.Sprite(ArtKeys.PromoGame(((i % ArtKeys.PromoCount) + ArtKeys.PromoCount) % ArtKeys.PromoCount));
}
