/*
 * Reads a WAV by walking its chunks, where WavData uses fixed offsets, so the samples are found
 * even if other chunks come first. Read asserts on a broken layout and returns the format fields
 * with a copy of the data, from which Frames and Mono are worked out.
 */
using System.Buffers.Binary;
using System.Text;

namespace BrideStudio.Content.Tests.Audio;

/// <summary>A small reader of the RIFF/WAVE layout, independent of the code that writes it.</summary>
internal sealed record WavChunks(int Format, int Channels, int Rate, int Bits, int BlockAlign, int ByteRate, int RiffSize, byte[] Data)
{
    public static WavChunks Read(byte[] wav)
    {
        Assert.True(wav.Length >= 44, "shorter than a WAV header");
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(wav, 8, 4));
        int? format = null, channels = null, rate = null, bits = null, align = null, byteRate = null;
        byte[]? data = null;
        // The first chunk follows "RIFF", the 4-byte size and "WAVE".
        var at = 12;
        while (at + 8 <= wav.Length)
        {
            var id = Encoding.ASCII.GetString(wav, at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at + 4));
            // Must come before the slice: it turns a negative or overlong size into a clear test
            // failure, and keeps the walk moving forward.
            Assert.InRange(size, 0, wav.Length - at - 8);
            var body = wav.AsSpan(at + 8, size);
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(body[8..]);
                align = BinaryPrimitives.ReadInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id == "data") data = body.ToArray();
            // Chunks are padded to an even length, so a size of 5 advances 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        // The six format values are set together, so this one check covers them all.
        Assert.NotNull(format);
        Assert.NotNull(data);
        return new WavChunks(format!.Value, channels!.Value, rate!.Value, bits!.Value, align!.Value, byteRate!.Value,
            BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)), data!);
    }

    /// <summary>
    /// Whole frames only; the division drops an incomplete last one.
    /// </summary>
    public int Frames => Data.Length / BlockAlign;

    /// <summary>The first channel's samples, −1..1.</summary>
    public float[] Mono()
    {
        var s = new float[Frames];
        for (var i = 0; i < s.Length; i++) s[i] = BinaryPrimitives.ReadInt16LittleEndian(Data.AsSpan(i * BlockAlign)) / 32768f;
        return s;
    }
}
