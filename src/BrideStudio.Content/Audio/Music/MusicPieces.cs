namespace BrideStudio.Content.Audio.Music;

/// <summary>The game's three looping pieces, each about thirty seconds of festive music on a D tonic.</summary>
internal static class MusicPieces
{
    private const double SaD4 = 293.66;

    /// <summary>The menus: an easy bansuri tune in Bhupali (S R G P D), unhurried.</summary>
    public static MusicPiece Menu { get; } = new()
    {
        SaHz = SaD4,
        Bpm = 96,
        Bars = 12,
        Lead = LeadInstrument.Flute,
        Melody = """
            G:4 P:4 D:4 P:4 | G:2 R:2 S:4 ~R:8 | G:4 P:2 D:2 S':4 D:4 | P:12 -:4
            S':4 D:2 P:2 G:4 P:4 | D:2 P:2 G:2 R:2 ~G:8 | R:4 G:2 P:2 G:4 R:4 | S:12 -:4
            D,:2 S:2 R:4 G:4 R:2 G:2 | P:4 D:4 ~S':8 | D:2 S':2 D:2 P:2 G:4 R:4 | S:8 -:4 S:2 R:2
            """,
        Ostinato = "S:4 G:4 P:4 G:4 | D,:4 S:4 G:4 R:4",
        Theka = "dha . . ge na . ti . na . ka . dhin . na .",
        Fill = "dha . ge . na . ti ti na . dha . dha . . .",
        Seed = 1,
    };

    /// <summary>Dressing up: a bouncing santoor tune in Khamaj, the raga of wedding songs.</summary>
    public static MusicPiece DressUp { get; } = new()
    {
        SaHz = SaD4,
        Bpm = 128,
        Bars = 16,
        Lead = LeadInstrument.Santoor,
        Melody = """
            G:2 M:2 P:2 D:2 P:4 M:2 G:2 | M:2 G:2 R:2 G:2 S:8 | G:2 M:2 P:2 D:2 N:2 S':2 N:2 D:2 | P:8 -:4 P:2 D:2
            n:2 D:2 P:2 M:2 G:4 M:2 P:2 | D:2 P:2 M:2 G:2 R:4 G:4 | M:2 G:2 R:2 S:2 R:4 G:4 | S:8 -:4 G:2 M:2
            P:4 S':4 S':2 n:2 D:2 P:2 | D:2 n:2 D:2 P:2 M:4 P:4 | G:2 M:2 P:2 D:2 n:2 D:2 P:2 M:2 | G:8 -:4 M:2 P:2
            D:4 P:2 M:2 G:4 M:2 P:2 | D:2 S':2 N:2 D:2 P:8 | M:2 G:2 R:2 G:2 M:2 G:2 R:2 G:2 | S:8 -:4 S:2 R:2
            """,
        Ostinato = "S,:4 P,:4 S:4 P,:4 | S,:4 P,:4 M,:4 P,:4",
        Theka = "dha . ge . na . ti na na . ka . dhin . na ge",
        Fill = "dha . ti ti na ti dha . ti ti na ti dha . dha .",
        Seed = 2,
    };

    /// <summary>The versus match: a bright shehnai tune in Hamsadhwani (S R G P N), the quickest of the three.</summary>
    public static MusicPiece Versus { get; } = new()
    {
        SaHz = SaD4,
        Bpm = 136,
        Bars = 16,
        Lead = LeadInstrument.Shehnai,
        Melody = """
            S:2 R:2 G:2 P:2 N:4 P:4 | G:2 P:2 N:2 S':2 N:2 P:2 G:4 | R:2 G:2 P:2 G:2 R:2 S:2 N,:2 S:2 | R:8 -:4 G:2 P:2
            N:4 S':4 R':4 S':4 | N:2 S':2 N:2 P:2 G:4 P:4 | G:2 R:2 S:2 N,:2 S:2 R:2 G:2 P:2 | G:8 -:4 S:2 R:2
            G:4 G:2 P:2 N:4 N:2 S':2 | R':4 S':4 N:4 P:4 | G:2 P:2 N:2 P:2 G:2 R:2 S:2 R:2 | G:8 -:4 P:2 N:2
            S':4 N:2 P:2 G:4 P:2 N:2 | S':2 R':2 S':2 N:2 P:8 | G:2 R:2 S:2 R:2 G:2 P:2 G:2 R:2 | S:8 -:6 N,:2
            """,
        Ostinato = "S:2 G:2 P:2 S':2 P:2 G:2 S:2 P,:2 | N,:2 R:2 P:2 N:2 P:2 R:2 N,:2 R:2",
        Theka = "dha . ge na ti . na ka dhin . ge na dhin . na .",
        Fill = "dha ti ti na ti ti dha . ti ti na ti dha . dha .",
        Seed = 3,
    };
}
