using System.Net;
using BrideStudio.Engine.Logging;

namespace BrideStudio.Engine.Web;

/// <summary>
/// Fetches text and images: http(s) through one HttpClient with a time cap, a byte cap counted as the body arrives,
/// and redirects that must stay on the scheme and host of the address asked for; file:// for bundled content.
/// </summary>
public sealed class WebService : IDisposable
{
    private readonly HttpClient client;
    private readonly GameLog log;

    public WebService(GameLog log)
    {
        this.log = log;
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, ConnectTimeout = TimeSpan.FromSeconds(5) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>Starts a request; the handle completes on a worker thread.</summary>
    public WebRequest Get(string url, WebLimits limits)
    {
        var request = new WebRequest(url);
        _ = Task.Run(() => Fetch(request, limits));
        return request;
    }

    private async Task Fetch(WebRequest request, WebLimits limits)
    {
        try
        {
            if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri))
            {
                request.Fail("not an absolute address");
                return;
            }
            using var cts = new CancellationTokenSource(limits.Timeout);
            var bytes = uri.Scheme switch
            {
                "file" => await ReadFile(uri, limits, cts.Token),
                "http" or "https" => await ReadHttp(uri, limits, cts.Token),
                _ => throw new WebException($"the scheme {uri.Scheme} is not allowed"),
            };
            request.Succeed(bytes);
        }
        catch (OperationCanceledException)
        {
            request.Fail("timed out");
        }
        catch (Exception e)
        {
            request.Fail(e.Message);
        }
        if (!request.Succeeded) log.Warning($"Web request {request.Url} failed: {request.Error}");
    }

    private static async Task<byte[]> ReadFile(Uri uri, WebLimits limits, CancellationToken token)
    {
        var path = uri.LocalPath;
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException("no such file");
        if (info.Length > limits.MaxBytes) throw new WebException("the file is larger than allowed");
        return await File.ReadAllBytesAsync(path, token);
    }

    private async Task<byte[]> ReadHttp(Uri uri, WebLimits limits, CancellationToken token)
    {
        var current = uri;
        for (var hop = 0; ; hop++)
        {
            using var response = await client.GetAsync(current, HttpCompletionOption.ResponseHeadersRead, token);
            if ((int)response.StatusCode is >= 300 and < 400 && response.Headers.Location != null)
            {
                if (hop >= limits.MaxRedirects) throw new WebException("too many redirects");
                var next = new Uri(current, response.Headers.Location);
                if (next.Scheme != uri.Scheme || !string.Equals(next.Host, uri.Host, StringComparison.OrdinalIgnoreCase))
                    throw new WebException($"a redirect to {next.Scheme}://{next.Host} leaves the original site");
                current = next;
                continue;
            }
            if (!response.IsSuccessStatusCode) throw new WebException($"HTTP {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > limits.MaxBytes) throw new WebException("the body is larger than allowed");
            await using var body = await response.Content.ReadAsStreamAsync(token);
            using var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            while (true)
            {
                var n = await body.ReadAsync(chunk, token);
                if (n == 0) break;
                if (buffer.Length + n > limits.MaxBytes) throw new WebException("the body is larger than allowed");
                buffer.Write(chunk, 0, n);
            }
            return buffer.ToArray();
        }
    }

    public void Dispose() => client.Dispose();
}
