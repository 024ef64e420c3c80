using BrideStudio.Engine.Hosting;

namespace BrideStudio.Engine.Automation;

/// <summary>A rule of the game that the monkey checks after every step (coins, the save file), supplied by the game.</summary>
public interface IMonkeyInvariant
{
    /// <summary>A short name for the report.</summary>
    string Name { get; }

    /// <summary>Checks the rule after a step; returns why it is broken, or null when it holds.</summary>
    string? Check(HostServices host);
}
