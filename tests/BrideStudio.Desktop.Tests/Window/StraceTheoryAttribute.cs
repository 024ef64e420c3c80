namespace BrideStudio.Desktop.Tests.Window;

/// <summary>A table of cases that list the files the app opens: skipped, saying why, where they cannot be listed.</summary>
public sealed class StraceTheoryAttribute : TheoryAttribute
{
    public StraceTheoryAttribute()
    {
        if (OpenedFiles.WhyNot is { } why) Skip = why;
    }
}
