/*
 * Named colours that the window tests draw with and then look for in grabbed images. Shots.Near
 * compares channel by channel within a tolerance, so two colours can be told apart only if some
 * channel differs by more than that tolerance.
 */
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Colours far enough apart that each drawn element can be told by its colour.</summary>
public static class Palette
{
    public static readonly Rgba Background = new(30, 60, 90);
    public static readonly Rgba Red = new(220, 30, 30);
    public static readonly Rgba Green = new(40, 200, 60);
    public static readonly Rgba Yellow = new(240, 220, 40);
    public static readonly Rgba Magenta = new(200, 40, 200);
    public static readonly Rgba Cyan = new(40, 200, 210);
    public static readonly Rgba Orange = new(250, 140, 20);
    public static readonly Rgba Blue = new(30, 60, 230);
    public static readonly Rgba Lime = new(150, 230, 40);
    public static readonly Rgba Pink = new(250, 150, 190);
    public static readonly Rgba Plum = new(130, 40, 90);
    public static readonly Rgba Teal = new(20, 160, 140);
    public static readonly Rgba Purple = new(120, 50, 180);
    /// <summary>
    /// Yellow and Orange are the close ones, each 40 away in green (220 and 140 against 180), so a
    /// tolerance of 40 would confuse them.
    /// </summary>
    public static readonly Rgba Gold = new(230, 180, 50);
    public static readonly Rgba Gray = new(128, 128, 128);
}
