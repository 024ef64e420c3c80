namespace BrideStudio.Game.State;

/// <summary>A look kept in the book: what the bride wore, and the picture file saved with it when the camera kept it.</summary>
public sealed record KeptLook(IReadOnlyList<KeptItem> Items, string? Picture = null)
{
    /// <summary>True when both hold the same items in the same colours, whatever their order.</summary>
    public bool SameItems(KeptLook other) =>
        Items.Count == other.Items.Count && Items.OrderBy(i => i.Category).SequenceEqual(other.Items.OrderBy(i => i.Category));
}
