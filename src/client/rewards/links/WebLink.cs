namespace bvx.zuvor;

/// <summary>A web page that a server's text names. Nothing but http and https reaches the system's browser.</summary>
public static class WebLink
{
    public static bool IsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http";

    /// <summary>
    /// A partner's page with the player's id. Only over https, or on this machine, and only as a query of that page: the
    /// address that a server gave cannot be turned into another host. Null for any other address, and for one with a user
    /// or password in it, which is no partner's page and which the runtime reads but cannot write back ("https://::@e/").
    /// </summary>
    public static string? WithPlayer(string address, string uid)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.UserInfo != ""
            || !(page.Scheme == Uri.UriSchemeHttps || (page.Scheme == Uri.UriSchemeHttp && page.IsLoopback)))
            return null;
        string link = page.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/?ZuvorUID=" + Uri.EscapeDataString(uid);
        return Uri.TryCreate(link, UriKind.Absolute, out var partner) && partner.Authority == page.Authority ? partner.AbsoluteUri : null;
    }

    public static bool Open(string address)
    {
        if (IsWebPage(address))
            return ExternalLink.Open(address);
        Log.Warning("Refused to open a server's address that is not a web page.");
        return false;
    }
}
