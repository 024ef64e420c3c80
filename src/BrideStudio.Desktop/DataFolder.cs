using BrideStudio.Engine.Storage;

namespace BrideStudio.Desktop;

/// <summary>Settles the run's data folder before anything opens: an absolute path to a folder that exists.</summary>
public static class DataFolder
{
    /// <summary>
    /// The folder named on the command line, else the user's; made when missing. Gives the refusal when there is no such
    /// folder to be had: exit 2 for a named one, 3 when the environment names none or it cannot be made.
    /// </summary>
    public static Refusal? Prepare(string? named, out string path)
    {
        path = "";
        if (named != null)
        {
            if (named.Length == 0) return new Refusal("--data-dir needs a folder, not an empty path.", Refusal.BadCommandLine);
            try
            {
                path = Path.GetFullPath(named);
            }
            catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
            {
                return new Refusal($"--data-dir \"{Shown(named)}\" is not a usable path: {e.Message}", Refusal.BadCommandLine);
            }
            return Make(path, "--data-dir", Refusal.BadCommandLine);
        }
        if (DataDirectory.UserDataPath() is not { } user)
        {
            var home = Environment.GetEnvironmentVariable("HOME");
            return new Refusal($"There is no folder for the game's data: HOME is {(string.IsNullOrEmpty(home) ? "not set" : $"\"{Shown(home)}\", not an absolute path")}; set HOME or give --data-dir DIR.", Refusal.Unplayable);
        }
        path = user;
        return Make(path, "The data folder", Refusal.Unplayable);
    }

    private static Refusal? Make(string path, string what, int exitCode)
    {
        try
        {
            if (EntryKinds.Of(path) is EntryKind.File or EntryKind.Special)
                return new Refusal($"{what} {Shown(path)} is a file, not a folder.", exitCode);
            Directory.CreateDirectory(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Refusal($"{what} {Shown(path)} cannot be made: {BlockedBy(path) ?? e.Message}", exitCode);
        }
    }

    // The system only says that part of the path is missing; the file standing where a folder should be says more.
    private static string? BlockedBy(string path)
    {
        for (var up = Path.GetDirectoryName(path); up != null; up = Path.GetDirectoryName(up))
        {
            try
            {
                if (EntryKinds.Of(up) is EntryKind.File or EntryKind.Special) return $"{Shown(up)} is a file, not a folder.";
            }
            catch (IOException)
            {
                return null;
            }
        }
        return null;
    }

    private static string Shown(string text) => Engine.Automation.ScriptParser.Echo(text);
}
