using BrideStudio.Engine.Components;

namespace BrideStudio.Game.Screens;

/// <summary>Runs the session start guard when its screen opens, for first screens that have no screen component of their own to run it.</summary>
public sealed class SessionStartOnOpen : Component
{
    protected override void OnStarted() => SessionStart.Guard();
}
