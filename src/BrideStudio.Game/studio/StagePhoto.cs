using System.Globalization;
using System.Numerics;
using BrideStudio.Engine.Components;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Game.Studio;

/// <summary>
/// Saves a picture of the stage (its background and brides, none of the buttons) as a PNG in the player's Pictures
/// folder, and says so on the screen for a moment.
/// </summary>
public sealed class StagePhoto : Component
{
    /// <summary>Shown when the picture is saved.</summary>
    public const string SavedText = "Saved!";

    /// <summary>Shown when it cannot be.</summary>
    public const string FailedText = "Could not save the picture";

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

    private readonly TimedNotice shownNotice = new();

    /// <summary>The file of the last saved picture, or none.</summary>
    public string? LastPath { get; private set; }

    protected override void OnCreated() => notice?.Hide();

    /// <summary>Draws the stage off the screen and writes it as a new PNG file.</summary>
    public void SavePicture()
    {
        string? path = null;
        try
        {
            var picture = Draw();
            var files = Host.Data.Files;
            path = NextFreePath(files, Host.PicturesFolder);
            Write(files, path, PngEncoder.Encode(picture));
            LastPath = path;
            Host.Log.Info($"Picture saved to {path} ({picture.Width}×{picture.Height}).");
            Notify(SavedText);
            keeper?.KeepWithPicture(Path.GetFileName(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
                                      or InvalidOperationException or OutOfMemoryException)
        {
            Host.Log.Warning($"The picture could not be saved{(path != null ? " to " + path : "")}: {e.Message}");
            Notify(FailedText);
        }
    }

    private PixelImage Draw()
    {
        var moved = poses.Where(p => !p.Target.IsDestroyed).Select(p => (p.Target, p.Target.LocalPosition)).ToList();
        try
        {
            foreach (var (target, position) in poses) target.LocalPosition = position;
            return Host.RenderPicture(stage.Where(s => !s.IsDestroyed).ToList(), center, size, background);
        }
        finally
        {
            // Put back at once, so the screen never shows the pose.
            foreach (var (target, position) in moved) target.LocalPosition = position;
        }
    }

    private string NextFreePath(IFileSystem files, string folder)
    {
        files.CreateDirectory(folder);
        for (var n = 1; n < 100000; n++)
        {
            var path = Path.Combine(folder, $"{fileName}-{n.ToString("000", CultureInfo.InvariantCulture)}.png");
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
