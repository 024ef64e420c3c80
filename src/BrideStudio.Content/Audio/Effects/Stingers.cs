/*
 * Builds three one-shot phrases by mixing synthesised voices into a fresh buffer and mastering it
 * in place. Each method sizes a non-wrapping buffer in seconds, places notes at multiples of its
 * own short time step, and ends in UiEffects.Finish, which hands that same buffer back to the
 * caller. Pitches are Sa times an octave factor times UiEffects.Semis, so one constant keeps
 * melody, drone, bells and drums in tune. No state outlives a call.
 */
using BrideStudio.Content.Audio.Synth;

namespace BrideStudio.Content.Audio.Effects;

/// <summary>The longer phrases: the fanfare of a finished look, and the win and lose stingers.</summary>
internal static class Stingers
{
    private const double Sa = 293.66;

    /// <summary>A shehnai flourish up to the high tonic over tabla and tanpura, ringing out with bells.</summary>
    public static SampleBuffer FinalFanfare(int sr)
    {
        // The phrase adds up to 36 sixteenths, 4.14 s, which leaves about 1.46 s for tails.
        // Lengthening the phrase or the step means lengthening this too, as nothing wraps.
        var mix = new SampleBuffer((int)(5.6 * sr), wrap: false, sr);
        const double sixteenth = 0.115;
        using var shehnai = new BlownVoice(Timbres.Shehnai, 31) { Release = 0.45, Breath = 0.02f, VibratoRate = 5.8, VibratoDepth = 0.009, Attack = 0.03 };
        // P, S R G P G P D S' ... S' D S' R' ~S'
        (int Semis, int Length, bool Glide)[] phrase =
        [
            (-5, 1, false), (0, 1, false), (2, 1, false), (4, 1, false), (7, 2, false), (4, 2, false), (7, 2, false), (9, 2, false),
            (12, 8, false), (9, 1, false), (12, 1, false), (14, 2, false), (12, 12, true),
        ];
        // Counts sixteenths, not seconds. The last note starts at 24, the position that the
        // closing tabla stroke, tanpura pluck and first bell also use, so changing a length in the
        // phrase means moving those by hand.
        var at = 0;
        var previous = 0.0;
        foreach (var (semis, length, glide) in phrase)
        {
            var hz = Sa * 2 * UiEffects.Semis(semis);
            // Sounding for 95% of the slot leaves a small gap between notes. Only the last note
            // glides, from 14 semitones down to 12; the others pass 0 as the pitch to slide from.
            shehnai.Play(mix, at * sixteenth, length * sixteenth * 0.95, hz, 0.55f, glide ? previous : 0);
            previous = hz;
            at += length;
        }
        using var drums = new TablaDrums(Sa, sr, 37);
        (int Pos, TablaStroke Stroke, float Gain)[] tabla =
        [
            (0, TablaStroke.Dha, 1f), (4, TablaStroke.Dha, 0.8f), (8, TablaStroke.Ti, 0.5f), (9, TablaStroke.Ti, 0.5f),
            (10, TablaStroke.Na, 0.6f), (11, TablaStroke.Ti, 0.5f), (12, TablaStroke.Dha, 1f), (20, TablaStroke.Ti, 0.45f),
            (21, TablaStroke.Ti, 0.45f), (22, TablaStroke.Dha, 0.8f), (24, TablaStroke.Dhin, 1f),
        ];
        foreach (var (pos, stroke, gain) in tabla) drums.Play(mix, pos * sixteenth, stroke, 0.5f * gain);
        using var tanpura = new PluckVoice(Timbres.TanpuraBright, Timbres.TanpuraMellow) { Decay = 1.4, BrightDecay = 0.3, Attack = 0.012 };
        tanpura.Play(mix, 0, Sa * 0.5, 0.3f);
        tanpura.Play(mix, 12 * sixteenth, Sa * 0.375, 0.25f);
        tanpura.Play(mix, 24 * sixteenth, Sa * 0.5, 0.3f);
        var scratch = new Scratch();
        int[] sparkle = [12, 16, 19, 24];
        // One bell per sixteenth from position 24, the last two octaves above the first note's
        // base pitch of Sa * 2.
        for (var i = 0; i < sparkle.Length; i++)
            Bell.Play(mix, scratch, (24 + i) * sixteenth, Sa * 2 * UiEffects.Semis(sparkle[i]), 0.35, 0.18f);
        return UiEffects.Finish(mix, sr, Mastering.Peak);
    }

    /// <summary>A quick bansuri run up to the high tonic, doubled by santoor, with a tabla dha.</summary>
    public static SampleBuffer Win(int sr)
    {
        var mix = new SampleBuffer((int)(1.9 * sr), wrap: false, sr);
        const double step = 0.085;
        using var flute = new BlownVoice(Timbres.Flute, 41) { Attack = 0.025, Release = 0.25, VibratoDelay = 0.12 };
        using var santoor = new PluckVoice(Timbres.SantoorBright, Timbres.SantoorMellow) { Decay = 0.35, BrightDecay = 0.07 };
        int[] run = [0, 4, 7, 9];
        for (var i = 0; i < run.Length; i++)
        {
            flute.Play(mix, i * step, step, Sa * 2 * UiEffects.Semis(run[i]), 0.45f);
            santoor.Play(mix, i * step, Sa * UiEffects.Semis(run[i]), 0.35f);
        }
        // The four run notes fill steps 0 to 3, so the landing falls on step 4, at 0.34 s, and is
        // held to 1.24 s of the 1.9 s buffer.
        flute.Play(mix, 4 * step, 0.9, Sa * 4, 0.55f);
        santoor.Play(mix, 4 * step, Sa * 2, 0.45f);
        using var drums = new TablaDrums(Sa, sr, 43);
        drums.Play(mix, 0, TablaStroke.Na, 0.35f);
        drums.Play(mix, 4 * step, TablaStroke.Dha, 0.6f);
        var scratch = new Scratch();
        for (var i = 0; i < 3; i++) Bell.Play(mix, scratch, (4 + i) * step, Sa * 4 * UiEffects.Semis(4 * i), 0.25, 0.15f);
        return UiEffects.Finish(mix, sr, Mastering.Peak);
    }

    /// <summary>A gentle falling phrase that slides home to the tonic: a shrug, not a scolding.</summary>
    public static SampleBuffer Lose(int sr)
    {
        var mix = new SampleBuffer((int)(1.7 * sr), wrap: false, sr);
        const double step = 0.17;
        using var flute = new BlownVoice(Timbres.Flute, 47) { Attack = 0.04, Release = 0.3, VibratoRate = 4.5, GlideTime = 0.22 };
        int[] fall = [7, 4, 2];
        var previous = 0.0;
        for (var i = 0; i < fall.Length; i++)
        {
            var hz = Sa * UiEffects.Semis(fall[i]) * 2;
            flute.Play(mix, i * step, step * 0.95, hz, 0.5f);
            previous = hz;
        }
        // Starts from the last pitch of the loop, about 659 Hz, and slides to 587 Hz, so the loop
        // must run first.
        flute.Play(mix, 3 * step, 0.6, Sa * 2, 0.5f, previous);
        using var drums = new TablaDrums(Sa, sr, 53);
        drums.Play(mix, 3 * step, TablaStroke.Ge, 0.45f);
        return UiEffects.Finish(mix, sr, Mastering.Peak);
    }
}
