namespace BrideStudio.Engine.Automation;

/// <summary>One parsed line of an automation script.</summary>
public sealed record ScriptStep(int Line, string Source, string Verb, IReadOnlyList<string> Args);
