/*
 * Makes 1 by 1 sprites, with four bytes for the single pixel, which tests tell apart by name.
 */
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Game.Tests.Framework;

/// <summary>Tiny named sprites for fixtures.</summary>
public static class Sprites
{
    public static SpriteRef Named(string name) => new(name, new PixelImage(1, 1, new byte[4]));
}
