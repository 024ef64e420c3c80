using System.IO.Compression;
using System.Xml;
using System.Xml.Linq;
using BrideStudio.Content.Art;

namespace BrideStudio.Desktop.Tests.Release;

/// <summary>
/// The macOS bundles, read by their files (no Mac runs them here): the layout macOS expects, the version and the
/// icon, the game's fonts and natives beside the executable where it looks for them, and every Mach-O file built for
/// the bundle's processor and signed with page hashes that hold.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class MacReleaseTests(MacReleaseBuild build) : IClassFixture<MacReleaseBuild>
{
    [Theory]
    [InlineData("osx-arm64", MachOFile.Arm64)]
    [InlineData("osx-x64", MachOFile.X86_64)]
    public void The_bundle_holds_the_game_its_natives_fonts_icon_and_version_and_every_mach_o_file_is_signed_for_its_processor(string rid, int cpu)
    {
        var contents = Path.Combine(build.Bundle(rid), "Contents");
        var macOs = Path.Combine(contents, "MacOS");
        foreach (var file in new[] { "BrideStudio", "libraylib.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libcoreclr.dylib", "BrideStudio.r2r.dll",
                     "fonts/Baloo2_400Regular.ttf", "fonts/Baloo2_700Bold.ttf", "fonts/Baloo2_800ExtraBold.ttf", "fonts/LICENSE_FONT" })
            Assert.True(File.Exists(Path.Combine(macOs, file)), $"{file} is missing from Contents/MacOS");
        Assert.True(File.GetUnixFileMode(Path.Combine(macOs, "BrideStudio")).HasFlag(UnixFileMode.UserExecute), "BrideStudio is not executable");
        Assert.Empty(Directory.GetFiles(build.Bundle(rid), "*.pdb", SearchOption.AllDirectories));

        var plist = Plist(Path.Combine(contents, "Info.plist"));
        Assert.Equal(GameVersionFile.Version, plist["CFBundleShortVersionString"]);
        Assert.Equal(GameVersionFile.Version, plist["CFBundleVersion"]);
        Assert.Equal("BrideStudio", plist["CFBundleExecutable"]);
        var icon = File.ReadAllBytes(Path.Combine(contents, "Resources", plist["CFBundleIconFile"]));
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icon, 0, 4));
        Assert.Equal(icon.Length, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        Assert.Equal(AppIcon.MacFileName, plist["CFBundleIconFile"]);

        var machO = Directory.EnumerateFiles(build.Bundle(rid), "*", SearchOption.AllDirectories).Where(MachOFile.Is).ToList();
        Assert.Contains(Path.Combine(macOs, "BrideStudio"), machO);
        Assert.Contains(Path.Combine(macOs, "libraylib.dylib"), machO);
        var faults = new List<string>();
        foreach (var path in machO)
        {
            var slices = MachOFile.Slices(File.ReadAllBytes(path));
            var name = Path.GetRelativePath(macOs, path);
            if (!slices.Any(s => s.CpuType == cpu)) faults.Add($"{name}: no slice for processor 0x{cpu:X8}");
            faults.AddRange(slices.Where(s => s.SignatureFault != null).Select(s => $"{name} (0x{s.CpuType:X8}): {s.SignatureFault}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void The_bundle_is_packed_whole_under_the_games_version_with_its_executable_bits_and_sum(string rid)
    {
        var archive = $"BrideStudio-{GameVersionFile.Version}-{rid}.zip";
        using (var zip = ZipFile.OpenRead(Path.Combine(build.Root(rid), archive)))
        {
            var exe = zip.GetEntry("BrideStudio.app/Contents/MacOS/BrideStudio");
            Assert.NotNull(exe);
            // Unpacked on a Mac, a file without its execute bit would not start.
            Assert.True(((UnixFileMode)((exe.ExternalAttributes >> 16) & 0x1FF)).HasFlag(UnixFileMode.UserExecute), "the executable is packed without its execute bit");
            Assert.NotNull(zip.GetEntry("BrideStudio.app/Contents/Info.plist"));
            Assert.NotNull(zip.GetEntry("BrideStudio.app/Contents/Resources/" + AppIcon.MacFileName));
        }
        GameVersionFile.AssertSumsHold(build.Root(rid), archive);
    }

    [Fact]
    public void A_changed_byte_in_signed_code_breaks_its_signature()
    {
        // The check above is worth only as much as it can fail: one byte of the executable's code, after its headers.
        var exe = File.ReadAllBytes(Path.Combine(build.Bundle("osx-arm64"), "Contents", "MacOS", "BrideStudio"));
        Assert.Null(Assert.Single(MachOFile.Slices(exe)).SignatureFault);
        exe[0x2000] ^= 0xFF;
        Assert.Equal("page 2 does not match its hash", Assert.Single(MachOFile.Slices(exe)).SignatureFault);
    }

    // The plist's top-level keys with their string values (its DOCTYPE names Apple's DTD, which is not fetched).
    private static Dictionary<string, string> Plist(string path)
    {
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        var values = XDocument.Load(reader).Root!.Element("dict")!.Elements().ToList();
        var pairs = new Dictionary<string, string>();
        for (var i = 0; i + 1 < values.Count; i += 2)
            if (values[i].Name == "key" && values[i + 1].Name == "string") pairs[values[i].Value] = values[i + 1].Value;
        return pairs;
    }
}
