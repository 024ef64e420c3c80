namespace BrideStudio.Content.Audio.Music;

/// <summary>
/// Reads melodies written in sargam: S r R g G M m P d D n N (lower case flat, m sharp), ' up and , down an octave,
/// :n a length in sixteenths (2 by default), - a rest, ~ a glide (meend) from the note before; | is a bar line, for reading only.
/// </summary>
internal static class Score
{
    private const string Degrees = "SrRgGMmPdDnN";

    /// <summary>The notes of a line.</summary>
    public static IReadOnlyList<ScoreNote> Parse(string text)
    {
        var notes = new List<ScoreNote>();
        var at = 0;
        foreach (var raw in text.Split((char[])[' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var token = raw;
            var length = 2;
            var colon = token.IndexOf(':');
            if (colon >= 0)
            {
                length = int.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                token = token[..colon];
            }
            var glide = token.StartsWith('~');
            if (glide) token = token[1..];
            if (token == "-")
            {
                notes.Add(new ScoreNote(at, length, 0, Rest: true, Glide: false));
                at += length;
                continue;
            }
            var degree = token.Length == 0 ? -1 : Degrees.IndexOf(token[0]);
            if (degree < 0) throw new FormatException($"\"{raw}\" is not a note.");
            var semitones = degree;
            foreach (var mark in token[1..])
            {
                semitones += mark switch
                {
                    '\'' => 12,
                    ',' => -12,
                    _ => throw new FormatException($"\"{raw}\" has an unknown mark '{mark}'."),
                };
            }
            notes.Add(new ScoreNote(at, length, semitones, Rest: false, glide));
            at += length;
        }
        return notes;
    }

    /// <summary>How many sixteenths a line lasts.</summary>
    public static int Length(IReadOnlyList<ScoreNote> notes) => notes.Count == 0 ? 0 : notes[^1].Start + notes[^1].Length;

    /// <summary>The strokes of a tabla line, one token a sixteenth: dha dhin ge ka na tin ti, or . for silence.</summary>
    public static IReadOnlyList<Synth.TablaStroke?> Rhythm(string text) =>
        text.Split((char[])[' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries)
            .Select(t => t switch
            {
                "." => (Synth.TablaStroke?)null,
                "dha" => Synth.TablaStroke.Dha,
                "dhin" => Synth.TablaStroke.Dhin,
                "ge" => Synth.TablaStroke.Ge,
                "ka" => Synth.TablaStroke.Ka,
                "na" => Synth.TablaStroke.Na,
                "tin" => Synth.TablaStroke.Tin,
                "ti" => Synth.TablaStroke.Ti,
                _ => throw new FormatException($"\"{t}\" is not a tabla stroke."),
            })
            .ToArray();
}
