using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Scenes.Pieces;

/// <summary>The colours of the game's text and flat shapes, matched to the painted skin.</summary>
public static class Palette
{
    public static readonly Rgba Cream = new(255, 246, 228);
    public static readonly Rgba Gold = new(255, 204, 77);
    public static readonly Rgba Maroon = new(110, 16, 44);
    public static readonly Rgba DeepMaroon = new(70, 8, 28);
    public static readonly Rgba Rose = new(214, 51, 108);
    public static readonly Rgba Ink = new(74, 22, 40);
    public static readonly Rgba Dim = new(20, 4, 12, 170);
    public static readonly Rgba White = Rgba.White;
}
