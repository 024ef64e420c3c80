namespace BrideStudio.Bench;

/// <summary>Frame times of one variant in milliseconds, and their percentiles.</summary>
public sealed class FrameTimes
{
    private readonly List<double> ms = new();

    public FrameTimes(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public int Count => ms.Count;

    public void Add(double milliseconds) => ms.Add(milliseconds);

    /// <summary>The value below which a share q of the frames fall (nearest rank).</summary>
    public double Percentile(double q)
    {
        if (ms.Count == 0) return double.NaN;
        var sorted = ms.OrderBy(v => v).ToArray();
        var rank = (int)Math.Ceiling(q * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    public double Median => Percentile(0.5);

    public double Max => ms.Count == 0 ? double.NaN : ms.Max();

    public double Mean => ms.Count == 0 ? double.NaN : ms.Average();
}
