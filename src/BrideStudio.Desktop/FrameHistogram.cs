namespace BrideStudio.Desktop;

/// <summary>
/// Counts of values in logarithmic buckets 1 % wide, with each bucket's sum: percentiles to within a bucket, an exact
/// count, mean and max, in a table that never grows however long the run.
/// </summary>
public sealed class FrameHistogram
{
    /// <summary>How much wider than the one below it each bucket is: a percentile is within this share of the true one.</summary>
    public const double Precision = 0.01;

    private static readonly double LogGrowth = Math.Log(1 + Precision);
    private readonly double smallest;
    private readonly long[] counts;
    private readonly double[] sums;
    private double sum;
    private double max = double.NegativeInfinity;

    /// <summary>Buckets from <paramref name="smallest"/> to <paramref name="largest"/>; values beyond either end share the end's bucket.</summary>
    public FrameHistogram(double smallest, double largest)
    {
        this.smallest = smallest;
        // Bucket 0 takes zero and whatever lies below the smallest, the last one whatever lies above the largest.
        var buckets = 2 + (int)Math.Ceiling(Math.Log(largest / smallest) / LogGrowth);
        counts = new long[buckets];
        sums = new double[buckets];
    }

    /// <summary>A histogram of milliseconds, from a microsecond to hours.</summary>
    public static FrameHistogram OfMilliseconds() => new(1e-3, 1e7);

    /// <summary>A histogram of byte counts, from one byte to a terabyte.</summary>
    public static FrameHistogram OfBytes() => new(1, 1e12);

    /// <summary>How many values were added.</summary>
    public long Count { get; private set; }

    /// <summary>The largest value added, exactly; 0 when there is none.</summary>
    public double Max => Count == 0 ? 0 : max;

    /// <summary>The mean of the values added, exactly; 0 when there is none.</summary>
    public double Mean => Count == 0 ? 0 : sum / Count;

    /// <summary>Adds a value.</summary>
    public void Add(double value)
    {
        var i = value < smallest ? 0 : Math.Min(counts.Length - 1, 1 + (int)(Math.Log(value / smallest) / LogGrowth));
        counts[i]++;
        sums[i] += value;
        sum += value;
        Count++;
        if (value > max) max = value;
    }

    /// <summary>
    /// The value at share <paramref name="q"/> (the round(q·(n−1))-th smallest, counting from 0), given as the mean of the
    /// values in its bucket: exact when they are all alike, within <see cref="Precision"/> of it otherwise; 0 when empty.
    /// </summary>
    public double Percentile(double q)
    {
        if (Count == 0) return 0;
        var rank = Math.Min(Count - 1, (long)Math.Floor(q * (Count - 1) + 0.5));
        long seen = 0;
        for (var i = 0; i < counts.Length; i++)
        {
            seen += counts[i];
            if (seen > rank) return sums[i] / counts[i];
        }
        return Max;
    }

    /// <summary>The summary every figure of the stats file gets: p50, p95, p99, max and mean.</summary>
    public StatsSummary Summary() => new(Percentile(0.5), Percentile(0.95), Percentile(0.99), Max, Mean);
}
