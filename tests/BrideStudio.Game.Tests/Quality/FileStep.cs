namespace BrideStudio.Game.Tests.Quality;

/// <summary>The steps of a durable write that a fault can hit.</summary>
public enum FileStep
{
    Create,
    Write,
    Flush,
    Rename,
}
