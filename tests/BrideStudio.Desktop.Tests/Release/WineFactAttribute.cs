namespace BrideStudio.Desktop.Tests.Release;

/// <summary>A test that runs a Windows build under Wine: skipped, saying why, where Wine is not there to run it.</summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (Wine.WhyMissing is { } why) Skip = why;
    }
}
