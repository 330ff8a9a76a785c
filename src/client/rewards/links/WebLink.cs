namespace bvx.zuvor;

/// <summary>A web page that a server's text names. Nothing but http and https reaches the system's browser.</summary>
public static class WebLink
{
    public static bool IsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "https" or "http";

    public static bool Open(string address)
    {
        if (IsWebPage(address))
            return ExternalLink.Open(address);
        Log.Warning("Refused to open a server's address that is not a web page.");
        return false;
    }
}
