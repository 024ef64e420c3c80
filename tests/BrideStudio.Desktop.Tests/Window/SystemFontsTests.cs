using BrideStudio.Desktop.Tests.Automation;

namespace BrideStudio.Desktop.Tests.Window;

/// <summary>
/// The game draws all its text with its own font files: through the consent, the splash, the menu, the mode
/// selection and into the dress-up, no thread of it opens a file of the system's fonts (reading them all cost the
/// start tens of milliseconds). In Hindi the shaped lines are painted too.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SystemFontsTests
{
    private const string SystemFonts = "/usr/share/fonts";

    private const string Script = """
        waitfor dialog 5
        click btn-Yes
        wait 4.4
        expect scene MyMainMenu
        click btn-Play-SelectionLevel
        wait 3.3
        expect scene SelectionLevel
        click mode-0
        wait 7.5
        expect scene Modeone
        quit
        """;

    [StraceTheory]
    [InlineData("en")]
    [InlineData("hi")]
    public void From_the_first_screen_to_the_dress_up_no_system_font_file_is_opened(string language)
    {
        var dir = AppProcess.TempFolder();
        try
        {
            var script = Path.Combine(dir, "play.txt");
            File.WriteAllText(script, Script);
            var (code, output, paths) = OpenedFiles.Run(TimeSpan.FromSeconds(120), Path.Combine(dir, "trace.txt"),
                "--window", "540x960", "--language", language, "--data-dir", Path.Combine(dir, "data"), "--script", script);
            Assert.True(code == 0, $"exit {code}: {output}");
            // The trace saw the game's own font files opened, so an empty list below means none of the system's were.
            Assert.Contains(paths, p => p.EndsWith("Baloo2_700Bold.ttf", StringComparison.Ordinal));
            var system = paths.Where(p => p.StartsWith(SystemFonts, StringComparison.Ordinal)).Distinct().ToList();
            Assert.True(system.Count == 0, $"{system.Count} system font paths opened, the first: {string.Join(", ", system.Take(5))}");
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
