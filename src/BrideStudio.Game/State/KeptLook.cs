namespace BrideStudio.Game.State;

/// <summary>
/// A look kept in the book: what the bride wore, the picture file saved with it when the camera kept it, and the venue
/// she stood in (none: the arch).
/// </summary>
public sealed record KeptLook(IReadOnlyList<KeptItem> Items, string? Picture = null, string? Venue = null)
{
    /// <summary>True when both hold the same items in the same colours, whatever their order.</summary>
    public bool SameItems(KeptLook other) =>
        Items.Count == other.Items.Count && Items.OrderBy(i => i.Category).SequenceEqual(other.Items.OrderBy(i => i.Category));
}
