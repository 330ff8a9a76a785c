/*
 * Sends one request through the host's HTTP service and turns the reply into ApiBvxData, with the
 * text on success and an ErrorRequest otherwise. It never tries again; ApiBVXAdapter does that,
 * judging only by whether data is null. GetImage shares the sending but runs as a coroutine and
 * puts its result straight into the image.
 */
using System.Text.Json;

namespace bvx.zuvor;

/// <summary>Performs one exchange with a JSON service. Only status 200 is a success. A body travels as its JSON.</summary>
public sealed class InternalAdapter
{
    private const int Ok = 200;
    private const int FirstErrorStatus = 400;

    public Task<ApiBvxData> Get(string? url, object? body = null) => Exchange("GET", url, body);

    public Task<ApiBvxData> Post(string? url, object? body = null) => Exchange("POST", url, body);

    public Task<ApiBvxData> Put(string? url, object? body = null) => Exchange("PUT", url, body);

    public Task<ApiBvxData> Delete(string? url, object? body = null) => Exchange("DELETE", url, body);

    public IEnumerator GetImage(string url, Image image)
    {
        var download = Send("GET", url, body: null);
        yield return download;
        var reply = download.Outcome();
        // A successful reply that cannot be decoded as a picture also ends in the warning, and the
        // image keeps its sprite.
        if (reply.IsSuccess && Sprite.Decode(reply.Body) is { } picture)
            image.Sprite = picture;
        else
            Log.Warning($"Error GetImage Result: {reply.Problem}");
    }

    /// <summary>
    /// The message is null when the reply is no JSON object or has no such member.
    /// </summary>
    private static ErrorRequest GetErrorRequest(HttpReply reply) =>
        new(reply.Status, JsonHelper.MembersOf(reply.Text)?.GetValueOrDefault("message"));

    private static async Task<ApiBvxData> Exchange(string method, string? url, object? body)
    {
        var reply = await Send(method, url ?? "", body);
        // Any other status gives an error, even 204 or 302, but only 0 and those from 400 up are
        // logged below.
        if (reply.Status == Ok)
            return new(reply.Text, null);

        // The rest of an address carries the player's token.
        if (reply.Status is 0 or >= FirstErrorStatus)
            Log.Warning($"Error: {method} to {(Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Host : "?")}: {reply.Problem}");
        return new(null, GetErrorRequest(reply));
    }

    /// <summary>
    /// A null body is sent as no bytes. A string is encoded as a JSON string, so abc travels as
    /// five bytes with its quotes.
    /// </summary>
    private static Task<HttpReply> Send(string method, string url, object? body) => App.Current.Host.Http.Send(new(method, url)
    {
        Headers = { ["authorization"] = "Bearer " },
        ContentType = "application/json",
        Body = body == null ? [] : JsonSerializer.SerializeToUtf8Bytes(body, JsonHelper.Format),
    });
}
