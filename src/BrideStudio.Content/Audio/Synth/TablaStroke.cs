namespace BrideStudio.Content.Audio.Synth;

/// <summary>The strokes (bols) of a tabla pair that a rhythm is written in.</summary>
internal enum TablaStroke
{
    /// <summary>Open bass stroke on the bayan, its pitch sliding down.</summary>
    Ge,

    /// <summary>Closed, slapped bayan.</summary>
    Ka,

    /// <summary>Ringing rim stroke on the dayan, tuned to the tonic.</summary>
    Na,

    /// <summary>Softer, rounder open dayan stroke.</summary>
    Tin,

    /// <summary>Short damped dayan stroke.</summary>
    Ti,

    /// <summary>Na and Ge together.</summary>
    Dha,

    /// <summary>Tin and Ge together.</summary>
    Dhin,
}
