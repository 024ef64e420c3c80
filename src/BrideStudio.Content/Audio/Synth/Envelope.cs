namespace BrideStudio.Content.Audio.Synth;

/// <summary>Shapes for soft note starts and ends.</summary>
internal static class Envelope
{
    /// <summary>A raised-cosine rise from 0 to 1 over <paramref name="length"/> samples (no click).</summary>
    public static float Rise(int i, int length) =>
        i >= length ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * i / length);

    /// <summary>The per-sample factor of an exponential decay with time constant <paramref name="seconds"/>.</summary>
    public static float DecayFactor(double seconds, int sampleRate) => (float)Math.Exp(-1.0 / (seconds * sampleRate));

    /// <summary>Fades the first and last samples of a span to silence.</summary>
    public static void FadeEdges(Span<float> s, int fadeIn, int fadeOut)
    {
        fadeIn = Math.Min(fadeIn, s.Length);
        fadeOut = Math.Min(fadeOut, s.Length);
        for (var i = 0; i < fadeIn; i++) s[i] *= Rise(i, fadeIn);
        for (var i = 0; i < fadeOut; i++) s[s.Length - 1 - i] *= Rise(i, fadeOut);
    }
}
