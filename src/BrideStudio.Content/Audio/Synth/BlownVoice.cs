using System.Runtime.CompilerServices;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>A held, blown note (bansuri flute, shehnai): soft rise, delayed vibrato, glides between notes, a breath of noise.</summary>
internal sealed class BlownVoice : IDisposable
{
    private readonly Wavetable tone;
    // Tunes repeat their notes; a note of the same pitch, length and glide is rendered once.
    private readonly Dictionary<(double Hz, int Held, double From), SampleBuffer> rendered = new();
    private readonly NoiseSource noise;

    public BlownVoice(Wavetable tone, uint seed)
    {
        this.tone = tone;
        noise = new NoiseSource(seed);
    }

    /// <summary>Rise time, seconds.</summary>
    public double Attack { get; init; } = 0.05;

    /// <summary>Fall time after the note's end, seconds.</summary>
    public double Release { get; init; } = 0.09;

    /// <summary>Vibrato rate, cycles per second.</summary>
    public double VibratoRate { get; init; } = 5.2;

    /// <summary>Vibrato depth as a fraction of the pitch.</summary>
    public double VibratoDepth { get; init; } = 0.006;

    /// <summary>How long a note is held before its vibrato grows in, seconds.</summary>
    public double VibratoDelay { get; init; } = 0.18;

    /// <summary>Level of breath noise relative to the tone.</summary>
    public float Breath { get; init; } = 0.04f;

    /// <summary>How long a glide into a note takes, seconds.</summary>
    public double GlideTime { get; init; } = 0.12;

    /// <summary>Renders a note; with <paramref name="glideFromHz"/> above zero it slides up or down into its pitch.</summary>
    public void Play(SampleBuffer into, double start, double duration, double hz, float gain, double glideFromHz = 0)
    {
        var key = (hz, (int)(duration * into.SampleRate), glideFromHz);
        if (!rendered.TryGetValue(key, out var note)) rendered[key] = note = Render(hz, key.Item2, glideFromHz, into.SampleRate);
        into.Add(into.At(start), note.Samples, gain);
    }

    /// <summary>Frees the rendered notes.</summary>
    public void Dispose()
    {
        foreach (var note in rendered.Values) note.Dispose();
        rendered.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SampleBuffer Render(double hz, int held, double glideFromHz, int sr)
    {
        var release = (int)(Release * sr);
        var length = held + release;
        var note = new SampleBuffer(length, wrap: false, sr);
        var s = note.Samples;
        var attack = Math.Max(1, (int)(Attack * sr));
        var vibDelay = (int)(VibratoDelay * sr);
        var glide = Math.Max(1, (int)(GlideTime * sr));
        var vibStep = VibratoRate / sr;
        Phase p = default, pv = default;
        var breathState = 0f;
        // A held note swells a little and settles, as a player's breath does.
        var swell = 0.1f;
        var settle = Envelope.DecayFactor(0.25, sr);
        var vibRamp = 1.0 / (0.3 * sr);
        var breath = Breath * 4f;
        for (var i = 0; i < length; i++)
        {
            var f = hz;
            if (glideFromHz > 0 && i < glide)
            {
                var t = (double)i / glide;
                t = t * t * (3 - 2 * t);
                f = glideFromHz * Math.Pow(hz / glideFromHz, t);
            }
            if (i > vibDelay)
                f *= 1 + VibratoDepth * Math.Min(1.0, (i - vibDelay) * vibRamp) * Wavetable.Sine.At(pv.Step(vibStep));
            var env = 0.9f + swell;
            swell *= settle;
            if (i < attack) env *= Envelope.Rise(i, attack);
            if (i >= held) env *= 1f - Envelope.Rise(i - held, release);
            breathState += 0.15f * (noise.Next() - breathState);
            s[i] = (tone.At(p.Step(f / sr)) + breath * breathState) * env;
        }
        return note;
    }
}
