using System.Text;
using BrideStudio.Engine.Storage;

namespace BrideStudio.Engine.Automation;

/// <summary>
/// The lines of a UTF-8 text file, read as a stream: never more than a cap of bytes in all nor of characters in one
/// line, so a huge journal or log costs a script step a message, not the memory it would take to hold it.
/// </summary>
public static class CappedLines
{
    private const int ChunkChars = 16 << 10;

    /// <summary>
    /// Yields each line without its line end; throws <see cref="FileTooLargeException"/> past <paramref name="maxBytes"/>
    /// (stated or read) and <see cref="IOException"/> for a line past <paramref name="maxLineChars"/>.
    /// </summary>
    public static IEnumerable<string> Read(IFileSystem files, string path, long maxBytes, int maxLineChars)
    {
        // The file is appended to while it is read: its length when opened is checked, and the bytes read as well.
        using var stream = files.OpenRead(path, maxBytes);
        using var reader = new StreamReader(stream, new UTF8Encoding(false), detectEncodingFromByteOrderMarks: false, ChunkChars);
        var chunk = new char[ChunkChars];
        var line = new StringBuilder();
        long bytesRead = 0;
        int n;
        while ((n = reader.Read(chunk, 0, chunk.Length)) > 0)
        {
            // A character is at least one byte: counting them bounds the bytes whatever the stream reports.
            bytesRead += n;
            if (bytesRead > maxBytes) throw new FileTooLargeException(path, maxBytes);
            var rest = chunk.AsMemory(0, n);
            while (!rest.IsEmpty)
            {
                var end = rest.Span.IndexOf('\n');
                var part = end < 0 ? rest : rest[..end];
                if (line.Length + part.Length > maxLineChars) throw new IOException($"{path} has a line longer than {maxLineChars} characters.");
                line.Append(part.Span);
                if (end < 0) break;
                yield return Finished(line);
                rest = rest[(end + 1)..];
            }
        }
        if (line.Length > 0) yield return Finished(line);
    }

    private static string Finished(StringBuilder line)
    {
        if (line.Length > 0 && line[^1] == '\r') line.Length--;
        var text = line.ToString();
        line.Clear();
        return text;
    }
}
