namespace BrideStudio.Engine.Storage;

/// <summary>What a recoverable file's load gave: the parsed content (none when fresh or lost) and where it came from.</summary>
public readonly record struct Recovered<T>(T? Value, LoadOutcome From) where T : class;
