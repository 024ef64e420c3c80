using System.Collections.Concurrent;
using BrideStudio.Content.Audio.Effects;
using BrideStudio.Content.Audio.Music;
using BrideStudio.Content.Audio.Synth;
using BrideStudio.Engine.Audio;

namespace BrideStudio.Content.Audio;

/// <summary>Every sound and music piece of the game, synthesised on first use and kept; safe to use from several threads.</summary>
public sealed class SoundLibrary
{
    /// <summary>Samples per second of every clip: mono 22 050 Hz keeps thirty seconds of music near 1.3 MB.</summary>
    public const int SampleRate = 22050;

    // Each makes a sound's samples at a sample rate, in a buffer the library frees once it is encoded.
    private static readonly Dictionary<string, Func<int, SampleBuffer>> Recipes = new()
    {
        [SoundKeys.ItemSelect] = UiEffects.ItemSelect,
        [SoundKeys.Purchase] = UiEffects.Purchase,
        [SoundKeys.CategorySwish] = UiEffects.CategorySwish,
        [SoundKeys.FinalFanfare] = Stingers.FinalFanfare,
        [SoundKeys.CoinCount] = UiEffects.CoinCount,
        [SoundKeys.SearchBlip] = UiEffects.SearchBlip,
        [SoundKeys.ButtonClick] = UiEffects.ButtonClick,
        [SoundKeys.Win] = Stingers.Win,
        [SoundKeys.Lose] = Stingers.Lose,
        [SoundKeys.CountdownTick] = UiEffects.CountdownTick,
        [SoundKeys.Sparkle] = UiEffects.Sparkle,
        [SoundKeys.MusicMenu] = sr => MusicRenderer.Render(MusicPieces.Menu, sr),
        [SoundKeys.MusicDressUp] = sr => MusicRenderer.Render(MusicPieces.DressUp, sr),
        [SoundKeys.MusicVersus] = sr => MusicRenderer.Render(MusicPieces.Versus, sr),
    };

    private readonly ConcurrentDictionary<string, Lazy<SoundClip>> clips = new();
    private readonly MusicCache? musicCache;

    /// <summary>A library that makes every sound when first asked for; with a cache, a sound made once is read again in later runs.</summary>
    public SoundLibrary(MusicCache? musicCache = null)
    {
        this.musicCache = musicCache;
    }

    /// <summary>Whether a key names a sound.</summary>
    public static bool Has(string key) => Recipes.ContainsKey(key);

    /// <summary>Whether a key names a looping music piece.</summary>
    public static bool IsMusic(string key) => SoundKeys.Music.Contains(key);

    /// <summary>The clip of one of the <see cref="SoundKeys"/>, synthesised the first time it is asked for.</summary>
    public SoundClip Get(string key)
    {
        if (!Recipes.TryGetValue(key, out var recipe)) throw new KeyNotFoundException($"No sound is called \"{key}\".");
        return clips.GetOrAdd(key, k => new Lazy<SoundClip>(() => Make(k, recipe), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>Starts synthesising sounds on worker threads, so a later <see cref="Get"/> finds them ready.</summary>
    public void Prepare(IEnumerable<string> keys)
    {
        foreach (var key in keys.Where(Has).ToArray()) ThreadPool.QueueUserWorkItem(_ => Get(key));
    }

    private SoundClip Make(string key, Func<int, SampleBuffer> recipe)
    {
        // Effects are kept too: synthesising the longer ones each run made large arrays of samples, only to throw them away.
        if (musicCache?.TryRead(key) is not { } wav)
        {
            using (var samples = recipe(SampleRate)) wav = WavFile.Encode(samples.Samples, SampleRate);
            musicCache?.Write(key, wav.Span);
        }
        return new SoundClip(key, wav, (wav.Length - WavFile.HeaderSize) / 2 / (float)SampleRate);
    }
}
