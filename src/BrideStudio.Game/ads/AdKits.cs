using BrideStudio.Game.State;

namespace BrideStudio.Game.Ads;

/// <summary>Where the composition root plugs in the two ad networks; a manager started without them shows nothing.</summary>
public static class AdKits
{
    private static IAdmobKit? admob;
    private static IApplovinKit? applovin;

    static AdKits()
    {
        GameStatics.Register(Clear);
    }

    /// <summary>The Admob network, or none.</summary>
    public static IAdmobKit? Admob => Volatile.Read(ref admob);

    /// <summary>The Applovin network, or none.</summary>
    public static IApplovinKit? Applovin => Volatile.Read(ref applovin);

    /// <summary>Uses these networks for managers that start from now on.</summary>
    public static void Register(IAdmobKit? admobKit, IApplovinKit? applovinKit)
    {
        Volatile.Write(ref admob, admobKit);
        Volatile.Write(ref applovin, applovinKit);
    }

    /// <summary>No networks.</summary>
    public static void Clear() => Register(null, null);
}
