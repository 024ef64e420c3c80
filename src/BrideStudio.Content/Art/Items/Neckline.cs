namespace BrideStudio.Content.Art.Items;

/// <summary>Neckline shapes of blouses and kurtis; all stay above the cover dress's neckline.</summary>
public enum Neckline { Round, Sweetheart, Vee, Boat, High }
