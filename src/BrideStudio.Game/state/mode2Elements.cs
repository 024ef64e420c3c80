namespace BrideStudio.Game.State;

/// <summary>A second set of lock lists, saved with the rest; nothing fills or reads them, so they stay empty.</summary>
public sealed class mode2Elements
{
    /// <summary>Second-set locks of the sari items.</summary>
    public List<bool> sarilock = new();

    /// <summary>Second-set locks of the hairstyle items.</summary>
    public List<bool> hairlock = new();

    /// <summary>Second-set locks of the bangles items.</summary>
    public List<bool> bangleslock = new();

    /// <summary>Second-set locks of the lips items.</summary>
    public List<bool> lipslock = new();

    /// <summary>Second-set locks of the necklace items.</summary>
    public List<bool> necklesslock = new();

    /// <summary>Second-set locks of the earring items.</summary>
    public List<bool> earinglock = new();

    /// <summary>Second-set locks of the eyebrow items.</summary>
    public List<bool> eyebrowlock = new();

    /// <summary>Second-set locks of the mathapatti items.</summary>
    public List<bool> mathapattilock = new();

    /// <summary>Second-set locks of the nose ring items.</summary>
    public List<bool> noseringlock = new();

    /// <summary>Second-set locks of the extra eye shade items.</summary>
    public List<bool> Eyeshdeslock = new();

    /// <summary>Second-set locks of the shoes items.</summary>
    public List<bool> shoesLock = new();

    /// <summary>Second-set locks of the bag items.</summary>
    public List<bool> bagsLock = new();

    /// <summary>Second-set locks of the second bangles items.</summary>
    public List<bool> banglesLock = new();

    /// <summary>Second-set locks of the sharara items.</summary>
    public List<bool> shararaLock = new();

    /// <summary>Second-set locks of the lehenga items.</summary>
    public List<bool> leehgaLock = new();

    /// <summary>Second-set locks of the bindi items.</summary>
    public List<bool> BindiLock = new();

    /// <summary>Second-set locks of the blush items.</summary>
    public List<bool> blushLock = new();

    /// <summary>Second-set locks of the eyelash items.</summary>
    public List<bool> eyelashesLock = new();

    /// <summary>Second-set locks of the eye shade items.</summary>
    public List<bool> eyeshadesLock = new();

    /// <summary>Second-set locks of the mangalsutra items.</summary>
    public List<bool> magelsuterLock = new();

    /// <summary>Second-set locks of the mala items.</summary>
    public List<bool> malaLock = new();

    /// <summary>Second-set locks of the eye lens items.</summary>
    public List<bool> eyelenseLock = new();
}
