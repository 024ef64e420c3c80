using BrideStudio.Content.Art;

namespace BrideStudio.Content.Tests.Art;

/// <summary>One painted library shared by the art tests, since painting everything takes a second or two.</summary>
public sealed class ArtFixture
{
    public const int Seed = 20240611;

    public ArtFixture()
    {
        Library = new ArtLibrary(Seed);
        Library.PaintAll();
    }

    public ArtLibrary Library { get; }
}
