using System.Diagnostics.CodeAnalysis;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>The starter framework's analytics façade; its screens report to it and the reports go nowhere.</summary>
[SuppressMessage("Style", "IDE0060", Justification = "The framework's screens report through these fixed calls; the façade drops the reports.")]
public sealed class LogEvents
{
    /// <summary>The running game's façade, created on first use; the static name the screens use.</summary>
    public static LogEvents Instance => RunningGame.Current.Singles.LogEvents ??= new LogEvents();

    /// <summary>Does nothing.</summary>
    public void Event(string SceneName, string Identifier, string value)
    {
    }

    /// <summary>Does nothing.</summary>
    public void EventStarted(string SceneName, string Identifier, string value)
    {
    }

    /// <summary>Does nothing.</summary>
    public void EventCompleted(string SceneName, string Identifier, string value)
    {
    }

    /// <summary>Does nothing.</summary>
    public void EventFailed(string SceneName, string Identifier, string value)
    {
    }
}
