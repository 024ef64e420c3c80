using System.Runtime.CompilerServices;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>A struck or plucked string (santoor, tanpura): bright at the strike, mellowing as it rings, two strings a hair apart.</summary>
internal sealed class PluckVoice : IDisposable
{
    private readonly Wavetable bright;
    private readonly Wavetable mellow;
    // A string struck at the same pitch rings the same way every time, so each pitch is rendered once.
    private readonly Dictionary<double, SampleBuffer> rendered = new();

    public PluckVoice(Wavetable bright, Wavetable mellow)
    {
        this.bright = bright;
        this.mellow = mellow;
    }

    /// <summary>Time constant of the ring, seconds.</summary>
    public double Decay { get; init; } = 0.5;

    /// <summary>Time constant of the fading brightness, seconds.</summary>
    public double BrightDecay { get; init; } = 0.12;

    /// <summary>How far the second string is from the first, in cents (gives the shimmer of a course of strings).</summary>
    public double DetuneCents { get; init; } = 3;

    /// <summary>Rise time of the strike, seconds; a few milliseconds keeps it soft.</summary>
    public double Attack { get; init; } = 0.004;

    /// <summary>Slow wobble of brightness (the buzz of a tanpura's bridge), cycles per second; 0 for none.</summary>
    public double Shimmer { get; init; }

    /// <summary>Renders a note into a buffer.</summary>
    public void Play(SampleBuffer into, double start, double hz, float gain)
    {
        if (!rendered.TryGetValue(hz, out var note)) rendered[hz] = note = Render(hz, into.SampleRate);
        into.Add(into.At(start), note.Samples, gain);
    }

    /// <summary>Frees the rendered notes.</summary>
    public void Dispose()
    {
        foreach (var note in rendered.Values) note.Dispose();
        rendered.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SampleBuffer Render(double hz, int sr)
    {
        // Four time constants: the ring is 35 dB down, below the rest of the mix.
        var length = (int)(Math.Min(4 * Decay, 6.0) * sr);
        var note = new SampleBuffer(length, wrap: false, sr);
        var s = note.Samples;
        var attack = Math.Max(1, (int)(Attack * sr));
        var decay = Envelope.DecayFactor(Decay, sr);
        var brightDecay = Envelope.DecayFactor(BrightDecay, sr);
        var step1 = hz / sr;
        var step2 = hz * Math.Pow(2, DetuneCents / 1200) / sr;
        var shimmerStep = Shimmer / sr;
        Phase p1 = default, p2 = default, ps = default;
        var amp = 1f;
        var b = 1f;
        var i = 0;
        // While the strike is bright the two tables are blended; once it has mellowed only one is read per string.
        for (; i < length && (b > 0.002f || Shimmer > 0); i++)
        {
            var ph1 = p1.Step(step1);
            var ph2 = p2.Step(step2);
            var mix = Shimmer > 0 ? b * 0.7f + 0.3f * (0.5f + 0.5f * Wavetable.Sine.At(ps.Step(shimmerStep))) : b;
            var m1 = mellow.At(ph1);
            var m2 = mellow.At(ph2);
            var v1 = m1 + (bright.At(ph1) - m1) * mix;
            var v2 = m2 + (bright.At(ph2) - m2) * mix;
            s[i] = (v1 + 0.8f * v2) * 0.55f * amp * (i < attack ? Envelope.Rise(i, attack) : 1f);
            amp *= decay;
            b *= brightDecay;
        }
        for (; i < length; i++)
        {
            s[i] = (mellow.At(p1.Step(step1)) + 0.8f * mellow.At(p2.Step(step2))) * 0.55f * amp;
            amp *= decay;
        }
        Envelope.FadeEdges(s, 0, Math.Min(length / 4, sr / 20));
        return note;
    }
}
