/*
 * Holds the store items and checks each one, numbered from 1 in messages; an empty store is valid.
 */
using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>data/starter-store.json: the store items in order.</summary>
public sealed record StarterStoreFile(List<StarterStoreItem> Items) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        for (var i = 0; i < Items.Count; i++) EmbeddedData.ValidatePart($"item {i + 1}", Items[i]);
    }
}
