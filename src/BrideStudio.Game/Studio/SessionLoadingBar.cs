using System.Collections;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Routines;
using BrideStudio.Game.Screens;

namespace BrideStudio.Game.Studio;

/// <summary>The 3-second loading bar both styling sessions leave through.</summary>
internal static class SessionLoadingBar
{
    /// <summary>Game seconds the bar takes to fill.</summary>
    public const float Seconds = 3f;

    /// <summary>Fills the bar, then loads the scene; without a bar the scene still loads after the same time.</summary>
    public static IEnumerator Loadscen(Component session, ImageView? fillbar, string str)
    {
        var host = session.Host;
        if (fillbar is { } bar) return LoadingBars.Timed(host, bar, Seconds, str, exactEnd: true);
        host.Log.Warning($"{session}: the loading bar has no fill; \"{str}\" loads after {Seconds} s without it.");
        return LoadWithoutBar(session, str);
    }

    private static IEnumerator LoadWithoutBar(Component session, string str)
    {
        yield return Wait.Seconds(Seconds);
        session.Host.Scenes.LoadScene(str);
    }
}
