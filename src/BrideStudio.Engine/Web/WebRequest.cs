namespace BrideStudio.Engine.Web;

/// <summary>A web request in flight; the main thread polls <see cref="IsDone"/> once a frame.</summary>
public sealed class WebRequest
{
    private volatile bool done;

    internal WebRequest(string url)
    {
        Url = url;
    }

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>True when the address names a file on this machine: what it holds may be any of the player's files, never to be quoted.</summary>
    public bool IsLocalFile => Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.IsFile;

    /// <summary>True once it succeeded or failed.</summary>
    public bool IsDone => done;

    /// <summary>True when the body arrived whole.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>How it ended; <see cref="WebOutcome.InProgress"/> until done.</summary>
    public WebOutcome Outcome { get; private set; } = WebOutcome.InProgress;

    /// <summary>The body, when it succeeded.</summary>
    public byte[] Bytes { get; private set; } = Array.Empty<byte>();

    /// <summary>Why it failed, or empty.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    internal void Succeed(byte[] bytes)
    {
        Bytes = bytes;
        Succeeded = true;
        Outcome = WebOutcome.Success;
        done = true;
    }

    internal void Fail(WebOutcome outcome, string error)
    {
        Error = error;
        Outcome = outcome;
        done = true;
    }
}
