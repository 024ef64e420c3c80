namespace BrideStudio.Desktop.Tests.Release;

/// <summary>The win-x64 player build, made here though it cannot be started here: its files and its kind of executable.</summary>
public sealed class WindowsReleaseTests
{
    [Fact]
    public void The_windows_build_is_a_window_program_with_its_runtime_fonts_and_native_libraries()
    {
        var root = Path.Combine(Path.GetTempPath(), "bride-release-win-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, output) = Tool.Run(TimeSpan.FromMinutes(10), ReleaseBuild.Repo, new Dictionary<string, string?> { ["BRIDESTUDIO_RELEASE_DIR"] = root },
                "bash", Path.Combine(ReleaseBuild.Repo, "release.sh"), "win-x64");
            Assert.True(code == 0, output);
            var folder = Path.Combine(root, "win-x64");
            foreach (var file in new[] { "BrideStudio.exe", "coreclr.dll", "raylib.dll", "libSkiaSharp.dll", "fonts/Baloo2_400Regular.ttf", "fonts/Baloo2_700Bold.ttf", "fonts/Baloo2_800ExtraBold.ttf", "fonts/LICENSE_FONT" })
                Assert.True(File.Exists(Path.Combine(folder, file)), $"{file} is missing");
            Assert.Empty(Directory.GetFiles(folder, "*.pdb"));
            // 2 is the Windows GUI subsystem: the game opens no console window beside itself.
            Assert.Equal(2, Subsystem(Path.Combine(folder, "BrideStudio.exe")));
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    // The subsystem field of a PE file's optional header (the same offset in PE32 and PE32+).
    private static int Subsystem(string exe)
    {
        var bytes = File.ReadAllBytes(exe);
        var pe = BitConverter.ToInt32(bytes, 0x3C);
        Assert.Equal("PE\0\0", System.Text.Encoding.ASCII.GetString(bytes, pe, 4));
        return BitConverter.ToUInt16(bytes, pe + 4 + 20 + 68);
    }
}
