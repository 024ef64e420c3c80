namespace BrideStudio.Desktop;

/// <summary>The frame times within one scene (ms), its first frames (built and first drawn) apart.</summary>
public sealed record SceneStats(string Scene, long Frames, double P99, double Max, double OpeningMax);
