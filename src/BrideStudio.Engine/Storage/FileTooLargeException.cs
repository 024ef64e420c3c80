namespace BrideStudio.Engine.Storage;

/// <summary>A file holds more bytes than its reader takes.</summary>
public sealed class FileTooLargeException : IOException
{
    public FileTooLargeException(string path, long maxBytes)
        : base($"{path} is larger than {maxBytes} bytes.")
    {
    }
}
