namespace bvx.zuvor;

/// <summary>
/// A server's link with a secret of the player's put into it. The secret travels only over https, or to this machine, and
/// only where putting it in cannot change whom the link reaches: a link that ends in its host would carry it to another.
/// </summary>
public static class TokenLink
{
    /// <summary>The link, the secret and what follows it, or null where the secret would go anywhere but the link's own page.</summary>
    public static string? Append(string link, string secret, string rest = "")
    {
        // A control character is no part of a link, and a browser would read one differently from here.
        if (link.Any(char.IsControl) || rest.Any(char.IsControl) || !Uri.TryCreate(link, UriKind.Absolute, out var page) || !IsPrivate(page)
            || !Uri.TryCreate(link + Uri.EscapeDataString(secret) + rest, UriKind.Absolute, out var signed)
            || (signed.Scheme, signed.UserInfo, signed.Host, signed.Port) != (page.Scheme, page.UserInfo, page.Host, page.Port))
            return null;
        return signed.OriginalString;
    }

    /// <summary>https, or plain http only to this machine, where the sandbox runs.</summary>
    private static bool IsPrivate(Uri page) =>
        page.Host != "" && (page.Scheme == Uri.UriSchemeHttps || page.Scheme == Uri.UriSchemeHttp && page.IsLoopback);
}
