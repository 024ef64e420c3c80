/*
 * Checks that NativeBytes and SoundClip keep bytes of their own, by changing the source array
 * after the copy is made and comparing what the copy still gives.
 */
using BrideStudio.Engine.Audio;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Storage;

public class NativeBytesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(300_000)]
    public void A_copy_holds_the_bytes_and_cannot_be_read_once_freed(int length)
    {
        var source = Enumerable.Range(0, length).Select(i => (byte)(i * 13 + 1)).ToArray();
        var copy = NativeBytes.CopyOf(source);
        // Wiping the source first makes the comparison fail if the copy merely pointed at the same
        // array.
        Array.Clear(source);

        Assert.Equal(length, copy.Length);
        Assert.Equal(Enumerable.Range(0, length).Select(i => (byte)(i * 13 + 1)), copy.Span.ToArray());
        copy.Dispose();
        // A second Dispose must do nothing; only reading Span afterwards throws.
        copy.Dispose();
        Assert.Throws<ObjectDisposedException>(() => copy.Span.Length);
    }

    [Fact]
    public void A_clip_made_from_bytes_keeps_its_own_copy()
    {
        var wav = new byte[] { 1, 2, 3, 4 };
        var clip = new SoundClip("copied", wav, 1f);
        wav[0] = 9;

        Assert.Equal(new byte[] { 1, 2, 3, 4 }, clip.Wav.ToArray());
    }
}
