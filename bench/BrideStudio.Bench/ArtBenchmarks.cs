using BenchmarkDotNet.Attributes;
using BrideStudio.Content.Art;
using BrideStudio.Game.Studio;

namespace BrideStudio.Bench;

/// <summary>BenchmarkDotNet view of the art: a whole library, one garment, one face item, one background.</summary>
[MemoryDiagnoser]
public class ArtBenchmarks
{
    private readonly ArtLibrary art = new(1);

    /// <summary>Every sprite, on all threads, into a fresh library.</summary>
    [Benchmark]
    public int PaintEverything() => new ArtLibrary(1).PaintAll();

    /// <summary>The largest item kind: a lehenga at body density.</summary>
    [Benchmark]
    public int Lehenga() => art.PaintFresh(ArtKeys.Item(IndianDressUpSelectedItem.Leehga, 0)).Width;

    /// <summary>A dense face item.</summary>
    [Benchmark]
    public int Hair() => art.PaintFresh(ArtKeys.Item(IndianDressUpSelectedItem.hair, 7)).Width;

    /// <summary>A full-screen background.</summary>
    [Benchmark]
    public int Background() => art.PaintFresh(ArtKeys.BgDressUp).Width;
}
