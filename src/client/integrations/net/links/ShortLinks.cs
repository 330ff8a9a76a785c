/*
 * Talks to the short-link service in both directions: Shorten turns a long link and its preview
 * into a short one, and Resolve finds the long link behind a short one. Both go through Ask, which
 * gives the members of the JSON reply or null. ZuvorDeepLinkController waits for these tasks while
 * sharing and receiving, and must cope with null from either.
 */
using System.Text.Json;

namespace bvx.zuvor;

/// <summary>What a chat app shows for a link.</summary>
public sealed record DynamicLinkSocialMetaTagInfo(string socialTitle, string socialDescription, string socialImageLink);

public sealed record RecvDynamicLinkHandle(string shortLink, string previewLink);

/// <summary>The short-link service's client. A failure is logged and gives null.</summary>
public static class ShortLinks
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static ClientSettings Settings => BVXBuilder.Instance;

    /// <summary>
    /// Already has a query, so Resolve appends its own field with an ampersand.
    /// </summary>
    private static string Endpoint => $"{Settings.ShortLinkServiceUrl}?{HttpRequest.Query(("key", Settings.ShortLinkServiceKey))}";

    /// <summary>
    /// The closing slash is part of the test, so a longer host name that merely begins with the
    /// prefix does not count. Trimming first lets the setting end in a slash or not.
    /// </summary>
    public static bool IsShort(string link) => link.StartsWith($"{Settings.ShortLinkPrefix.TrimEnd('/')}/", StringComparison.Ordinal);

    public static async Task<RecvDynamicLinkHandle?> Shorten(string link, DynamicLinkSocialMetaTagInfo socialMetaTagInfo)
    {
        // The member names become the JSON keys of the request. That includes link and
        // socialMetaTagInfo, which take theirs from the parameters, so renaming a parameter
        // changes what is sent.
        string body = JsonSerializer.Serialize(new
        {
            dynamicLinkInfo = new
            {
                domainUriPrefix = Settings.ShortLinkPrefix,
                link,
                androidInfo = new { androidPackageName = Settings.PackageId },
                iosInfo = new { iosBundleId = Settings.PackageId, iosCustomScheme = Settings.ShortLinkPrefix.Split("://")[^1] },
                socialMetaTagInfo,
            },
            suffix = new { option = "UNGUESSABLE" },
        });
        // A reply that lacks shortLink gives an empty text rather than null, which is why Share
        // tests for both.
        return await Ask(HttpRequest.Json("POST", Endpoint, body)) is { } reply
            ? new(reply.GetValueOrDefault("shortLink", ""), reply.GetValueOrDefault("previewLink", ""))
            : null;
    }

    /// <summary>Asks the service, never the link itself, what a short link stands for.</summary>
    public static async Task<string?> Resolve(string shortLink) =>
        (await Ask(HttpRequest.Get($"{Endpoint}&{HttpRequest.Query(("shortLink", shortLink))}")))?.GetValueOrDefault("link");

    /// <summary>
    /// Null stands for a failed exchange as well as for a reply that is no JSON object.
    /// </summary>
    private static async Task<Dictionary<string, string>?> Ask(HttpRequest request)
    {
        var reply = await App.Current.Host.Http.Send(request with { Timeout = Patience });
        if (reply.IsSuccess)
            return JsonHelper.MembersOf(reply.Text);
        Log.Warning($"WEBGL Dynamic link ERROR{reply.Problem}");
        return null;
    }
}
