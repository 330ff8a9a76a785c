using System.Diagnostics.CodeAnalysis;

namespace bvx.zuvor;

/// <summary>The only way to the system's opener, which would as gladly run a file as show a page.</summary>
public static class ExternalLink
{
    /// <summary>Opens a web page or a store's page. Any other address is refused with a warning.</summary>
    public static bool Open(string? address)
    {
        if (!IsAllowed(address, out var vetted))
        {
            // Not the address itself: it may carry a token.
            Log.Warning("Refused to open an address that is neither a web page nor a store's.");
            return false;
        }
        App.Current.Host.Shell.Open(vetted);
        return true;
    }

    public static bool IsAllowed(string? address, [NotNullWhen(true)] out Uri? vetted) =>
        Uri.TryCreate(address, UriKind.Absolute, out vetted)
        && vetted is { Scheme: "https" or "http" or "market" or "itms-apps", Host: not "" }
        && !address.Trim().Any(char.IsControl);
}
