using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BrideStudio.Desktop.Raylib;

/// <summary>
/// One play of a long or looping clip, streamed from memory. raylib keeps reading the file bytes while it streams,
/// so they live in native memory, never moved by the collector, until the stream is unloaded.
/// </summary>
public sealed unsafe class MusicVoice : RaylibVoice
{
    private readonly byte* buffer;
    private readonly Music music;

    private MusicVoice(byte* buffer, Music music)
    {
        this.buffer = buffer;
        this.music = music;
    }

    /// <summary>Readies a WAV file for streaming; none when raylib cannot read it.</summary>
    public static MusicVoice? Load(ReadOnlySpan<byte> wav, float volume, bool loop)
    {
        var buffer = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(buffer, wav.Length));
        sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        var music = Rl.LoadMusicStreamFromMemory(type, buffer, wav.Length);
        if (!Rl.IsMusicValid(music))
        {
            NativeMemory.Free(buffer);
            return null;
        }
        music.Looping = loop;
        Rl.SetMusicVolume(music, volume);
        return new MusicVoice(buffer, music);
    }

    protected override void Begin() => Rl.PlayMusicStream(music);

    protected override bool StillPlaying() => Rl.IsMusicStreamPlaying(music);

    protected override void Feed() => Rl.UpdateMusicStream(music);

    protected override void Halt() => Rl.StopMusicStream(music);

    protected override void Hold() => Rl.PauseMusicStream(music);

    protected override void Continue() => Rl.ResumeMusicStream(music);

    protected override void Free()
    {
        Rl.UnloadMusicStream(music);
        NativeMemory.Free(buffer);
    }
}
