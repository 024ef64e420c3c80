/*
 * Checks that a save still lands when a folder or a named pipe occupies one of the paths it uses.
 * A first save of 400 coins sets up the normal files, the obstacle then takes one of their names,
 * and a second save of 500 must report no error and load back in a new run.
 */
using System.Diagnostics;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Tests.Quality;

/// <summary>Something that is not a file, standing where a save writes, is moved aside and the save lands.</summary>
public sealed class InTheWayTests : IDisposable
{
    private readonly string dir = SaveRun.NewFolder();

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData("SavedGame.json", "folder")]
    [InlineData("SavedGame.json.bak", "folder")]
    [InlineData("SavedGame.json.tmp", "folder")]
    [InlineData("SavedGame.json.bak.tmp", "folder")]
    [InlineData("SavedGame.json", "pipe")]
    [InlineData("SavedGame.json.bak", "pipe")]
    public void A_save_goes_through_whatever_stands_in_its_way(string name, string kind)
    {
        using var run = new SaveRun(dir);
        run.Load();
        Assert.True(run.Save(400));
        var path = Path.Combine(dir, name);
        // Deleting a missing file does not throw, so names with no file left after the first save
        // pass through here too.
        File.Delete(path);
        // The inner folder makes the obstacle non-empty, so a plain non-recursive delete would
        // fail on it, and it shows later whether the contents survived.
        if (kind == "folder") Directory.CreateDirectory(Path.Combine(path, "kept"));
        else using (var p = Process.Start("mkfifo", new[] { path })!) p.WaitForExit();

        Assert.True(run.Save(500), $"{name} as a {kind}: the save reported an error");

        using (var next = new SaveRun(dir))
        {
            Assert.True(next.Load());
            Assert.Equal(500, SaveData.Instance.Coins);
        }
        // What stood in the way is kept whole beside the save, never deleted.
        var aside = Directory.GetFileSystemEntries(dir, name + ".in-the-way*");
        Assert.Single(aside);
        if (kind == "folder") Assert.True(Directory.Exists(Path.Combine(aside[0], "kept")));
        Assert.True(File.Exists(Path.Combine(dir, "SavedGame.json.bak")), "the backup is a file");
    }
}
