using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Desktop.Tests.Quality;

/// <summary>A theory that needs a real tmpfs mount: reported as skipped, with the reason, on a machine that cannot mount one.</summary>
public sealed class TmpfsTheoryAttribute : TheoryAttribute
{
    public TmpfsTheoryAttribute()
    {
        if (TmpfsMount.Unavailable is { } reason) Skip = reason;
    }
}
