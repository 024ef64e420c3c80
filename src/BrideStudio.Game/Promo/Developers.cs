namespace BrideStudio.Game.Promo;

/// <summary>The maker's studios; a value's name names its developer file and icon folder.</summary>
public enum Developers
{
    LotusLane = 0,
    PeacockPixel = 1,
    MangoMoon = 2,
    HennaHills = 3,
    TablaTots = 4,
}
