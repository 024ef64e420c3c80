namespace BrideStudio.Desktop.Tests.Release;

/// <summary>A table of cases run under Wine: skipped, saying why, where Wine is not there to run them.</summary>
public sealed class WineTheoryAttribute : TheoryAttribute
{
    public WineTheoryAttribute()
    {
        if (Wine.WhyMissing is { } why) Skip = why;
    }
}
