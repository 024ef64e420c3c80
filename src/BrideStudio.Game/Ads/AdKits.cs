using BrideStudio.Game.State;

namespace BrideStudio.Game.Ads;

/// <summary>
/// Where the composition root plugs in the two ad networks of the running game. Until it does, the game talks to kits
/// that do nothing (<see cref="NullAdmobKit"/>, <see cref="NullApplovinKit"/>), and a manager started on them shows nothing.
/// </summary>
public static class AdKits
{
    // Each running game has its own networks, so an engine never serves another's ads.
    private static RunSingles State => RunningGame.Current.Singles;

    /// <summary>The Admob network, or the kit that does nothing.</summary>
    public static IAdmobKit Admob => Volatile.Read(ref State.Admob);

    /// <summary>The Applovin network, or the kit that does nothing.</summary>
    public static IApplovinKit Applovin => Volatile.Read(ref State.Applovin);

    /// <summary>Uses these networks for managers that start from now on.</summary>
    public static void Register(IAdmobKit admobKit, IApplovinKit applovinKit)
    {
        var state = State;
        Volatile.Write(ref state.Admob, admobKit);
        Volatile.Write(ref state.Applovin, applovinKit);
    }

    /// <summary>Back to the kits that do nothing.</summary>
    public static void Clear() => Register(NullAdmobKit.Instance, NullApplovinKit.Instance);
}
