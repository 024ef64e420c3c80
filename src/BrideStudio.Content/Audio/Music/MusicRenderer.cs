/*
 * Turns a MusicPiece into one loop of mixed, mastered samples. Render fixes the bar length in
 * whole samples, gives drone, tabla, ostinato and lead a wrapping buffer each, runs them in
 * parallel, then sums and masters the result. The note parts read their text through Score and
 * place events in sixteenths, converted to seconds by the one value Render derives. The threads
 * share only the piece, which they read, so a part must write to no buffer but its own.
 */
using BrideStudio.Content.Audio.Synth;

namespace BrideStudio.Content.Audio.Music;

/// <summary>Plays a written piece into samples that loop seamlessly: whole bars, every tail wrapped round to the start.</summary>
internal static class MusicRenderer
{
    /// <summary>
    /// Balance between the parts, applied as each is played or tiled; the later sum adds them all
    /// at 1.
    /// </summary>
    private const float DroneGain = 0.30f;
    private const float TablaGain = 0.42f;
    private const float OstinatoGain = 0.26f;
    private const float LeadGain = 0.50f;

    /// <summary>The samples of one loop of a piece, in a buffer the caller owns.</summary>
    public static SampleBuffer Render(MusicPiece piece, int sampleRate)
    {
        // This check throws directly. Those inside the parts run under Parallel.Invoke, so their
        // ArgumentException reaches the caller wrapped in an AggregateException.
        if (piece.Bars % 4 != 0) throw new ArgumentException("A piece is made of four-bar phrases.", nameof(piece));
        // Four beats of 60 seconds give the 240. At 48000 Hz and 136 beats a minute the bar is
        // 84705.88 samples, rounded to 84706.
        var barSamples = (int)Math.Round(sampleRate * 240.0 / piece.Bpm);
        // Taken from the rounded bar, not from the tempo, so that sixteen of them fill a bar
        // exactly and notes do not drift from the loop's length.
        var sixteenth = barSamples / 16.0 / sampleRate;
        var mix = new SampleBuffer(barSamples * piece.Bars, wrap: true, sampleRate);

        // The four parts are independent, so they are played side by side and then summed in a fixed order:
        // the bytes stay the same however the threads are scheduled.
        var parts = new SampleBuffer[4];
        try
        {
            for (var i = 0; i < parts.Length; i++) parts[i] = new SampleBuffer(mix.Length, wrap: true, sampleRate);
            Parallel.Invoke(
                () => Drone(parts[0], piece, barSamples),
                () => Tabla(parts[1], piece, sixteenth),
                () => Ostinato(parts[2], piece, sixteenth),
                () => Lead(parts[3], piece, sixteenth));
            foreach (var part in parts) mix.Add(0, part.Samples, 1f);
            Mastering.Loop(mix.Samples, sampleRate, lowpassHz: 4800, room: 0.32f);
        }
        catch
        {
            // Ownership passes to the caller only on success, so a failure must release the mix
            // here.
            mix.Dispose();
            throw;
        }
        finally
        {
            // Parallel.Invoke returns or throws only once its actions are no longer running, so no
            // part is still being written. Entries are null if allocating an earlier buffer
            // failed.
            foreach (var part in parts) part?.Dispose();
        }
        return mix;
    }

    /// <summary>
    /// Equal-tempered pitch above the tonic: 9 semitones at octave 1 over 293.66 Hz gives about
    /// 987.8 Hz.
    /// </summary>
    private static double Hz(MusicPiece piece, int semitones, int octave) =>
        piece.SaHz * Math.Pow(2, octave + semitones / 12.0);

    // The tanpura's four strings, Pa Sa Sa low-Sa, one a beat; one bar is rendered and repeated.
    private static void Drone(SampleBuffer mix, MusicPiece piece, int barSamples)
    {
        // Wrapping folds the tails of the last strings into the bar's start, so the repeated
        // copies join without a break.
        using var cycle = new SampleBuffer(barSamples, wrap: true, mix.SampleRate);
        using var tanpura = new PluckVoice(Timbres.TanpuraBright, Timbres.TanpuraMellow)
        {
            Decay = 1.2,
            BrightDecay = 0.35,
            DetuneCents = 1.5,
            Attack = 0.012,
            Shimmer = 0.9,
        };
        // Simple ratios of the tonic: for 293.66 Hz, about 110, 147, 147 and 73 Hz.
        double[] strings = [piece.SaHz * 0.375, piece.SaHz * 0.5, piece.SaHz * 0.5, piece.SaHz * 0.25];
        var beat = (double)barSamples / 4 / mix.SampleRate;
        for (var i = 0; i < strings.Length; i++) tanpura.Play(cycle, i * beat, strings[i], i == 3 ? 1.1f : 0.8f);
        mix.AddTiled(cycle, DroneGain);
    }

    private static void Tabla(SampleBuffer mix, MusicPiece piece, double sixteenth)
    {
        using var drums = new TablaDrums(piece.SaHz, mix.SampleRate, piece.Seed);
        var theka = Score.Rhythm(piece.Theka);
        var fill = Score.Rhythm(piece.Fill);
        if (theka.Count != 16 || fill.Count != 16) throw new ArgumentException("A tabla bar has sixteen strokes.", nameof(piece));
        var feel = new NoiseSource(piece.Seed * 7919u + 3);
        for (var bar = 0; bar < piece.Bars; bar++)
        {
            // Bars count from 0, so the fill falls on bars 3, 7, 11 and so on, the last of each
            // four.
            var line = bar % 4 == 3 ? fill : theka;
            for (var pos = 0; pos < 16; pos++)
            {
                // A null entry is a rest. It draws nothing from the noise source, so turning a
                // rest into a stroke changes the variation of every stroke after it.
                if (line[pos] is not { } stroke) continue;
                // Strong on the bar's first beat, lighter off the beat, and never twice exactly the same.
                var accent = pos == 0 ? 1f : pos % 4 == 0 ? 0.78f : pos % 2 == 0 ? 0.62f : 0.45f;
                // The timing draw comes before the loudness draw; swapping them would change the
                // rendered sound.
                var start = (bar * 16 + pos) * sixteenth + 0.002 * feel.Next();
                drums.Play(mix, start, stroke, TablaGain * accent * (1f + 0.08f * feel.Next()));
            }
        }
    }

    private static void Ostinato(SampleBuffer mix, MusicPiece piece, double sixteenth)
    {
        var notes = Score.Parse(piece.Ostinato);
        var length = Score.Length(notes);
        // A figure of 48 sixteenths fits 12 bars four times, but leaves 16 over in a piece of 16
        // bars, where its last repeat would spill past the loop's end.
        if (length % 16 != 0 || piece.Bars * 16 % length != 0)
            throw new ArgumentException("The santoor figure must be whole bars that fit the piece.", nameof(piece));
        using var santoor = new PluckVoice(Timbres.SantoorBright, Timbres.SantoorMellow) { Decay = 0.45, BrightDecay = 0.08 };
        for (var at = 0; at < piece.Bars * 16; at += length)
        {
            foreach (var n in notes)
            {
                if (n.Rest) continue;
                var accent = (at + n.Start) % 16 == 0 ? 1f : 0.75f;
                santoor.Play(mix, (at + n.Start) * sixteenth, Hz(piece, n.Semitones, 0), OstinatoGain * accent);
            }
        }
    }

    private static void Lead(SampleBuffer mix, MusicPiece piece, double sixteenth)
    {
        var notes = Score.Parse(piece.Melody);
        // A short melody would leave a hole before the loop point, and a long one would wrap over
        // its own opening.
        if (Score.Length(notes) != piece.Bars * 16)
            throw new ArgumentException($"The melody lasts {Score.Length(notes)} sixteenths, not {piece.Bars * 16}.", nameof(piece));
        var octave = piece.LeadOctave;
        if (piece.Lead == LeadInstrument.Santoor) SantoorLead(mix, piece, notes, octave, sixteenth);
        else BlownLead(mix, piece, notes, octave, sixteenth);
    }

    private static void SantoorLead(SampleBuffer mix, MusicPiece piece, IReadOnlyList<ScoreNote> notes, int octave, double sixteenth)
    {
        using var santoor = new PluckVoice(Timbres.SantoorBright, Timbres.SantoorMellow) { Decay = 0.6, BrightDecay = 0.1 };
        foreach (var n in notes)
        {
            if (n.Rest) continue;
            santoor.Play(mix, n.Start * sixteenth, Hz(piece, n.Semitones, octave), LeadGain * 0.85f);
            // Long notes are struck again, as a santoor player would, instead of dying away.
            for (var again = 4; again < n.Length; again += 4)
                santoor.Play(mix, (n.Start + again) * sixteenth, Hz(piece, n.Semitones, octave), LeadGain * 0.45f);
        }
    }

    private static void BlownLead(SampleBuffer mix, MusicPiece piece, IReadOnlyList<ScoreNote> notes, int octave, double sixteenth)
    {
        // Any lead other than the flute gets the shehnai here, so a new blown instrument needs its
        // own case.
        using var voice = piece.Lead == LeadInstrument.Flute
            ? new BlownVoice(Timbres.Flute, piece.Seed + 11) { Breath = 0.025f }
            : new BlownVoice(Timbres.Shehnai, piece.Seed + 13) { Breath = 0.02f, VibratoRate = 5.8, VibratoDepth = 0.008, Attack = 0.035 };
        var previous = 0.0;
        foreach (var n in notes)
        {
            if (n.Rest)
            {
                // Forgets the pitch, so a glide marked after a rest has nothing to slide from and
                // is played as a plain note.
                previous = 0;
                continue;
            }
            var hz = Hz(piece, n.Semitones, octave);
            // At 96 beats a minute a note of 4 sixteenths has 0.625 s and sounds for 0.6 s, which
            // separates repeated pitches.
            voice.Play(mix, n.Start * sixteenth, n.Length * sixteenth * 0.96, hz, LeadGain, n.Glide ? previous : 0);
            previous = hz;
        }
    }
}
