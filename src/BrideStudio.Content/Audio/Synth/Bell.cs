/*
 * Sums a few decaying sine partials in a scratch span, softens both ends, then mixes the result
 * into the caller's buffer at the start time.
 */
using System.Runtime.CompilerServices;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>A small bell or coin chime: a few inharmonic sine partials dying away, the higher ones sooner.</summary>
internal static class Bell
{
    private static readonly (double Ratio, float Amp, double DecayShare)[] Partials =
        [(1.0, 1f, 1.0), (2.76, 0.32f, 0.45), (5.40, 0.10f, 0.22), (2.0, 0.18f, 0.7)];

    /// <summary>Renders one chime.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Play(SampleBuffer into, Scratch scratch, double start, double hz, double decay, float gain)
    {
        var sr = into.SampleRate;
        // Five time constants leave under 1% of the fundamental; a decay above 0.6 s hits the 3 s
        // cap while still ringing, so the closing fade must silence it.
        var length = (int)(Math.Min(5 * decay, 3.0) * sr);
        var s = scratch.Take(length);
        var attack = Math.Max(1, (int)(0.0015 * sr));
        foreach (var (ratio, amp, share) in Partials)
        {
            var f = hz * ratio;
            // Keeps partials well below half the sample rate, where they would alias: at 22050 Hz
            // the limit is 7717 Hz, so a 1500 Hz bell loses its 5.40 partial (8100 Hz).
            if (f > sr * 0.35) continue;
            var k = Envelope.DecayFactor(decay * share, sr);
            Phase p = default;
            var a = amp;
            for (var i = 0; i < length; i++)
            {
                s[i] += Wavetable.Sine.At(p.Step(f / sr)) * a;
                a *= k;
            }
        }
        for (var i = 0; i < attack; i++) s[i] *= Envelope.Rise(i, attack);
        Envelope.FadeEdges(s, 0, length / 5);
        into.Add(into.At(start), s, gain * 0.7f);
    }
}
