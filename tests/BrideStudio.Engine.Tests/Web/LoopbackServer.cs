using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BrideStudio.Engine.Tests.Web;

/// <summary>
/// A raw HTTP server on 127.0.0.1 and a free port, for tests: each request's path goes to a handler that writes the
/// reply bytes itself, so it can misbehave (stall after the headers, lie about the length, redirect anywhere).
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<string, Stream, CancellationToken, Task> handler;

    public LoopbackServer(Func<string, Stream, CancellationToken, Task> handler)
    {
        this.handler = handler;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>The server's address, ending with a slash.</summary>
    public string Root => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>Every request path received, decoded, in order of arrival.</summary>
    public List<string> Paths { get; } = new();

    /// <summary>A server that answers each path from a table of replies; unknown paths get 404.</summary>
    public static LoopbackServer Serving(Func<string, Reply?> replies) => new(async (path, stream, token) =>
    {
        var reply = replies(path) ?? Reply.Status(404);
        await reply.Write(stream, token);
    });

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception)
            {
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var head = new StringBuilder();
                var one = new byte[1];
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one, stop.Token) == 1)
                    head.Append((char)one[0]);
                var target = head.ToString().Split(' ').ElementAtOrDefault(1) ?? "/";
                var path = Uri.UnescapeDataString(target);
                lock (Paths) Paths.Add(path);
                await handler(path, stream, stop.Token);
                await stream.FlushAsync(stop.Token);
            }
            catch (Exception)
            {
                // A client that gave up is no concern of the server.
            }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
