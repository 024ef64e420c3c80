using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Logging;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// Sound through raylib's device: short clips load once and play as overlapping aliases; long or looping clips
/// (the music) stream from memory. Every sound obeys the global pause and master volume.
/// </summary>
public sealed class RaylibAudio : IAudioBackend
{
    /// <summary>Clips longer than this stream instead of being held whole.</summary>
    public const float StreamAfterSeconds = 8f;

    private readonly GameLog log;
    private readonly Dictionary<SoundClip, Sound?> sounds = new();
    private readonly List<RaylibVoice> voices = new();
    private readonly HashSet<SoundClip> unreadable = new();
    private bool paused;
    private float masterVolume = 1f;

    private RaylibAudio(GameLog log)
    {
        this.log = log;
    }

    /// <summary>Opens the sound device; without one, logs a line and gives the silent backend.</summary>
    public static IAudioBackend Open(GameLog log)
    {
        SoundLibraryErrors.Install();
        Rl.InitAudioDevice();
        if (SoundLibraryErrors.TakeSummary("opening the sound device") is { } errors) log.Info(errors);
        if (Rl.IsAudioDeviceReady()) return new RaylibAudio(log);
        log.Warning("No sound device could be opened; the game runs silent.");
        return new SilentAudio();
    }

    public bool IsReady => true;

    /// <summary>Sounds that are playing or paused.</summary>
    public int LiveVoices => voices.Count(v => !v.HasEnded);

    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value) return;
            paused = value;
            foreach (var v in voices)
                if (value) v.Pause();
                else v.Resume();
        }
    }

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = Math.Clamp(value, 0f, 1f);
            Rl.SetMasterVolume(masterVolume);
        }
    }

    public IAudioVoice Play(SoundClip clip, float volume, bool loop)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        RaylibVoice? voice;
        if (loop || clip.LengthSeconds > StreamAfterSeconds)
        {
            voice = unreadable.Contains(clip) ? null : MusicVoice.Load(clip.Wav, volume, loop);
            // The clip's bytes were read through a span: it must outlive the copy.
            GC.KeepAlive(clip);
            if (voice == null && unreadable.Add(clip)) log.Warning($"The sound {clip.Name} could not be streamed; it is skipped.");
        }
        else voice = SoundOf(clip) is { } sound ? new SoundVoice(sound, volume) : null;
        if (voice == null) return EndedVoice.Instance;
        voice.Start(held: paused);
        voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        foreach (var v in voices) v.Update();
        voices.RemoveAll(v => v.HasEnded);
    }

    private unsafe Sound? SoundOf(SoundClip clip)
    {
        if (sounds.TryGetValue(clip, out var cached)) return cached;
        Wave wave;
        var wav = clip.Wav;
        fixed (byte* data = wav)
        {
            sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
            wave = Rl.LoadWaveFromMemory(type, data, wav.Length);
        }
        GC.KeepAlive(clip);
        Sound? sound = null;
        if (Rl.IsWaveValid(wave))
        {
            var loaded = Rl.LoadSoundFromWave(wave);
            Rl.UnloadWave(wave);
            if (Rl.IsSoundValid(loaded)) sound = loaded;
        }
        // Remembered either way, so a bad clip is reported once and not read again on every play.
        sounds[clip] = sound;
        if (sound == null) log.Warning($"The sound {clip.Name} could not be read; it is skipped.");
        return sound;
    }

    public void Dispose()
    {
        // Aliases go before the sounds they borrow from.
        foreach (var v in voices) v.Stop();
        voices.Clear();
        foreach (var s in sounds.Values)
            if (s is { } sound) Rl.UnloadSound(sound);
        sounds.Clear();
        Rl.CloseAudioDevice();
        if (SoundLibraryErrors.TakeSummary("playing sound") is { } errors) log.Info(errors);
    }

    private sealed class EndedVoice : IAudioVoice
    {
        public static readonly EndedVoice Instance = new();

        public bool IsPlaying => false;

        public void Stop()
        {
        }
    }
}
