using System.Globalization;
using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Storage;
using BrideStudio.Game.Motion;
using BrideStudio.Game.State;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Saves a picture of the stage (its background and brides, none of the buttons) as a PNG in the player's Pictures
/// folder, and says so on the screen for a moment. A child taps the camera over and over: the same look is written
/// once, a disk nearly full gets no picture at all, and in the data folder only a few dozen are kept.
/// </summary>
public sealed class StagePhoto : Component
{
    /// <summary>Shown when the picture is saved.</summary>
    public const string SavedText = "Saved!";

    /// <summary>Shown when it cannot be.</summary>
    public const string FailedText = "Could not save the picture";

    /// <summary>Shown instead of saving when the disk is nearly full.</summary>
    public const string NoRoomText = "No room for more pictures";

    /// <summary>Below this much free space a picture is not written: the room is left for the save and the looks.</summary>
    public const long MinFreeBytes = 40L << 20;

    /// <summary>The trees drawn into the picture, back to front.</summary>
    public SceneObject[] stage = [];

    /// <summary>The canvas point at the picture's centre.</summary>
    public Vector2 center;

    /// <summary>The picture's size in canvas units, which is its size in pixels.</summary>
    public Vector2 size = Canvas.Size;

    /// <summary>The colour under the stage.</summary>
    public Rgba background = Rgba.Black;

    /// <summary>Brides put in their full-length pose for the picture only, whatever view the screen shows.</summary>
    public (SceneObject Target, Vector3 Position)[] poses = [];

    /// <summary>The notice shown after a save.</summary>
    public SceneObject? notice;

    /// <summary>The notice's text.</summary>
    public TextLabel? noticeText;

    /// <summary>Seconds the notice stays up.</summary>
    public float noticeSeconds = 2f;

    /// <summary>The start of the file names, e.g. "BrideStudio-bride".</summary>
    public string fileName = "BrideStudio-bride";

    /// <summary>Keeps the pictured look in the book of looks too, when set.</summary>
    public LookKeeper? keeper;

    /// <summary>Tells how full the disk is.</summary>
    public IFreeSpace freeSpace = DriveFreeSpace.Instance;

    private const int LastNumber = 100000;

    private readonly TimedNotice shownNotice = new();

    /// <summary>The file of the last saved picture, or none.</summary>
    public string? LastPath { get; private set; }

    protected override void OnCreated() => notice?.Hide();

    /// <summary>
    /// Draws the stage off the screen and writes it as a new PNG file; a look just pictured keeps its picture, and a
    /// nearly full disk is told to the child instead.
    /// </summary>
    public void SavePicture()
    {
        string? path = null;
        try
        {
            var files = Host.Data.Files;
            var folder = Host.PicturesFolder;
            var look = StageLook.Of(stage);
            if (Reused(files, folder, look)) return;
            files.CreateDirectory(folder);
            if (freeSpace.FreeBytes(folder) is { } free && free < MinFreeBytes)
            {
                Host.Log.Warning($"No picture was saved: the disk of {folder} has only {free / 1024} KiB free.");
                Notify(NoRoomText);
                return;
            }
            var picture = Draw();
            path = NextFreePath(files, folder);
            Write(files, path, PngEncoder.Encode(picture));
            LastPath = path;
            LastPictures.Wrote(folder, fileName, look, path);
            Host.Log.Info($"Picture saved to {path} ({picture.Width}×{picture.Height}).");
            Notify(SavedText);
            keeper?.KeepWithPicture(Path.GetFileName(path));
            if (IsInside(folder, Host.Data.Path)) PictureBound.Trim(files, folder, KeptPictures(), Host.Log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
                                      or InvalidOperationException or OutOfMemoryException)
        {
            Host.Log.Warning($"The picture could not be saved{(path != null ? " to " + path : "")}: {e.Message}");
            Notify(FailedText);
        }
    }

    // The look is the one last written and its file is still there: the tap says "Saved!" again and writes nothing.
    private bool Reused(IFileSystem files, string folder, string look)
    {
        if (LastPictures.Find(folder, fileName, look) is not { } earlier || files.Kind(earlier) != EntryKind.File) return false;
        LastPath = earlier;
        Host.Log.Info($"The look is the one pictured in {earlier}; no new picture was written.");
        Notify(SavedText);
        keeper?.KeepWithPicture(Path.GetFileName(earlier));
        return true;
    }

    private static HashSet<string> KeptPictures() =>
        LookBook.Looks.Select(l => l.Picture).OfType<string>().ToHashSet(StringComparer.Ordinal);

    // The Pictures folder is the player's own; only the data folder, where the pictures go when there is none, is trimmed.
    private static bool IsInside(string folder, string data)
    {
        var relative = Path.GetRelativePath(Path.GetFullPath(data), Path.GetFullPath(folder));
        return relative == "." || (!relative.StartsWith("..", StringComparison.Ordinal) && !Path.IsPathRooted(relative));
    }

    private PixelImage Draw()
    {
        var moved = poses.Where(p => !p.Target.IsDestroyed).Select(p => (p.Target, p.Target.LocalPosition)).ToList();
        // Her look, with her eyes open: a blink or a sparkle of the moment stays out of the picture.
        var lives = stage.Where(s => !s.IsDestroyed).SelectMany(s => s.GetComponentsInChildren<BrideLife>(includeHidden: true)).ToList();
        try
        {
            foreach (var life in lives) life.PutMomentsAway();
            foreach (var (target, position) in poses) target.LocalPosition = position;
            return Host.RenderPicture(stage.Where(s => !s.IsDestroyed).ToList(), center, size, background);
        }
        finally
        {
            // Put back at once, so the screen never shows the pose.
            foreach (var (target, position) in moved) target.LocalPosition = position;
            foreach (var life in lives) life.BringMomentsBack();
        }
    }

    // After the highest number in use, so that a name freed by the trimming is not given to a newer picture.
    private string NextFreePath(IFileSystem files, string folder)
    {
        var start = $"{fileName}-";
        var highest = 0;
        foreach (var file in files.Files(folder, start + "*.png"))
        {
            var number = Path.GetFileNameWithoutExtension(file).AsSpan(start.Length);
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > highest) highest = n;
        }
        var numbers = Enumerable.Range(highest + 1, Math.Max(0, LastNumber - highest - 1)).Concat(Enumerable.Range(1, Math.Min(highest, LastNumber - 1)));
        foreach (var n in numbers)
        {
            var path = Path.Combine(folder, $"{start}{n.ToString("000", CultureInfo.InvariantCulture)}.png");
            if (files.Kind(path) == EntryKind.Missing) return path;
        }
        throw new IOException($"The folder {folder} has no free picture name left.");
    }

    // A write cut short (a full disk) must not leave half a picture under the name of a saved one.
    private static void Write(IFileSystem files, string path, byte[] png)
    {
        var temp = path + ".tmp";
        try
        {
            files.Write(temp, png);
            files.Replace(temp, path);
        }
        catch
        {
            try
            {
                if (files.Kind(temp) == EntryKind.File) files.Delete(temp);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The failure that matters is reported by the caller; a leftover .tmp is harmless.
            }
            throw;
        }
    }

    private void Notify(string text) => shownNotice.Show(this, notice, noticeText, text, noticeSeconds);
}
