using System.Text;

namespace BrideStudio.Engine.Tests.Web;

/// <summary>One scripted HTTP reply of the loopback server.</summary>
public sealed class Reply
{
    private readonly Func<Stream, CancellationToken, Task> write;

    private Reply(Func<Stream, CancellationToken, Task> write) => this.write = write;

    public Task Write(Stream stream, CancellationToken token) => write(stream, token);

    /// <summary>A 200 reply with a correct length.</summary>
    public static Reply Ok(byte[] body, string type = "application/octet-stream") => Raw(200, body, body.Length, type);

    /// <summary>A 200 text reply.</summary>
    public static Reply Text(string body, string type = "application/json") => Ok(Encoding.UTF8.GetBytes(body), type);

    /// <summary>A bodiless reply with a status.</summary>
    public static Reply Status(int code) => Raw(code, Array.Empty<byte>(), 0);

    /// <summary>A redirect to an address.</summary>
    public static Reply Redirect(string location) => new(async (s, t) =>
        await s.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"), t));

    /// <summary>A reply that announces <paramref name="announced"/> bytes (none: no length, closed at the end) and sends the body.</summary>
    public static Reply Raw(int code, byte[] body, long? announced, string type = "application/octet-stream") => new(async (s, t) =>
    {
        var length = announced is { } n ? $"Content-Length: {n}\r\n" : "";
        await s.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {code} X\r\nContent-Type: {type}\r\n{length}Connection: close\r\n\r\n"), t);
        await s.WriteAsync(body, t);
    });

    /// <summary>Headers announcing a body, a few bytes of it, then silence until the server stops.</summary>
    public static Reply StallAfterHeaders() => new(async (s, t) =>
    {
        await s.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\nConnection: close\r\n\r\n{\"gam"), t);
        await s.FlushAsync(t);
        await Task.Delay(Timeout.Infinite, t);
    });
}
