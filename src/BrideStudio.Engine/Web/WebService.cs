using System.Net.Http.Headers;
using BrideStudio.Engine.Logging;
using BrideStudio.Engine.Storage;
using BrideStudio.Engine.Timing;

namespace BrideStudio.Engine.Web;

/// <summary>
/// Fetches text and images: http(s) through one HttpClient with a time cap over the whole exchange, a byte cap counted
/// as the body arrives, and redirects that must stay on the scheme and host of the address asked for; file:// for
/// bundled content, capped the same way. Callers log failures themselves, so each failure is one line.
/// </summary>
public sealed class WebService : IDisposable
{
    private const int ChunkSize = 16 * 1024;
    private readonly HttpClient client;
    private readonly GameLog log;
    private readonly IFileSystem files;
    private readonly IClock wall;
    private readonly object gate = new();
    private int inFlight;

    /// <summary>A service whose file:// reads go through <paramref name="files"/> (the real disk when none), waiting on <paramref name="wall"/> (a stopwatch when none).</summary>
    public WebService(GameLog log, IFileSystem? files = null, IClock? wall = null)
    {
        this.log = log;
        this.files = files ?? RealFileSystem.Instance;
        // Answers come in real seconds whatever drives the game, so the wait for them is on a wall clock.
        this.wall = wall ?? new StopwatchClock();
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, ConnectTimeout = TimeSpan.FromSeconds(5) })
        {
            // The time cap is the request's own token, which also covers the body read.
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>Starts a request; the handle completes on a worker thread.</summary>
    public WebRequest Get(string url, WebLimits limits)
    {
        var request = new WebRequest(url);
        lock (gate) inFlight++;
        _ = Task.Run(async () =>
        {
            try
            {
                await Fetch(request, limits);
            }
            finally
            {
                lock (gate)
                {
                    inFlight--;
                    Monitor.PulseAll(gate);
                }
            }
        });
        return request;
    }

    /// <summary>
    /// Blocks until every request started so far is done, or the time is up; true when none is left in flight. For
    /// tools that must show the same frames on any machine, however slowly the answers come.
    /// </summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        var until = wall.Now + limit.TotalSeconds;
        lock (gate)
        {
            while (inFlight > 0)
            {
                var left = until - wall.Now;
                if (left <= 0) return false;
                Monitor.Wait(gate, TimeSpan.FromSeconds(left));
            }
            return true;
        }
    }

    private async Task Fetch(WebRequest request, WebLimits limits)
    {
        using var cts = new CancellationTokenSource(limits.Timeout);
        try
        {
            if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri))
                throw new WebFailure(WebOutcome.ConnectionError, "not an absolute address");
            var bytes = uri.Scheme switch
            {
                "file" => ReadFile(uri, limits),
                "http" or "https" => await ReadHttp(uri, limits, cts.Token),
                _ => throw new WebFailure(WebOutcome.ConnectionError, $"the scheme {uri.Scheme} is not allowed"),
            };
            request.Succeed(bytes);
        }
        catch (WebFailure e)
        {
            request.Fail(e.Outcome, e.Message);
        }
        catch (OperationCanceledException)
        {
            request.Fail(WebOutcome.ConnectionError, $"timed out after {limits.Timeout.TotalSeconds:0.##} s");
        }
        catch (HttpIOException e) when (e.HttpRequestError == HttpRequestError.ResponseEnded)
        {
            request.Fail(WebOutcome.ProtocolError, "the body ended before its announced length");
        }
        catch (Exception e)
        {
            request.Fail(WebOutcome.ConnectionError, e.Message);
        }
    }

    private byte[] ReadFile(Uri uri, WebLimits limits)
    {
        if (!string.IsNullOrEmpty(uri.Host) && !uri.IsLoopback)
            throw new WebFailure(WebOutcome.ConnectionError, "file addresses on another machine are not read");
        var path = uri.LocalPath;
        var kind = files.Kind(path);
        if (kind == EntryKind.Missing) throw new WebFailure(WebOutcome.ConnectionError, $"there is no file {path}");
        // A pipe would hold the worker on its open for ever, whatever the time cap says.
        if (kind != EntryKind.File) throw new WebFailure(WebOutcome.ConnectionError, $"{path} is not a regular file");
        try
        {
            // The cap is counted as the bytes are read: a growing file reports a length it does not keep to.
            return files.ReadAllBytes(path, limits.MaxBytes);
        }
        catch (FileTooLargeException)
        {
            throw new WebFailure(WebOutcome.ProtocolError, $"the file {path} is larger than allowed ({limits.MaxBytes} bytes)");
        }
    }

    private async Task<byte[]> ReadHttp(Uri uri, WebLimits limits, CancellationToken token)
    {
        var current = uri;
        for (var hop = 0; ; hop++)
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, current);
            message.Headers.AcceptEncoding.Add(new StringWithQualityHeaderValue("identity"));
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            if ((int)response.StatusCode is >= 300 and < 400 && response.Headers.Location != null)
            {
                if (hop >= limits.MaxRedirects) throw new WebFailure(WebOutcome.ProtocolError, "too many redirects");
                var next = new Uri(current, response.Headers.Location);
                if (next.Scheme != uri.Scheme || !string.Equals(next.Host, uri.Host, StringComparison.OrdinalIgnoreCase) || next.Port != uri.Port)
                    throw new WebFailure(WebOutcome.ProtocolError, $"a redirect to {next.Scheme}://{next.Authority} leaves the original site");
                log.Info($"Web request {uri} redirected to {next}");
                current = next;
                continue;
            }
            if (!response.IsSuccessStatusCode) throw new WebFailure(WebOutcome.ProtocolError, $"HTTP {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > limits.MaxBytes)
                throw new WebFailure(WebOutcome.ProtocolError, "the body is larger than allowed");
            await using var body = await response.Content.ReadAsStreamAsync(token);
            return await ReadCapped(body, limits.MaxBytes, token);
        }
    }

    private static async Task<byte[]> ReadCapped(Stream body, long maxBytes, CancellationToken token)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (true)
        {
            var n = await body.ReadAsync(chunk, token);
            if (n == 0) break;
            if (buffer.Length + n > maxBytes) throw new WebFailure(WebOutcome.ProtocolError, "the body is larger than allowed");
            buffer.Write(chunk, 0, n);
        }
        return buffer.ToArray();
    }

    public void Dispose() => client.Dispose();
}
