using BrideStudio.Engine.Tests.Support;
namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// Chooses the sound device the next InitAudioDevice finds, on any Linux machine: ALSA's discarding "null" device
/// (it takes samples as fast as they come, so plain sounds end at once and only loops last), or a device that does
/// not exist. PulseAudio is pointed nowhere so that a desktop's sound server does not answer instead.
/// </summary>
public sealed class SoundDevice : IDisposable
{
    private readonly string file = TempPaths.New("asound") + ".conf";
    private readonly string? alsaBefore = Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH");
    private readonly string? pulseBefore = Environment.GetEnvironmentVariable("PULSE_SERVER");

    private SoundDevice(string config)
    {
        File.WriteAllText(file, config);
        NativeEnvironment.Set("ALSA_CONFIG_PATH", file);
        NativeEnvironment.Set("PULSE_SERVER", "unix:/nonexistent/bride-pulse");
    }

    /// <summary>A device that accepts sound and discards it.</summary>
    public static SoundDevice Discarding() => new("pcm.!default { type null }\nctl.!default { type hw card 0 }\n");

    /// <summary>No device at all.</summary>
    public static SoundDevice Missing() => new("pcm.!default { type hw card 99 }\n");

    public void Dispose()
    {
        NativeEnvironment.Set("ALSA_CONFIG_PATH", alsaBefore);
        NativeEnvironment.Set("PULSE_SERVER", pulseBefore);
        File.Delete(file);
    }
}
