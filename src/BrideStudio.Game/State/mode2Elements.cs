using System.Text.Json.Serialization;

namespace BrideStudio.Game.State;

/// <summary>A second set of lock lists, saved with the rest; nothing fills or reads them, so they stay empty.</summary>
public sealed class mode2Elements : LockLists
{
    /// <summary>Second-set locks of the extra eye shade items, saved between the nose rings and the shoes.</summary>
    [JsonPropertyOrder(Gap)]
    public List<bool> Eyeshdeslock = new();
}
