using BrideStudio.Engine.Tests.Support;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>A fact that needs a real tmpfs mount: reported as skipped, with the reason, on a machine that cannot mount one.</summary>
public sealed class TmpfsFactAttribute : FactAttribute
{
    public TmpfsFactAttribute()
    {
        if (TmpfsMount.Unavailable is { } reason) Skip = reason;
    }
}
