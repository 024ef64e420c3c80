namespace BrideStudio.Content.Audio.Synth;

/// <summary>One cycle of a waveform built from harmonic amplitudes, read with linear interpolation.</summary>
internal sealed class Wavetable
{
    private const int Size = 2048;
    private readonly float[] table = new float[Size + 1];

    private Wavetable(float[] amplitudes)
    {
        var peak = 0.0;
        var raw = new double[Size];
        for (var i = 0; i < Size; i++)
        {
            var x = 2 * Math.PI * i / Size;
            var v = 0.0;
            for (var h = 0; h < amplitudes.Length; h++) v += amplitudes[h] * Math.Sin((h + 1) * x);
            raw[i] = v;
            peak = Math.Max(peak, Math.Abs(v));
        }
        for (var i = 0; i < Size; i++) table[i] = (float)(raw[i] / peak);
        table[Size] = table[0];
    }

    /// <summary>A pure sine.</summary>
    public static Wavetable Sine { get; } = new([1f]);

    /// <summary>A table whose harmonic n (from 1) has amplitude amplitudes[n-1]; scaled to a peak of 1.</summary>
    public static Wavetable FromHarmonics(params float[] amplitudes) => new(amplitudes);

    /// <summary>The value at a phase counted in cycles, in [0, 1).</summary>
    public float At(double phase)
    {
        var p = phase * Size;
        var i = (int)p;
        var f = (float)(p - i);
        return table[i] + (table[i + 1] - table[i]) * f;
    }
}
