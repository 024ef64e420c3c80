using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>The last touches on a mix: soften the top, a little room, no DC, and a gentle peak level.</summary>
internal static class Mastering
{
    /// <summary>Peak level of most sounds: −3 dBFS.</summary>
    public const float Peak = 0.708f;

    /// <summary>Peak level of small, often repeated sounds: −6 dBFS.</summary>
    public const float QuietPeak = 0.5f;

    /// <summary>Finishes a piece that loops: every filter runs round the loop, so the end flows into the start.</summary>
    public static void Loop(Span<float> s, int sampleRate, double lowpassHz, float room, float peak = Peak)
    {
        LowpassCircular(s, sampleRate, lowpassHz);
        RoomCircular(s, sampleRate, room);
        var mean = 0.0;
        foreach (var v in s) mean += v;
        mean /= s.Length;
        for (var i = 0; i < s.Length; i++) s[i] -= (float)mean;
        Normalize(s, peak);
    }

    /// <summary>Finishes a sound played once: softened, without DC, fading to silence at its end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void OneShot(Span<float> s, int sampleRate, double lowpassHz, float peak = Peak)
    {
        var a = LowpassCoefficient(lowpassHz, sampleRate);
        float y = 0, prevX = 0, dc = 0;
        for (var i = 0; i < s.Length; i++)
        {
            y += a * (s[i] - y);
            // A DC blocker (high-pass near 15 Hz) keeps bass thumps centred on zero.
            dc = y - prevX + 0.996f * dc;
            prevX = y;
            s[i] = dc;
        }
        Envelope.FadeEdges(s, (int)(0.001 * sampleRate), (int)(0.012 * sampleRate));
        Normalize(s, peak);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Normalize(Span<float> s, float peak)
    {
        var max = 0f;
        foreach (var v in s) max = Math.Max(max, Math.Abs(v));
        if (max <= 0) return;
        var g = peak / max;
        for (var i = 0; i < s.Length; i++) s[i] *= g;
    }

    private static float LowpassCoefficient(double hz, int sampleRate) =>
        (float)(1 - Math.Exp(-2 * Math.PI * hz / sampleRate));

    // Two one-pole stages; their state is first settled on the loop's last second, so the join is seamless.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void LowpassCircular(Span<float> s, int sampleRate, double hz)
    {
        var a = LowpassCoefficient(hz, sampleRate);
        var y1 = s[^1];
        var y2 = s[^1];
        for (var i = s.Length - Math.Min(s.Length, sampleRate); i < s.Length; i++)
        {
            y1 += a * (s[i] - y1);
            y2 += a * (y1 - y2);
        }
        for (var i = 0; i < s.Length; i++)
        {
            y1 += a * (s[i] - y1);
            y2 += a * (y1 - y2);
            s[i] = y2;
        }
    }

    // A few early reflections, taken round the loop, give the small room a children's stage needs.
    private static void RoomCircular(Span<float> s, int sampleRate, float amount)
    {
        if (amount <= 0) return;
        (double Seconds, float Gain)[] taps = [(0.071, 0.55f), (0.113, 0.4f), (0.167, 0.3f), (0.241, 0.2f), (0.337, 0.12f)];
        using var copy = NativeBytes.CopyOf(MemoryMarshal.AsBytes(s));
        ReadOnlySpan<float> dry = MemoryMarshal.Cast<byte, float>(copy.Span);
        var n = s.Length;
        foreach (var (seconds, gain) in taps)
        {
            var d = (int)(seconds * sampleRate) % n;
            var g = gain * amount;
            Mixing.AddScaled(s[d..], dry[..(n - d)], g);
            Mixing.AddScaled(s[..d], dry[(n - d)..], g);
        }
    }
}
