using BrideStudio.Content.Art;
using BrideStudio.Desktop.Raylib;
using BrideStudio.Engine.Automation;
using BrideStudio.Engine.Backend;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Resources;
using BrideStudio.Engine.Storage;
using BrideStudio.Game.State;

namespace BrideStudio.Desktop;

/// <summary>
/// Walks both builds through every screen with the tours built into the app, each on a fresh data folder in one
/// window, writes a shot of each screen named after it (the canvas, or the whole window for the wide ones) and one
/// contact sheet of them all.
/// </summary>
public static class Gallery
{
    /// <summary>The contact sheet's file name inside the gallery folder.</summary>
    public const string SheetName = "sheet.png";

    private const string TourPrefix = "gallery/";

    // Long enough for a local file on a busy machine; a request that hangs only stops holding the frames.
    private static readonly TimeSpan BackgroundLoadLimit = TimeSpan.FromSeconds(10);

    /// <summary>The folder inside the gallery that holds the same tours played in Hindi.</summary>
    public const string HindiFolder = "hi";

    /// <summary>A new work folder's path, for the tours' data folders; nothing is made there until a tour runs.</summary>
    public static string NewWorkFolder() => Path.Combine(Path.GetTempPath(), "bride-gallery-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs every tour, each on a fresh data folder inside <paramref name="work"/> (deleted at the end); 0 when each
    /// reached its end, 1 when one stopped (its shots so far are kept), 2 with --headless, 3 when no display answers.
    /// </summary>
    public static int Run(RunSettings line, string folder, string work, IFileSystem files)
    {
        using var log = new GameLog();
        if (line.Headless)
        {
            // Shots are read back from the window's drawing: without one there is nothing to show.
            log.Error("The gallery draws every screen in a window and cannot run with --headless; on a machine without a display run it under xvfb-run.");
            return 2;
        }
        files.CreateDirectory(folder);
        var stopped = 0;
        try
        {
            IBackend backend;
            try
            {
                backend = WindowBackendFactory.Create(line, log, unthrottled: true);
            }
            catch (WindowUnavailableException e)
            {
                log.Error(e.Message);
                return 3;
            }
            using var _ = backend;
            // Every tour in English into the folder, then again in Hindi into its hi/ folder, each with its sheet.
            foreach (var (language, into) in new[] { ("en", folder), ("hi", Path.Combine(folder, HindiFolder)) })
            {
                files.CreateDirectory(into);
                var shots = new List<string>();
                foreach (var (name, text) in Tours())
                {
                    var steps = ScriptParser.Parse(text);
                    if (!Play(name, text, language, steps, Path.Combine(work, language, name), into, backend, log, files)) stopped++;
                    shots.AddRange(steps.Where(s => s.Verb is "shot" or "windowshot").Select(s => Path.Combine(into, s.Args[0])).Where(files.FileExists));
                }
                var title = language == "hi" ? "BRIDE STUDIO  HINDI" : "BRIDE STUDIO  EVERY SCREEN";
                ScreenSheet.Write(shots, $"{title}  {shots.Count} SHOTS", Path.Combine(into, SheetName), files);
                log.Info($"Gallery ({language}): {shots.Count} shots and the sheet written to {Path.GetFullPath(into)}.");
            }
            log.Info($"Gallery: {stopped} tours stopped early.");
        }
        finally
        {
            RemoveWorkFolder(work, files, log);
        }
        return stopped == 0 ? 0 : 1;
    }

    // Every tour's engine has closed, and its game with it, so no file of the tours is held open (Windows deletes no
    // folder with a file open in it). A folder left behind all the same is only said, not a failed gallery.
    private static void RemoveWorkFolder(string work, IFileSystem files, GameLog log)
    {
        if (files.Kind(work) != EntryKind.Directory) return;
        try
        {
            files.DeleteDirectory(work);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The gallery's work folder {work} could not be deleted: {e.Message}");
        }
    }

    private static bool Play(string name, string text, string language, IReadOnlyList<ScriptStep> steps, string dataDir, string folder, IBackend backend, GameLog log, IFileSystem files)
    {
        files.CreateDirectory(dataDir);
        // One seed for every tour, so each shot is the same from one gallery to the next.
        var args = new List<string> { "--seed", "1", "--fixed-dt", "0.0166667", "--language", language };
        foreach (var header in text.Split('\n').TakeWhile(l => l.StartsWith('#')).Where(l => l.StartsWith("# args:", StringComparison.Ordinal)))
            args.AddRange(header["# args:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var tourLine = CommandLine.Parse(args);
        // Each tour is a first run of its own: its engine runs a new game, so nothing of the tour before carries over.
        using var engine = Program.Compose(tourLine, dataDir, log, backend);
        var runner = new ScriptRunner(engine, steps) { ShotDirectory = folder, SaveFile = GameFiles.Save };
        runner.Attach();
        // Pictures fetched in the background (the promotion icons) arrive on the frame after they are asked for, as on
        // an idle machine, so every shot is the same however loaded this one is.
        engine.FrameStarting += () => engine.Host.Web.WaitUntilIdle(BackgroundLoadLimit);
        engine.Start(tourLine.Scene);
        engine.Run();
        if (runner.Failure == null) return true;
        log.Error($"The gallery tour {name} stopped early: {runner.Failure}");
        return false;
    }

    private static IEnumerable<(string Name, string Text)> Tours()
    {
        var assembly = typeof(Gallery).Assembly;
        foreach (var resource in EmbeddedData.Names(assembly, TourPrefix))
            yield return (Path.GetFileNameWithoutExtension(resource[TourPrefix.Length..]), EmbeddedData.Text(assembly, resource));
    }
}
