namespace BrideStudio.Game.Text;

/// <summary>A language the game's texts are written in.</summary>
public enum Language
{
    /// <summary>English, the language of the design's own texts.</summary>
    English,

    /// <summary>Hindi, in Devanagari.</summary>
    Hindi,
}
