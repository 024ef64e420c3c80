using BrideStudio.Engine.Resources;

namespace BrideStudio.Content.Scenes.Starter;

/// <summary>One item of the starter store: its name, the key the store knows it by, its price and how many it gives.</summary>
public sealed record StarterStoreItem(string Name, string Key, int Price, int Amount) : IDataFile
{
    /// <inheritdoc />
    public void Validate()
    {
        if (Name.Length == 0 || Price < 0) throw new InvalidDataException("needs a name and a price of 0 or more.");
    }
}
