using System.Net.Http.Headers;
using System.Security.Cryptography.X509Certificates;

namespace Zuvor.Desktop;

/// <summary>HTTP over the real network.</summary>
/// <param name="extraRoot">A root to trust besides the system's.</param>
public sealed class DesktopHttp(X509Certificate2? extraRoot = null) : IHttp, IDisposable
{
    private readonly HttpClient client = new(Transport.CreateHandler(extraRoot)) { Timeout = Timeout.InfiniteTimeSpan };
    private readonly HttpClient strangers = new(Transport.CreateHandler(extraRoot, forStrangers: true)) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>For the first hop of an address that the server named, which goes as the game's own do but whose redirects are held.</summary>
    private readonly HttpClient unfollowed = new(Transport.CreateHandler(extraRoot, followsRedirects: false)) { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation = default)
    {
        // Leave the game's thread at once: even the start of a request can take a frame or two.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        try
        {
            deadline.CancelAfter(request.Timeout);
            using var message = ToMessage(request);
            using var response = request.TrustedServices is { } trusted
                ? await FollowHeld(message, trusted, request.IsNamedByServer, deadline.Token)
                : await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            return new HttpReply((int)response.StatusCode, await ReadBody(response.Content, request, deadline.Token));
        }
        catch (Exception) when (deadline.IsCancellationRequested)
        {
            return HttpReply.Failure(cancellation.IsCancellationRequested ? "Cancelled." : "Timed out.");
        }
        catch (Exception error)
        {
            return HttpReply.Failure(Transport.Describe(error));
        }
    }

    public void Dispose()
    {
        client.Dispose();
        strangers.Dispose();
        unfollowed.Dispose();
    }

    /// <summary>
    /// Sends a request and follows its redirects one by one, each held to the trusted services and public addresses. The first
    /// hop of an address that the server named goes as the game's own do, and its host:port stays trusted for the rest.
    /// </summary>
    private async Task<HttpResponseMessage> FollowHeld(
        HttpRequestMessage first, IReadOnlyCollection<string> trusted, bool isNamedByServer, CancellationToken cancellation)
    {
        var message = first;
        if (isNamedByServer)
            trusted = [.. trusted, $"{first.RequestUri!.Host}:{first.RequestUri.Port}"];
        for (int hop = 0; ; hop++)
        {
            var address = message.RequestUri!;
            bool isHeld = hop > 0 || !isNamedByServer;
            if (isHeld && address.Scheme != Uri.UriSchemeHttps)
                throw new HttpRequestException($"{address.GetLeftPart(UriPartial.Authority)} is not https.");
            message.Options.Set(StrangersAddresses.Trusted, trusted);
            var response = await (isHeld ? strangers : unfollowed).SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            if (message != first)
                message.Dispose();
            if (!StrangersAddresses.IsRedirect(response.StatusCode) || response.Headers.Location is not { } location)
                return response;
            response.Dispose();
            if (hop == StrangersAddresses.MostRedirects)
                throw new HttpRequestException("It was redirected too often.");
            // What a stranger's address leads to is fetched bare: no body and no header goes with it.
            message = new HttpRequestMessage(HttpMethod.Get, new Uri(address, location));
        }
    }

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), request.Url);
        if (request.Body != null)
        {
            message.Content = new ByteArrayContent(request.Body);
            if (request.ContentType != null)
                message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
        }

        foreach (var (name, value) in request.Headers)
        {
            // Values are often tokens from a server, and go out unparsed.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;
            message.Content?.Headers.Remove(name);
            message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private static async Task<byte[]> ReadBody(HttpContent content, HttpRequest request, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength is { } announced)
            request.Progress.Total = Bounded(announced);

        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var chunk = new byte[32 << 10];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            request.Progress.Received = Bounded(body.Length + count);
            body.Write(chunk, 0, count);
        }

        return body.ToArray();

        int Bounded(long length) => length <= request.MaxReplyBytes
            ? (int)length
            : throw new InvalidDataException($"The reply is longer than {request.MaxReplyBytes} bytes.");
    }
}
