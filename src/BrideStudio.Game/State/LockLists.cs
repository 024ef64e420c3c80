using System.Text.Json.Serialization;

namespace BrideStudio.Game.State;

/// <summary>The saved lock lists of the styling catalogue, one per category; element i is item i's lock (true = locked).</summary>
/// <remarks>
/// Both saved sets hold these lists; the second has one more between the nose rings and the shoes. The file writes
/// each set's members in that order, so the lists before the gap and after it are ordered on either side of it.
/// </remarks>
public abstract class LockLists
{
    /// <summary>Where a member of the second set falls between the two halves in the file.</summary>
    internal const int Gap = 0;

    /// <summary>Locks of the sari items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> sarilock = new();

    /// <summary>Locks of the hairstyle items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> hairlock = new();

    /// <summary>Locks of the bangles items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> bangleslock = new();

    /// <summary>Locks of the lips items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> lipslock = new();

    /// <summary>Locks of the necklace items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> necklesslock = new();

    /// <summary>Locks of the earring items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> earinglock = new();

    /// <summary>Locks of the eyebrow items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> eyebrowlock = new();

    /// <summary>Locks of the mathapatti items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> mathapattilock = new();

    /// <summary>Locks of the nose ring items.</summary>
    [JsonPropertyOrder(Gap - 1)]
    public List<bool> noseringlock = new();

    /// <summary>Locks of the shoes items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> shoesLock = new();

    /// <summary>Locks of the bag items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> bagsLock = new();

    /// <summary>Belongs to no category (bangles use <see cref="bangleslock"/>); saved empty.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> banglesLock = new();

    /// <summary>Locks of the sharara items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> shararaLock = new();

    /// <summary>Locks of the lehenga items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> leehgaLock = new();

    /// <summary>Locks of the bindi items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> BindiLock = new();

    /// <summary>Locks of the blush items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> blushLock = new();

    /// <summary>Locks of the eyelash items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> eyelashesLock = new();

    /// <summary>Locks of the eye shade items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> eyeshadesLock = new();

    /// <summary>Locks of the mangalsutra items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> magelsuterLock = new();

    /// <summary>Locks of the mala items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> malaLock = new();

    /// <summary>Locks of the eye lens items.</summary>
    [JsonPropertyOrder(Gap + 1)]
    public List<bool> eyelenseLock = new();
}
