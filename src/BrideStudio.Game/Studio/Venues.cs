namespace BrideStudio.Game.Studio;

/// <summary>
/// The places a finished bride can stand in, by the names the looks file keeps. None chosen is the dress-up screen's
/// own arch, where every look stood before there were venues.
/// </summary>
public static class Venues
{
    /// <summary>Every venue's name, in the order the pictures are offered.</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["palace-courtyard", "marigold-mandap", "lantern-garden", "river-steps", "sangeet-stage", "mehndi-courtyard"];

    /// <summary>The venue's place in <see cref="Names"/>, or −1 for a name the game does not have.</summary>
    public static int IndexOf(string? name)
    {
        for (var i = 0; i < Names.Count; i++)
            if (string.Equals(Names[i], name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>True for a name the game has.</summary>
    public static bool IsKnown(string? name) => IndexOf(name) >= 0;
}
