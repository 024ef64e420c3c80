using BrideStudio.Desktop.Tests.Scripts;
using BrideStudio.Desktop.Tests.Window;

namespace BrideStudio.Desktop.Tests.Release;

/// <summary>
/// The win-x64 player build: its files and its kind of executable, and, where Wine runs, the executable itself on an
/// X display (the window) and headless (every committed script at both ad fills).
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowsReleaseTests(WindowsReleaseBuild build) : IClassFixture<WindowsReleaseBuild>
{
    [Fact]
    public void The_windows_build_is_a_trimmed_window_program_with_its_runtime_fonts_and_native_libraries()
    {
        foreach (var file in new[] { "BrideStudio.exe", "coreclr.dll", "BrideStudio.r2r.dll", "raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "fonts/Baloo2_400Regular.ttf", "fonts/Baloo2_700Bold.ttf", "fonts/Baloo2_800ExtraBold.ttf", "fonts/LICENSE_FONT" })
            Assert.True(File.Exists(Path.Combine(build.Folder, file)), $"{file} is missing");
        Assert.Empty(Directory.GetFiles(build.Folder, "*.pdb"));
        // Trimmed: framework assemblies that nothing of the game reaches are left out.
        foreach (var unused in new[] { "System.Data.Common.dll", "Microsoft.VisualBasic.Core.dll", "System.Net.Mail.dll" })
            Assert.False(File.Exists(Path.Combine(build.Folder, unused)), $"{unused} is in the folder: the build is not trimmed");
        // 2 is the Windows GUI subsystem: the game opens no console window beside itself.
        Assert.Equal(2, Subsystem(build.Executable));
        var archive = $"BrideStudio-{GameVersionFile.Version}-win-x64.zip";
        using (var zip = System.IO.Compression.ZipFile.OpenRead(Path.Combine(build.Root, archive)))
            Assert.Contains(zip.Entries, e => e.FullName == $"BrideStudio-{GameVersionFile.Version}-win-x64/BrideStudio.exe");
        GameVersionFile.AssertSumsHold(build.Root, archive);
    }

    [WineFact]
    public void Under_wine_the_executable_opens_its_window_reaches_the_main_menu_and_stays_up()
    {
        var dir = Directory.CreateDirectory(Path.Combine(build.Root, "menu-" + Guid.NewGuid().ToString("N"))).FullName;
        var shot = Path.Combine(dir, "menu.png");
        var script = Path.Combine(dir, "menu.txt");
        // The build that made code at run time died about five seconds in, when the collector finalized that code:
        // the menu is held well past that.
        File.WriteAllText(script, $"waitfor btn-Yes 60\nclick btn-Yes\nwaitfor btn-Play-SelectionLevel 60\nexpect scene MyMainMenu\n" +
            $"wait 10\nexpect scene MyMainMenu\nshot {Wine.WindowsPath(shot)}\nquit\n");

        var (code, stdout, stderr) = build.RunUnderWine(TimeSpan.FromMinutes(3),
            "--data-dir", Wine.WindowsPath(Path.Combine(dir, "data")), "--script", Wine.WindowsPath(script), "--language", "en");

        Assert.True(code == 0, $"exit {code}\n{stdout}\n{stderr}");
        Assert.DoesNotContain("Fatal error", stderr);
        var (topShare, colours) = Shots.Variety(Shots.Load(shot));
        File.Copy(shot, Path.Combine(Directory.CreateDirectory(Shots.Folder).FullName, "wine-main-menu.png"), overwrite: true);
        Assert.True(topShare < 0.97f && colours > 3, $"the main menu looks blank: one colour covers {topShare:P0}, {colours} colours");
    }

    [WineFact]
    public void Under_wine_without_opengl_3_3_a_message_box_says_why_before_any_window_and_the_game_exits_3()
    {
        var data = Path.Combine(build.Root, "nogl-" + Guid.NewGuid().ToString("N"));
        // Mesa then offers at most OpenGL 2.1, as on a PC whose graphics driver is too old.
        var run = Task.Run(() => build.RunUnderWine(TimeSpan.FromMinutes(2), new Dictionary<string, string?> { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" },
            "--data-dir", Wine.WindowsPath(data)));
        string? box = null;
        for (var waited = 0; box == null && !run.IsCompleted && waited < 600; waited++)
        {
            var (found, ids) = Tool.Run(TimeSpan.FromSeconds(10), build.Root, new Dictionary<string, string?>(), "xdotool", "search", "--name", "^Bride Studio$");
            if (found == 0) box = ids.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
            else Thread.Sleep(100);
        }
        // The game waits on the grown-up's OK before it exits.
        if (run.IsCompleted) Assert.Fail($"the game exited without a message box: {run.Result}");
        Assert.True(box != null, "no message box within a minute");
        Tool.Run(TimeSpan.FromSeconds(10), build.Root, new Dictionary<string, string?>(), "xdotool", "key", "--window", box!, "Return");
        var (code, stdout, stderr) = run.Result;

        Assert.True(code == 3, $"exit {code}\n{stdout}\n{stderr}");
        Assert.Single(File.ReadAllLines(Path.Combine(data, "player.log")), l => l.Contains("needs OpenGL 3.3", StringComparison.Ordinal));
    }

    [WineFact]
    public void Under_wine_the_gallery_writes_every_shot_and_removes_its_work_folder()
    {
        var dir = Path.Combine(build.Root, "gallery-" + Guid.NewGuid().ToString("N"));

        var (code, stdout, stderr) = build.RunUnderWine(TimeSpan.FromMinutes(6), "--gallery", Wine.WindowsPath(dir), "--window", "540x960");

        // Windows refuses to delete a folder while a file in it is open: the tours' files must all be closed first.
        Assert.True(code == 0, $"exit {code}\n{stdout}\n{stderr}");
        Assert.True(File.Exists(Path.Combine(dir, Gallery.SheetName)), "the sheet was not written");
        Assert.True(File.Exists(Path.Combine(dir, Gallery.HindiFolder, Gallery.SheetName)), "the Hindi sheet was not written");
        var left = Directory.EnumerateDirectories(Path.Combine(build.WinePrefix, "drive_c"), "bride-gallery-*", SearchOption.AllDirectories).ToList();
        Assert.True(left.Count == 0, "the gallery left its work folder: " + string.Join(", ", left));
        Assert.DoesNotContain("could not be deleted", stdout + stderr);
    }

    [WineTheory]
    [InlineData(AdFill.Default)]
    [InlineData(AdFill.None)]
    public void Under_wine_every_committed_script_plays_to_its_end(AdFill fill)
    {
        // The groups side by side, each its scripts in order: one Wine server serves them all.
        var failures = new System.Collections.Concurrent.ConcurrentBag<string>();
        var groups = CommittedScriptRun.At(fill).Select(g => (string)g[0]).ToArray();
        Parallel.ForEach(groups, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) }, group =>
        {
            try
            {
                CommittedScriptRun.Play(group, fill, args =>
                {
                    var (code, stdout, stderr) = build.RunUnderWine(TimeSpan.FromMinutes(4), args);
                    return (code, stdout + stderr);
                }, Wine.WindowsPath);
            }
            catch (Exception e) when (e is Xunit.Sdk.XunitException or TimeoutException)
            {
                failures.Add($"{group}: {e.Message}");
            }
        });
        Assert.NotEmpty(groups);
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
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
