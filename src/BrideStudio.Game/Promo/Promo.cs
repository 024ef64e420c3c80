namespace BrideStudio.Game.Promo;

/// <summary>The promotion panel's layout.</summary>
public enum Promo
{
    Banner = 0,
    Frame = 1,
}
