using BrideStudio.Engine.Audio;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>Tones as whole WAV files in memory, as the game's sounds are.</summary>
public static class Wav
{
    /// <summary>A 16-bit mono tone of a length.</summary>
    public static SoundClip Tone(string name, float seconds, int rate = 22050)
    {
        var samples = (int)(seconds * rate);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        for (var i = 0; i < samples; i++) w.Write((short)(Math.Sin(i * 2 * Math.PI * 440 / rate) * 6000));
        w.Flush();
        return new SoundClip(name, ms.ToArray(), seconds);
    }
}
