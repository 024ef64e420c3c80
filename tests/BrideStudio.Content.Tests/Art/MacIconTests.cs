/*
 * Writes the app icon to a temporary folder and walks the macOS file as its container lays it out:
 * an 8-byte header, then entries of a type, a length and a picture. The list gathered on the way
 * is compared with the entries the writer declares.
 */
using System.Buffers.Binary;
using System.Text;
using BrideStudio.Content.Art;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Tests.Support;
using SkiaSharp;

namespace BrideStudio.Content.Tests.Art;

/// <summary>The macOS icon file the release puts in the app bundle: its container is whole and each entry is a picture of its size.</summary>
public sealed class MacIconTests : IDisposable
{
    private readonly string folder = TempPaths.New("icns");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_icon_file_holds_every_size_as_a_picture_of_that_size()
    {
        var written = AppIcon.Write(folder, RealFileSystem.Instance);
        var path = Assert.Single(written, p => p.EndsWith(AppIcon.MacFileName, StringComparison.Ordinal));
        var bytes = File.ReadAllBytes(path);

        Assert.Equal("icns", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4)));
        var found = new List<(string Type, int Size)>();
        for (var at = 8; at < bytes.Length;)
        {
            var type = Encoding.ASCII.GetString(bytes, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 4));
            // The length counts the entry's own 8-byte header, so 9 is the least that holds any
            // picture. The bounds also keep the slice inside the file and the loop moving forward.
            Assert.InRange(length, 9, bytes.Length - at);
            using var picture = SKBitmap.Decode(bytes.AsSpan(at + 8, length - 8).ToArray());
            Assert.NotNull(picture);
            Assert.Equal(picture.Width, picture.Height);
            found.Add((type, picture.Width));
            at += length;
        }
        Assert.Equal(IcnsFile.Entries, found);
    }
}
