namespace BrideStudio.Content.Audio.Music;

/// <summary>One note of a written line: when it starts and how long it is (in sixteenths), and its pitch above the tonic.</summary>
internal readonly record struct ScoreNote(int Start, int Length, int Semitones, bool Rest, bool Glide);
