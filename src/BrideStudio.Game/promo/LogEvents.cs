using System.Diagnostics.CodeAnalysis;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Promo;

/// <summary>The starter framework's analytics façade; its screens report to it and the reports go nowhere.</summary>
[SuppressMessage("Style", "IDE0060", Justification = "The framework's screens report through these fixed calls; the façade drops the reports.")]
public sealed class LogEvents
{
    private static LogEvents? instance;

    static LogEvents()
    {
        GameStatics.Register(() => instance = null);
    }

    /// <summary>The single façade, created on first use.</summary>
    public static LogEvents Instance => instance ??= new LogEvents();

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
