namespace BrideStudio.Content.Audio.Synth;

/// <summary>A reusable work area for rendering one note, so a piece does not allocate per note.</summary>
internal sealed class Scratch
{
    private float[] data = new float[4096];

    /// <summary>A cleared span of the given length.</summary>
    public Span<float> Take(int length)
    {
        if (data.Length < length) data = new float[Math.Max(length, data.Length * 2)];
        var span = data.AsSpan(0, length);
        span.Clear();
        return span;
    }
}
