/*
 * Checks the packed linux-x64 build from outside, by starting its executable as a separate process
 * and by reading the files around it. The ReleaseBuild fixture runs release.sh once and hands the
 * same output to each test here. Tests that write choose a GUID-named path under its Root, so runs
 * do not collide and the fixture's Dispose clears them away with the build. Runs of the game are
 * judged by exit code, stderr and the player.log in their data directory, so each run that reads
 * the log gets a data directory of its own.
 */
using BrideStudio.Content.Art;
using BrideStudio.Desktop.Tests.Window;

namespace BrideStudio.Desktop.Tests.Release;

/// <summary>The linux-x64 player build as a player gets it: started by its own executable, its files, its menu entry.</summary>
[Collection(WindowCollection.Name)]
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class ReleaseBuildTests(ReleaseBuild build) : IClassFixture<ReleaseBuild>
{
    [Theory]
    // A first run speaks the desktop's language; Hindi also needs the shaper's native library in the folder.
    [InlineData("en_GB.UTF-8", "Play")]
    [InlineData("hi_IN.UTF-8", "खेलो")]
    public void The_executable_starts_without_dotnet_reaches_the_main_menu_and_leaves_stderr_clean_on_a_machine_without_sound(string locale, string play)
    {
        // Both locales share the fixture's Root; a fresh directory for each keeps the second case
        // a first run too, with the language still taken from the locale.
        var dir = Directory.CreateDirectory(Path.Combine(build.Root, "run-" + Guid.NewGuid().ToString("N"))).FullName;
        var data = Path.Combine(dir, "data");
        var shot = Path.Combine(dir, "menu.png");
        var script = Path.Combine(dir, "menu.txt");
        // The button btn-Yes has to be clicked before the menu's Play button is awaited. The
        // closing quit lets the process end by itself; past the time limit Tool kills it and
        // throws.
        File.WriteAllText(script, $"waitfor btn-Yes 20\nclick btn-Yes\nwaitfor btn-Play-SelectionLevel 20\nexpect scene MyMainMenu\n" +
            $"expect text btn-Play-SelectionLevel/caption \"{play}\"\nshot {shot}\nquit\n");
        // No sound card, whatever this machine has, and nothing on PATH: the folder alone has to do.
        var alsa = Path.Combine(dir, "asound.conf");
        // Sends ALSA's default device to card number 99, so that opening it fails even where a
        // real card exists.
        File.WriteAllText(alsa, "pcm.!default { type hw card 99 }\n");
        // A null removes the inherited variable. LC_ALL, LC_MESSAGES and LANGUAGE would each take
        // precedence over LANG, so they must go for the locale under test to decide. DISPLAY is
        // not listed and is inherited, since this run needs a window.
        var env = new Dictionary<string, string?>
        {
            ["ALSA_CONFIG_PATH"] = alsa,
            ["PULSE_SERVER"] = "unix:/nonexistent/bride-pulse",
            ["PATH"] = "/nonexistent",
            ["DOTNET_ROOT"] = null,
            ["LANG"] = locale,
            ["LC_ALL"] = null,
            ["LC_MESSAGES"] = null,
            ["LANGUAGE"] = null,
        };

        // The working directory is the run's own, not the build folder, so fonts and libraries
        // looked up from the current directory would not be found.
        var (code, stdout, stderr) = Tool.RunApart(TimeSpan.FromSeconds(120), dir, env, build.Executable,
            "--data-dir", data, "--script", script, "--check-labels");

        Assert.True(code == 0, $"exit {code}\n{stdout}\n{stderr}");
        Assert.Equal("", stderr);
        var log = File.ReadAllLines(Path.Combine(data, "player.log"));
        // Exactly one such line: a report repeated in the log fails as surely as a missing one.
        Assert.Single(log, l => l.StartsWith("The sound library reported", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("No sound device could be opened; the game runs silent.", StringComparison.Ordinal));
        var image = Shots.Load(shot);
        // Copied out before the blank check, so the picture outlives Root even when that check
        // fails; hi_IN.UTF-8 gives release-main-menu-hi.png.
        File.Copy(shot, Path.Combine(Directory.CreateDirectory(Shots.Folder).FullName, $"release-main-menu-{locale[..2]}.png"), overwrite: true);
        var (topShare, colours) = Shots.Variety(image);
        Assert.True(topShare < 0.97f && colours > 3, $"the main menu looks blank: one colour covers {topShare:P0}, {colours} colours");
    }

    [Theory]
    [InlineData(null, null, "DISPLAY is not set")]
    [InlineData(":987", null, "The display :987 does not answer")]
    // The test display with Mesa held to OpenGL 2.1, as on a PC whose graphics driver is too old.
    [InlineData("", "2.1", "The game's window needs OpenGL 3.3")]
    public void Without_a_display_or_opengl_3_3_the_executable_says_why_and_exits_instead_of_crashing(string? display, string? mesaGlVersion, string reason)
    {
        var data = Path.Combine(build.Root, "nodisplay-" + Guid.NewGuid().ToString("N"));
        // An empty display means the test process's own, while null removes DISPLAY altogether.
        // WAYLAND_DISPLAY goes in each case, so that a Wayland session cannot stand in for the
        // missing X display.
        var env = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display == "" ? System.Environment.GetEnvironmentVariable("DISPLAY") : display,
            ["WAYLAND_DISPLAY"] = null,
            ["MESA_GL_VERSION_OVERRIDE"] = mesaGlVersion,
        };

        var (code, _, stderr) = Tool.RunApart(TimeSpan.FromSeconds(60), build.Folder, env, build.Executable, "--data-dir", data);

        // Tells a deliberate exit from a crash: a process ended by a signal reports 128 plus the
        // signal's number, 134 for an abort.
        Assert.True(code == 3, $"exit {code}: {stderr}");
        // One line, on stderr and in the log.
        Assert.Contains(reason, Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Single(File.ReadAllLines(Path.Combine(data, "player.log")), l => l.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void The_build_says_the_games_one_version_and_is_packed_under_it_with_its_sum()
    {
        var version = GameVersionFile.Version;
        var (code, stdout, stderr) = Tool.RunApart(TimeSpan.FromSeconds(30), build.Folder, new Dictionary<string, string?>(), build.Executable, "--version");
        Assert.True(code == 0, stderr);
        Assert.Equal(version, stdout.Trim());
        var archive = $"BrideStudio-{version}-linux-x64.tar.gz";
        // Listing reads through the whole compressed archive without unpacking it, so a damaged
        // one gives a non-zero exit here.
        var (listed, names) = Tool.Run(TimeSpan.FromSeconds(60), build.Root, new Dictionary<string, string?>(), "tar", "-tzf", archive);
        Assert.True(listed == 0, names);
        Assert.Contains($"BrideStudio-{version}-linux-x64/BrideStudio", names.Split('\n'));
        GameVersionFile.AssertSumsHold(build.Root, archive);
    }

    [Fact]
    public void The_folder_is_one_native_executable_with_its_fonts_native_libraries_and_the_icon_at_every_size()
    {
        foreach (var file in new[] { "libraylib.so", "libSkiaSharp.so", "libHarfBuzzSharp.so", "fonts/Baloo2_400Regular.ttf", "fonts/Baloo2_700Bold.ttf", "fonts/Baloo2_800ExtraBold.ttf", "fonts/LICENSE_FONT" })
            Assert.True(File.Exists(Path.Combine(build.Folder, file)), $"{file} is missing");
        Assert.True(File.GetUnixFileMode(build.Executable).HasFlag(UnixFileMode.UserExecute), "BrideStudio is not executable");
        // Compiled ahead of time with the runtime: no managed image, no runtime library or settings to load it with.
        foreach (var file in new[] { "BrideStudio.dll", "BrideStudio.r2r.dll", "libcoreclr.so", "libclrjit.so", "BrideStudio.runtimeconfig.json" })
            Assert.False(File.Exists(Path.Combine(build.Folder, file)), $"{file} is in the folder: the build is not native");
        Assert.Empty(Directory.GetFiles(build.Folder, "*.dll"));
        // Twenty bytes reach just past the last field read: the magic at 0 to 3, the class at 4,
        // the type at 16 and the machine at 18, two bytes each.
        var elf = File.ReadAllBytes(build.Executable).AsSpan(0, 20);
        Assert.True(elf[..4].SequenceEqual((byte[])[0x7F, (byte)'E', (byte)'L', (byte)'F']), "BrideStudio is not an ELF file");
        // 64-bit, a position-independent executable (type 3, as the linker makes one), for x86-64 (62).
        Assert.Equal((2, 3, 62), (elf[4], BitConverter.ToUInt16(elf[16..]), BitConverter.ToUInt16(elf[18..])));
        Assert.Empty(Directory.GetFiles(build.Folder, "*.pdb"));
        Assert.Empty(Directory.GetFiles(build.Folder, "*.dbg"));
        foreach (var size in AppIcon.Sizes)
        {
            var icon = Shots.Load(Path.Combine(build.Folder, "icons", $"{size}x{size}", AppIcon.FileName));
            Assert.Equal((size, size), (icon.Width, icon.Height));
            // A rounded tile: the corners are clear, the middle is painted.
            Assert.Equal(0, icon.At(0, 0).A);
            Assert.Equal(255, icon.At(size / 2, size / 2).A);
        }
    }

    [Fact]
    public void The_menu_entry_is_valid_and_the_install_script_points_it_at_the_folder_and_the_installed_icons()
    {
        var entry = Path.Combine(build.Folder, "bridestudio.desktop");
        var (valid, problems) = Tool.Run(TimeSpan.FromSeconds(30), build.Folder, new Dictionary<string, string?>(), "desktop-file-validate", entry);
        Assert.True(valid == 0, problems);
        var lines = File.ReadAllLines(entry);
        Assert.Contains($"Exec=\"{build.Executable}\"", lines);
        // Single demands exactly one Icon line, and [5..] cuts the five characters of "Icon=" to
        // leave a file path.
        Assert.True(File.Exists(lines.Single(l => l.StartsWith("Icon=", StringComparison.Ordinal))[5..]), "the entry's icon file is missing");

        // XDG_DATA_HOME sends the installation here, away from the menu and icons of whoever runs
        // the tests.
        var home = Path.Combine(build.Root, "home-" + Guid.NewGuid().ToString("N"));
        // Started from the temporary folder, so the script cannot rely on the current directory to
        // find the build.
        var (code, output) = Tool.Run(TimeSpan.FromSeconds(30), Path.GetTempPath(), new Dictionary<string, string?> { ["XDG_DATA_HOME"] = home },
            "sh", Path.Combine(build.Folder, "install-desktop-entry.sh"));
        Assert.True(code == 0, output);
        var installed = Path.Combine(home, "applications", "bridestudio.desktop");
        Assert.True(Tool.Run(TimeSpan.FromSeconds(30), home, new Dictionary<string, string?>(), "desktop-file-validate", installed).ExitCode == 0);
        var installedLines = File.ReadAllLines(installed);
        Assert.Contains($"Exec=\"{build.Executable}\"", installedLines);
        // The installed entry gives a theme name instead of a path; desktops look it up under
        // icons/hicolor, where the loop below expects each size.
        Assert.Contains("Icon=bridestudio", installedLines);
        foreach (var size in AppIcon.Sizes)
            Assert.True(File.Exists(Path.Combine(home, "icons", "hicolor", $"{size}x{size}", "apps", AppIcon.FileName)), $"no {size} px icon installed");
    }
}
