namespace BrideStudio.Game.Studio;

/// <summary>The same twenty categories as numbered by the versus contest.</summary>
public enum ScrollerSelectedItem
{
    sari = 0,
    hair = 1,
    Bags = 2,
    bangles = 3,
    Bindi = 4,
    blush = 5,
    earing = 6,
    eyebrow = 7,
    eyelashes = 8,
    eyelense = 9,
    eyeshades = 10,
    Lips = 11,
    Sharara = 12,
    Leehga = 13,
    magelsuter = 14,
    Mala = 15,
    Mathapatti = 16,
    neckless = 17,
    nosering = 18,
    shoes = 19,
}
