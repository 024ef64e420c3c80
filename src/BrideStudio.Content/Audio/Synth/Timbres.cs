namespace BrideStudio.Content.Audio.Synth;

/// <summary>The tone colours of the game's instruments, built once.</summary>
internal static class Timbres
{
    /// <summary>Bansuri: nearly pure, a little second and third harmonic.</summary>
    public static Wavetable Flute { get; } = Wavetable.FromHarmonics(1f, 0.28f, 0.11f, 0.04f, 0.02f);

    /// <summary>Shehnai: a reedy double reed with strong even and odd harmonics, rolled off above the sixth so it stays sweet.</summary>
    public static Wavetable Shehnai { get; } =
        Wavetable.FromHarmonics(0.75f, 1f, 0.85f, 0.62f, 0.5f, 0.34f, 0.2f, 0.12f, 0.07f, 0.04f);

    /// <summary>Santoor at the strike.</summary>
    public static Wavetable SantoorBright { get; } = Wavetable.FromHarmonics(1f, 0.5f, 0.35f, 0.22f, 0.12f, 0.07f, 0.04f);

    /// <summary>Santoor while ringing.</summary>
    public static Wavetable SantoorMellow { get; } = Wavetable.FromHarmonics(1f, 0.2f, 0.06f);

    /// <summary>Tanpura with its buzzing bridge: many harmonics nearly equal.</summary>
    public static Wavetable TanpuraBright { get; } =
        Wavetable.FromHarmonics(1f, 0.8f, 0.7f, 0.62f, 0.55f, 0.48f, 0.42f, 0.36f, 0.3f, 0.25f, 0.2f, 0.16f, 0.12f, 0.09f);

    /// <summary>Tanpura between the swells of buzz.</summary>
    public static Wavetable TanpuraMellow { get; } = Wavetable.FromHarmonics(1f, 0.55f, 0.3f, 0.16f, 0.08f, 0.04f);
}
