namespace BrideStudio.Engine.Automation;

/// <summary>A rule the script runner checks after every frame, whatever step runs: a message fails the script.</summary>
public interface IScriptCheck
{
    /// <summary>What is wrong with the frame just drawn, or none.</summary>
    string? Check();
}
