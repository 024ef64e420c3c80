using BrideStudio.Engine.Elements;

namespace BrideStudio.Game.Promo;

/// <summary>One game on the promotion panel.</summary>
public sealed class Games
{
    public Games(string name, SpriteRef? icon, string bundleID, string appID)
    {
        Name = name;
        Icon = icon;
        BundleID = bundleID;
        AppID = appID;
    }

    /// <summary>The game's name.</summary>
    public string Name;

    /// <summary>The game's icon, or none when its image is missing.</summary>
    public SpriteRef? Icon;

    /// <summary>The game's store package id.</summary>
    public string BundleID;

    /// <summary>Held, not read.</summary>
    public string AppID;
}
