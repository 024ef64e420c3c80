using BrideStudio.Engine.Randomness;

namespace BrideStudio.Engine.Tests.Randomness;

/// <summary>
/// A seed gives the draws it always gave: the committed play-throughs (surprise looks, judges, ad fills) are written
/// against them. The numbers were drawn by the generator as it stood before it moved onto the shared core.
/// </summary>
public class SeededRandomTests
{
    [Fact]
    public void Seed_one_draws_the_integers_it_always_drew()
    {
        var random = new SeededRandom(1);
        Assert.Equal(new[] { 9, 428, 35, 152, 963, 167 }, Enumerable.Range(0, 6).Select(_ => random.Range(0, 1000)).ToArray());
    }

    [Fact]
    public void Seed_zero_draws_the_fractions_it_always_drew()
    {
        var random = new SeededRandom(0);
        Assert.Equal(new[] { 0.7455286005, 0.03954888448, 0.5899498643 }, new[] { random.NextDouble(), random.NextDouble(), random.NextDouble() }, new Near());
    }

    private sealed class Near : IEqualityComparer<double>
    {
        public bool Equals(double a, double b) => Math.Abs(a - b) < 1e-9;

        public int GetHashCode(double d) => 0;
    }
}
