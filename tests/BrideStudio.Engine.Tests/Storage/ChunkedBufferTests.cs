/*
 * Fills a chunked buffer in pieces of various sizes, writes its parts to a real file and compares
 * the bytes read back.
 */
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Tests.Storage;

public sealed class ChunkedBufferTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("bride-chunks-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(65_536, 4096)]
    [InlineData(65_537, 65_536)]
    [InlineData(200_000, 7_777)]
    public void The_parts_written_to_a_file_are_the_bytes_written_in_order(int size, int piece)
    {
        // i * 31 alone repeats every 256 bytes, so 65,536-byte parts would look alike; the shifted
        // term sets them apart, and swapped parts show.
        var bytes = Enumerable.Range(0, size).Select(i => (byte)(i * 31 + (i >> 16))).ToArray();
        var buffer = new ChunkedBuffer();
        // The last piece may be shorter: 200,000 in pieces of 7,777 leaves 5,575. At size 0
        // nothing is written, and the file must still come out, empty.
        for (var at = 0; at < size; at += piece) buffer.Write(bytes, at, Math.Min(piece, size - at));
        var path = Path.Combine(dir, "parts");

        RealFileSystem.Instance.Write(path, buffer.Parts);

        Assert.Equal(size, buffer.Length);
        Assert.All(buffer.Parts, p => Assert.True(p.Length <= 65_536));
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }
}
