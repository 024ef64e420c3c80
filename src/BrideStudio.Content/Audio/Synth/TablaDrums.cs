/*
 * Renders each drum stroke into its own buffer in the constructor, so playing a note is only a
 * scaled mix of finished samples. Bayan, Dayan and Damped synthesise the single strokes, and Sum
 * builds the two combined ones from buffers already made. Play turns seconds into a position with
 * the target buffer's rate but never resamples, so that rate must equal the one given here. The
 * strokes are held until Dispose, after which Play finds no key and throws.
 */
using System.Runtime.CompilerServices;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>Tabla strokes synthesised once from decaying sines and noise, then mixed in wherever they are played.</summary>
internal sealed class TablaDrums : IDisposable
{
    private readonly Dictionary<TablaStroke, SampleBuffer> strokes = new();
    private readonly int sampleRate;

    /// <summary>A pair whose dayan rings at <paramref name="dayanHz"/> (usually the tonic).</summary>
    public TablaDrums(double dayanHz, int sampleRate, uint seed)
    {
        this.sampleRate = sampleRate;
        // The strokes draw from this one source in turn, so reordering the calls below changes the
        // noise each one gets.
        var noise = new NoiseSource(seed);
        var ge = Bayan(0.55, open: true, noise);
        var na = Dayan(dayanHz, [1f, 0.55f, 0.38f, 0.22f, 0.12f], 0.30, 0.018f, noise);
        var tin = Dayan(dayanHz, [1f, 0.30f, 0.08f], 0.38, 0.010f, noise);
        strokes[TablaStroke.Ge] = ge;
        strokes[TablaStroke.Ka] = Bayan(0.09, open: false, noise);
        strokes[TablaStroke.Na] = na;
        strokes[TablaStroke.Tin] = tin;
        strokes[TablaStroke.Ti] = Damped(dayanHz * 2, noise);
        // Sum copies into a new buffer, so na and ge keep their own entries and Dispose frees each
        // buffer once.
        strokes[TablaStroke.Dha] = Sum(na, ge);
        strokes[TablaStroke.Dhin] = Sum(tin, ge);
    }

    /// <summary>Mixes a stroke into a buffer.</summary>
    public void Play(SampleBuffer into, double start, TablaStroke stroke, float gain) =>
        into.Add(into.At(start), strokes[stroke].Samples, gain);

    /// <summary>Frees the strokes.</summary>
    public void Dispose()
    {
        foreach (var stroke in strokes.Values) stroke.Dispose();
        strokes.Clear();
    }

    // The bass drum: a low sine whose pitch falls from the strike, with a soft thump of filtered noise.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SampleBuffer Bayan(double seconds, bool open, NoiseSource noise)
    {
        var n = (int)(seconds * sampleRate);
        var stroke = new SampleBuffer(n, wrap: false, sampleRate);
        var s = stroke.Samples;
        Phase p = default;
        var amp = 1f;
        var k = Envelope.DecayFactor(open ? 0.16 : 0.025, sampleRate);
        var thump = 0f;
        var attack = (int)(0.003 * sampleRate);
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / sampleRate;
            // The open stroke glides from 148 Hz towards 78, about 104 Hz after 0.05 s; the closed
            // one drops faster, from 150 towards 110.
            var hz = open ? 78 + 70 * Math.Exp(-t / 0.05) : 110 + 40 * Math.Exp(-t / 0.01);
            // A one-pole low-pass: each sample moves 8% of the way to the new noise value, which
            // dulls the hiss to a thud.
            thump += 0.08f * (noise.Next() - thump);
            var click = thump * MathF.Exp(-(float)t / 0.012f) * (open ? 1.5f : 3f);
            s[i] = (Wavetable.Sine.At(p.Step(hz / sampleRate)) * amp + click) * Envelope.Rise(i, attack);
            amp *= k;
        }
        // The decay has not reached zero where the buffer ends, so the tail is faded over its last
        // sixth to avoid a click.
        Envelope.FadeEdges(s, 0, n / 6);
        return stroke;
    }

    // The treble drum: its black patch makes the overtones nearly harmonic, so it rings with a clear pitch.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SampleBuffer Dayan(double hz, float[] partials, double decay, float click, NoiseSource noise)
    {
        var n = (int)(decay * 3.5 * sampleRate);
        var stroke = new SampleBuffer(n, wrap: false, sampleRate);
        var s = stroke.Samples;
        var attack = (int)(0.002 * sampleRate);
        for (var h = 0; h < partials.Length; h++)
        {
            // Overtones are stretched slightly: the fifth (h = 4) sounds at 5.08 times hz, not 5.
            var f = hz * (h + 1) * (1 + 0.004 * h);
            // Partials only rise, so the first one too high ends the loop; the limit stays below
            // half the sample rate, where tones would alias.
            if (f > sampleRate * 0.3) break;
            // Higher partials die sooner: with a decay of 0.30, the fifth gets 0.30 / 3.8, about
            // 0.079.
            var k = Envelope.DecayFactor(decay / (1 + 0.7 * h), sampleRate);
            var a = partials[h];
            Phase p = default;
            for (var i = 0; i < n; i++)
            {
                s[i] += Wavetable.Sine.At(p.Step(f / sampleRate)) * a;
                a *= k;
            }
        }
        var lp = 0f;
        for (var i = 0; i < n; i++)
        {
            lp += 0.35f * (noise.Next() - lp);
            s[i] = (s[i] * 0.5f + lp * click * 40f * MathF.Exp(-i / (0.004f * sampleRate))) * Envelope.Rise(i, attack);
        }
        Envelope.FadeEdges(s, 0, n / 6);
        return stroke;
    }

    // A finger kept on the skin: a short knock with little ring.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SampleBuffer Damped(double hz, NoiseSource noise)
    {
        var n = (int)(0.09 * sampleRate);
        var stroke = new SampleBuffer(n, wrap: false, sampleRate);
        var s = stroke.Samples;
        Phase p = default;
        var lp = 0f;
        var attack = (int)(0.0015 * sampleRate);
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / sampleRate;
            lp += 0.3f * (noise.Next() - lp);
            s[i] = (Wavetable.Sine.At(p.Step(hz / sampleRate)) * 0.6f * MathF.Exp(-t / 0.022f)
                + lp * 1.2f * MathF.Exp(-t / 0.008f)) * Envelope.Rise(i, attack);
        }
        Envelope.FadeEdges(s, 0, n / 4);
        return stroke;
    }

    private SampleBuffer Sum(SampleBuffer first, SampleBuffer second)
    {
        // As long as the longer stroke: Na (1.05 s) with Ge (0.55 s) gives 1.05 s. Levels add
        // unscaled, so peaks may pass 1.
        var stroke = new SampleBuffer(Math.Max(first.Length, second.Length), wrap: false, sampleRate);
        var s = stroke.Samples;
        ReadOnlySpan<float> a = first.Samples, b = second.Samples;
        for (var i = 0; i < a.Length; i++) s[i] += a[i];
        for (var i = 0; i < b.Length; i++) s[i] += b[i];
        return stroke;
    }
}
