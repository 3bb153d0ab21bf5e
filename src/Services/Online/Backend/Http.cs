using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Quarn;

/// <summary>HTTP requests that complete once, on the main thread and on a later frame.</summary>
public static class Http
{
    private const int MostRedirects = 5;

    /// <summary>By connect time-out, which belongs to the handler and not to the request.</summary>
    private static readonly ConcurrentDictionary<int, HttpClient> NetworkClients = new();

    /// <param name="maxBytes">A longer reply fails, without being read to its end (<see cref="ReplySizes"/>).</param>
    public static void Get(string url, Timeouts timeouts, int maxBytes, Action<HttpReply> done) =>
        _ = Complete(url, null, timeouts, done, maxBytes);

    /// <param name="maxBytes">A longer reply fails, without being read to its end (<see cref="ReplySizes"/>).</param>
    public static void Post(string url, string body, Timeouts timeouts, int maxBytes, Action<HttpReply> done) =>
        _ = Complete(url, body, timeouts, done, maxBytes);

    private static async Task Complete(string url, string? body, Timeouts timeouts, Action<HttpReply> done, int maxBytes)
    {
        var scene = Scene.Root;
        HttpReply reply;
        try
        {
            reply = await Send(new Uri(url), body, timeouts, maxBytes).ConfigureAwait(false);
        }
        catch (OperationCanceledException error)
        {
            reply = HttpReply.Failed(RequestState.TimedOut, error);
        }
        catch (Exception error)
        {
            reply = HttpReply.Failed(RequestState.Error, error);
        }

        // After a reset or a restore the caller belongs to a game that is gone, along with its database.
        MainThread.Post(() =>
        {
            if (!scene.IsDestroyed)
                done(reply);
        });
    }

    /// <summary>
    /// Follows a few redirects itself, since the handler would take a hop to any address: a social network's picture
    /// address answers with one. Each hop is held to the same rule as the first address.
    /// </summary>
    private static async Task<HttpReply> Send(Uri address, string? body, Timeouts timeouts, int maxBytes)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeouts.Overall));
        for (var hop = 0; ; hop++)
        {
            using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = body is null ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            using var local = address.Host == OnlineSettings.LocalHost ? new HttpClient(Platform.LocalBackend, false) : null;
            var client = local ?? NetworkClientFor(address, timeouts.Connect);
            using var response =
                await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            if (hop < MostRedirects && response.Headers.Location is { } next && (int)response.StatusCode is >= 300 and < 400)
            {
                address = new Uri(address, next);
                // Only a 307 or a 308 asks for the same request again; the others ask for the page at the new address.
                if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                    body = null;
                continue;
            }

            var bytes = await ReadAtMost(response.Content, maxBytes, deadline.Token).ConfigureAwait(false);
            return new HttpReply(RequestState.Finished, (int)response.StatusCode, response.ReasonPhrase ?? "", bytes);
        }
    }

    private static async Task<byte[]> ReadAtMost(HttpContent content, int maxBytes, CancellationToken token)
    {
        if (content.Headers.ContentLength > maxBytes)
            throw new HttpRequestException($"The reply is longer than {maxBytes} bytes.");

        using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > maxBytes)
                throw new HttpRequestException($"The reply is longer than {maxBytes} bytes.");
            kept.Write(buffer, 0, read);
        }

        return kept.ToArray();
    }

    private static HttpClient NetworkClientFor(Uri address, int connectSeconds)
    {
        if (address.Scheme != Uri.UriSchemeHttps && !(address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            throw new HttpRequestException("Only HTTPS may leave this device.");

        // Send follows redirects itself, each hop past the rule above.
        return NetworkClients.GetOrAdd(connectSeconds, seconds => new HttpClient(new SocketsHttpHandler
        {
            ConnectTimeout = TimeSpan.FromSeconds(seconds),
            UseCookies = false,
            AllowAutoRedirect = false,
        }));
    }
}
