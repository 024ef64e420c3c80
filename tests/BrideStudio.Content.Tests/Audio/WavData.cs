using System.Buffers.Binary;
using System.Text;

namespace BrideStudio.Content.Tests.Audio;

/// <summary>A WAV file read back field by field, so tests check the bytes a player will see.</summary>
public sealed class WavData
{
    private WavData(byte[] bytes)
    {
        var b = bytes.AsSpan();
        Riff = Encoding.ASCII.GetString(b[..4]);
        RiffSize = BinaryPrimitives.ReadInt32LittleEndian(b[4..]);
        Wave = Encoding.ASCII.GetString(b[8..12]);
        FmtId = Encoding.ASCII.GetString(b[12..16]);
        FmtSize = BinaryPrimitives.ReadInt32LittleEndian(b[16..]);
        Format = BinaryPrimitives.ReadInt16LittleEndian(b[20..]);
        Channels = BinaryPrimitives.ReadInt16LittleEndian(b[22..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(b[24..]);
        ByteRate = BinaryPrimitives.ReadInt32LittleEndian(b[28..]);
        BlockAlign = BinaryPrimitives.ReadInt16LittleEndian(b[32..]);
        BitsPerSample = BinaryPrimitives.ReadInt16LittleEndian(b[34..]);
        DataId = Encoding.ASCII.GetString(b[36..40]);
        DataSize = BinaryPrimitives.ReadInt32LittleEndian(b[40..]);
        FileSize = bytes.Length;
        var frames = Math.Max(0, Math.Min(DataSize, bytes.Length - 44)) / Math.Max(1, (int)BlockAlign);
        // The first channel is enough for the level checks; the clips are mono.
        Samples = new float[frames];
        for (var i = 0; i < frames; i++)
            Samples[i] = BinaryPrimitives.ReadInt16LittleEndian(b[(44 + i * BlockAlign)..]) / 32768f;
    }

    public string Riff { get; }
    public int RiffSize { get; }
    public string Wave { get; }
    public string FmtId { get; }
    public int FmtSize { get; }
    public short Format { get; }
    public short Channels { get; }
    public int SampleRate { get; }
    public int ByteRate { get; }
    public short BlockAlign { get; }
    public short BitsPerSample { get; }
    public string DataId { get; }
    public int DataSize { get; }
    public int FileSize { get; }

    /// <summary>The first channel's samples in [-1, 1).</summary>
    public float[] Samples { get; }

    /// <summary>Seconds the data lasts according to the header.</summary>
    public double Seconds => (double)DataSize / ByteRate;

    public static WavData Read(byte[] bytes)
    {
        Assert.True(bytes.Length >= 44, $"A WAV file has a 44-byte header; this one has {bytes.Length} bytes.");
        return new WavData(bytes);
    }

    /// <summary>The largest absolute sample in a range.</summary>
    public float Peak(int from = 0, int count = int.MaxValue)
    {
        var end = (int)Math.Min(Samples.Length, (long)from + count);
        var peak = 0f;
        for (var i = from; i < end; i++) peak = Math.Max(peak, Math.Abs(Samples[i]));
        return peak;
    }

    /// <summary>The root mean square of a range.</summary>
    public double Rms(int from, int count)
    {
        var sum = 0.0;
        for (var i = from; i < from + count; i++) sum += (double)Samples[i] * Samples[i];
        return Math.Sqrt(sum / count);
    }
}
