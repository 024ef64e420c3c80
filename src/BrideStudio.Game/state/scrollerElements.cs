namespace BrideStudio.Game.State;

/// <summary>The styling catalogue's saved lock lists, one per category; element i is item i's lock (true = locked).</summary>
public sealed class scrollerElements
{
    /// <summary>Locks of the sari items.</summary>
    public List<bool> sarilock = new();

    /// <summary>Locks of the hairstyle items.</summary>
    public List<bool> hairlock = new();

    /// <summary>Locks of the bangles items.</summary>
    public List<bool> bangleslock = new();

    /// <summary>Locks of the lips items.</summary>
    public List<bool> lipslock = new();

    /// <summary>Locks of the necklace items.</summary>
    public List<bool> necklesslock = new();

    /// <summary>Locks of the earring items.</summary>
    public List<bool> earinglock = new();

    /// <summary>Locks of the eyebrow items.</summary>
    public List<bool> eyebrowlock = new();

    /// <summary>Locks of the mathapatti items.</summary>
    public List<bool> mathapattilock = new();

    /// <summary>Locks of the nose ring items.</summary>
    public List<bool> noseringlock = new();

    /// <summary>Locks of the shoes items.</summary>
    public List<bool> shoesLock = new();

    /// <summary>Locks of the bag items.</summary>
    public List<bool> bagsLock = new();

    /// <summary>Belongs to no category (bangles use <see cref="bangleslock"/>); saved empty.</summary>
    public List<bool> banglesLock = new();

    /// <summary>Locks of the sharara items.</summary>
    public List<bool> shararaLock = new();

    /// <summary>Locks of the lehenga items.</summary>
    public List<bool> leehgaLock = new();

    /// <summary>Locks of the bindi items.</summary>
    public List<bool> BindiLock = new();

    /// <summary>Locks of the blush items.</summary>
    public List<bool> blushLock = new();

    /// <summary>Locks of the eyelash items.</summary>
    public List<bool> eyelashesLock = new();

    /// <summary>Locks of the eye shade items.</summary>
    public List<bool> eyeshadesLock = new();

    /// <summary>Locks of the mangalsutra items.</summary>
    public List<bool> magelsuterLock = new();

    /// <summary>Locks of the mala items.</summary>
    public List<bool> malaLock = new();

    /// <summary>Locks of the eye lens items.</summary>
    public List<bool> eyelenseLock = new();
}
