using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>Writes mono samples as a complete RIFF/WAVE file, PCM 16-bit.</summary>
internal static class WavFile
{
    /// <summary>The size of the header before the samples.</summary>
    public const int HeaderSize = 44;

    /// <summary>The bytes of a .wav file holding the samples (clamped to [-1, 1]), in a block the caller owns.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static NativeBytes Encode(ReadOnlySpan<float> samples, int sampleRate)
    {
        var dataSize = samples.Length * 2;
        var bytes = new NativeBytes(HeaderSize + dataSize);
        var b = bytes.Span;
        WriteHeader(b, dataSize, sampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var v = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(b[(HeaderSize + 2 * i)..], (short)MathF.Round(v * 32767f));
        }
        return bytes;
    }

    /// <summary>Writes the header of a file of <paramref name="dataSize"/> bytes of samples into the first <see cref="HeaderSize"/> bytes.</summary>
    public static void WriteHeader(Span<byte> b, int dataSize, int sampleRate)
    {
        const short channels = 1;
        const short bits = 16;
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], sampleRate * channels * bits / 8);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], channels * bits / 8);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], bits);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataSize);
    }
}
