namespace BrideStudio.Desktop;

/// <summary>Why a run does not start, in one line for stderr, and the exit code it ends with.</summary>
public sealed record Refusal(string Message, int ExitCode)
{
    /// <summary>Exit code of a bad command line: an unknown option, a value out of range, a scene or folder that cannot be used.</summary>
    public const int BadCommandLine = 2;

    /// <summary>Exit code when the machine lacks what the game needs: no display, or no folder for its data.</summary>
    public const int Unplayable = 3;

    /// <summary>Exit code of a second copy started on a data folder that another copy is using.</summary>
    public const int AlreadyOpen = 4;

    /// <summary>Writes the message on stderr as a single line and gives the exit code.</summary>
    public int Tell()
    {
        // Messages carry outside text (a path, an error from the system): never more than the one line.
        Console.Error.WriteLine(Message.ReplaceLineEndings(" "));
        return ExitCode;
    }
}
