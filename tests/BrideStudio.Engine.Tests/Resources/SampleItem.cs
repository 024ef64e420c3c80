/*
 * Refuses a negative price, zero being allowed, in words without a subject, because the list's
 * check puts the item's position in front.
 */
using BrideStudio.Engine.Resources;

namespace BrideStudio.Engine.Tests.Resources;

/// <summary>One item of <see cref="SampleFile"/>.</summary>
public sealed record SampleItem(string Name, int Price) : IDataFile
{
    public void Validate()
    {
        if (Price < 0) throw new InvalidDataException("has a negative price.");
    }
}
