using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>Adds one run of samples onto another, several at a time; most of a piece's time is spent here.</summary>
internal static class Mixing
{
    /// <summary>dst[i] += src[i] * gain over the shorter of the two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddScaled(Span<float> dst, ReadOnlySpan<float> src, float gain)
    {
        var n = Math.Min(dst.Length, src.Length);
        var i = 0;
        if (Vector.IsHardwareAccelerated && n >= Vector<float>.Count)
        {
            var d = MemoryMarshal.Cast<float, Vector<float>>(dst[..n]);
            var s = MemoryMarshal.Cast<float, Vector<float>>(src[..n]);
            var g = new Vector<float>(gain);
            for (var v = 0; v < d.Length; v++) d[v] += s[v] * g;
            i = d.Length * Vector<float>.Count;
        }
        for (; i < n; i++) dst[i] += src[i] * gain;
    }
}
