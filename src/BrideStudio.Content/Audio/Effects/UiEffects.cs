using BrideStudio.Content.Audio.Synth;

namespace BrideStudio.Content.Audio.Effects;

/// <summary>The short sounds of buttons, items, coins and counters.</summary>
internal static class UiEffects
{
    private const double Sa = 293.66;

    /// <summary>Two rising santoor notes and a faint sparkle.</summary>
    public static SampleBuffer ItemSelect(int sr)
    {
        var mix = new SampleBuffer((int)(0.5 * sr), wrap: false, sr);
        using var santoor = new PluckVoice(Timbres.SantoorBright, Timbres.SantoorMellow) { Decay = 0.14, BrightDecay = 0.05 };
        santoor.Play(mix, 0, Sa * 2 * Semis(4), 0.8f);
        santoor.Play(mix, 0.065, Sa * 2 * Semis(7), 1f);
        Bell.Play(mix, new Scratch(), 0.065, Sa * 4, 0.08, 0.25f);
        return Finish(mix, sr, Mastering.Peak);
    }

    /// <summary>A rising run of little bells over a tabla tap: coins spent well.</summary>
    public static SampleBuffer Purchase(int sr)
    {
        var mix = new SampleBuffer((int)(0.9 * sr), wrap: false, sr);
        var scratch = new Scratch();
        int[] steps = [0, 4, 7, 12];
        for (var i = 0; i < steps.Length; i++) Bell.Play(mix, scratch, i * 0.06, Sa * 2 * Semis(steps[i]), 0.16, 0.7f + 0.1f * i);
        using var drums = new TablaDrums(Sa, sr, 5);
        drums.Play(mix, 0, TablaStroke.Na, 0.5f);
        return Finish(mix, sr, Mastering.Peak);
    }

    /// <summary>A breath of filtered noise sweeping up and back, like a scarf drawn through the air.</summary>
    public static SampleBuffer CategorySwish(int sr)
    {
        var n = (int)(0.34 * sr);
        var mix = new SampleBuffer(n, wrap: false, sr);
        var s = mix.Samples;
        var noise = new NoiseSource(17);
        float low = 0, band = 0;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / n;
            var centre = 450f + 1700f * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
            var f = 2f * MathF.Sin(MathF.PI * centre / sr);
            var high = noise.Next() - low - 0.9f * band;
            band += f * high;
            low += f * band;
            s[i] = band * MathF.Pow(MathF.Sin(MathF.PI * t), 1.5f);
        }
        return Finish(mix, sr, Mastering.Peak * 0.8f);
    }

    /// <summary>One quick coin chime; short and soft enough to repeat many times a second.</summary>
    public static SampleBuffer CoinCount(int sr)
    {
        var mix = new SampleBuffer((int)(0.11 * sr), wrap: false, sr);
        Bell.Play(mix, new Scratch(), 0, 1568, 0.028, 1f);
        return Finish(mix, sr, Mastering.QuietPeak);
    }

    /// <summary>A soft rising blip, one for each opponent looked at.</summary>
    public static SampleBuffer SearchBlip(int sr)
    {
        var n = (int)(0.15 * sr);
        var mix = new SampleBuffer(n, wrap: false, sr);
        var s = mix.Samples;
        Phase p = default;
        for (var i = 0; i < n; i++)
        {
            var t = (double)i / sr;
            var hz = 620 + 310 * Math.Min(1, t / 0.045);
            var ph = p.Step(hz / sr);
            var env = Envelope.Rise(i, (int)(0.008 * sr)) * MathF.Exp(-(float)t / 0.045f);
            s[i] = (Wavetable.Sine.At(ph) + 0.15f * Wavetable.Sine.At((2 * ph) % 1)) * env;
        }
        return Finish(mix, sr, Mastering.QuietPeak);
    }

    /// <summary>A light knock on the tabla's treble drum.</summary>
    public static SampleBuffer ButtonClick(int sr)
    {
        using var drums = new TablaDrums(440, sr, 23);
        var mix = new SampleBuffer((int)(0.09 * sr), wrap: false, sr);
        drums.Play(mix, 0, TablaStroke.Ti, 1f);
        return Finish(mix, sr, Mastering.QuietPeak);
    }

    /// <summary>A small wooden tick, one a second of a countdown.</summary>
    public static SampleBuffer CountdownTick(int sr)
    {
        var n = (int)(0.12 * sr);
        var mix = new SampleBuffer(n, wrap: false, sr);
        var s = mix.Samples;
        Phase p1 = default, p2 = default;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / sr;
            var hz = 950 + 150 * MathF.Exp(-t / 0.01f);
            var env = Envelope.Rise(i, (int)(0.002 * sr));
            s[i] = env * (Wavetable.Sine.At(p1.Step(hz / sr)) * MathF.Exp(-t / 0.03f)
                + 0.35f * Wavetable.Sine.At(p2.Step(hz * 2.7 / sr)) * MathF.Exp(-t / 0.009f));
        }
        return Finish(mix, sr, Mastering.QuietPeak);
    }

    /// <summary>A soft twinkle of four little bells rising, for the sparkle where an item goes on.</summary>
    public static SampleBuffer Sparkle(int sr)
    {
        var mix = new SampleBuffer((int)(0.9 * sr), wrap: false, sr);
        var scratch = new Scratch();
        int[] rise = [7, 12, 16, 19];
        for (var i = 0; i < rise.Length; i++) Bell.Play(mix, scratch, i * 0.055, Sa * 4 * Semis(rise[i]), 0.16, 0.22f - 0.03f * i);
        return Finish(mix, sr, Mastering.QuietPeak);
    }

    /// <summary>The ratio of a number of semitones.</summary>
    internal static double Semis(int semitones) => Math.Pow(2, semitones / 12.0);

    /// <summary>Masters a sound played once, in place, and hands its buffer on.</summary>
    internal static SampleBuffer Finish(SampleBuffer mix, int sr, float peak)
    {
        Mastering.OneShot(mix.Samples, sr, lowpassHz: 6000, peak);
        return mix;
    }
}
