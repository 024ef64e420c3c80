/*
 * Puts a named pipe or a folder where the analytics journal wants its file, then records two
 * entries. Recording must return, warn once and still send its entries to the game log.
 */
using System.Diagnostics;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;
using BrideStudio.Kits.Analytics;

namespace BrideStudio.Desktop.Tests.Wiring;

/// <summary>The journal beside the save, when something else stands in its place.</summary>
public sealed class AnalyticsJournalTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the pipe and the folder never share a
    /// directory.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("bride-journal-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public async Task Something_in_the_journals_place_costs_its_lines_never_the_run(string kind)
    {
        var log = new GameLog { ToConsole = false };
        var journal = new AnalyticsJournal(new DataDirectory(dir), log, () => 1.5);
        // Opening a pipe for writing normally blocks until someone reads it, and nobody does here,
        // so this case catches a journal that would hang the game.
        if (kind == "folder") Directory.CreateDirectory(journal.Path);
        else using (var p = Process.Start("mkfifo", new[] { journal.Path })!) await p.WaitForExitAsync();

        var recording = Task.Run(() =>
        {
            journal.Record("design", "MainMenu");
            journal.Record("design", "SelectionLevel");
        });

        Assert.True(await Task.WhenAny(recording, Task.Delay(TimeSpan.FromSeconds(10))) == recording, kind + ": recording did not return");
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("Analytics cannot be written", StringComparison.Ordinal));
        Assert.Contains(log.Lines, l => l.Text == "Analytics design: SelectionLevel");
    }
}
