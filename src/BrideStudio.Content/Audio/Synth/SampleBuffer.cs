using System.Runtime.InteropServices;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Content.Audio.Synth;

/// <summary>Mono samples that sounds are mixed into; a looping buffer wraps what runs past its end to its start.</summary>
/// <remarks>The samples are in native memory, freed by <see cref="Dispose"/>: a piece's buffers are megabytes each,
/// which as arrays would be large objects thrown away once the piece is encoded.</remarks>
internal sealed class SampleBuffer : IDisposable
{
    private readonly NativeBytes bytes;

    /// <summary>A buffer of <paramref name="length"/> silent samples.</summary>
    public SampleBuffer(int length, bool wrap, int sampleRate)
    {
        bytes = new NativeBytes(checked(length * sizeof(float)));
        Length = length;
        Samples.Clear();
        Wrap = wrap;
        SampleRate = sampleRate;
    }

    /// <summary>The mixed samples, for as long as the buffer is held.</summary>
    public Span<float> Samples => MemoryMarshal.Cast<byte, float>(bytes.Span);

    /// <summary>Whether tails wrap around (music that loops).</summary>
    public bool Wrap { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The number of samples.</summary>
    public int Length { get; }

    /// <summary>Adds a rendered sound that starts at a sample position, scaled by a gain.</summary>
    public void Add(long start, ReadOnlySpan<float> sound, float gain)
    {
        if (!Wrap)
        {
            var from = (int)Math.Min(sound.Length, Math.Max(0, -start));
            if (start + from >= Length) return;
            Mixing.AddScaled(Samples[(int)(start + from)..], sound[from..], gain);
            return;
        }
        var pos = (int)(((start % Length) + Length) % Length);
        var done = 0;
        while (done < sound.Length)
        {
            var chunk = Math.Min(sound.Length - done, Length - pos);
            Mixing.AddScaled(Samples.Slice(pos, chunk), sound.Slice(done, chunk), gain);
            done += chunk;
            pos = 0;
        }
    }

    /// <summary>Adds another looping buffer over and over, from the start, to fill this one.</summary>
    public void AddTiled(SampleBuffer cycle, float gain)
    {
        for (long at = 0; at < Length; at += cycle.Length) Add(at, cycle.Samples, gain);
    }

    /// <summary>The sample index of a time in seconds.</summary>
    public long At(double seconds) => (long)Math.Round(seconds * SampleRate);

    /// <summary>Frees the samples; a second call does nothing.</summary>
    public void Dispose() => bytes.Dispose();
}
