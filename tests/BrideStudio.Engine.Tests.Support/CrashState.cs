namespace BrideStudio.Engine.Tests.Support;

/// <summary>What a power cut at one instant leaves on the disk: each file's name and its flushed bytes.</summary>
public sealed record CrashState(string Description, IReadOnlyDictionary<string, byte[]> Disk);
