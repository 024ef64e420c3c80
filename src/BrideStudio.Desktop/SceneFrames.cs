namespace BrideStudio.Desktop;

/// <summary>One scene's frame times: how many frames within it, their p99 and max, and the slowest frame of its openings.</summary>
public sealed record SceneFrames(string Scene, long Frames, double P99Ms, double MaxMs, double OpeningMaxMs);
