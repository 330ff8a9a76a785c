namespace bvx.zuvor;

/// <summary>
/// A request to a service of the game's that shows who sends it: the player's token, in the Authorization header, and only
/// where <see cref="TokenLink"/> would let a secret travel. Without it a service takes a request for nobody's.
/// </summary>
public static class TokenHeader
{
    public const string Name = "Authorization", Scheme = "Bearer ";

    public static HttpRequest Bearing(HttpRequest request, string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Any(char.IsControl)
            || !Uri.TryCreate(request.Url, UriKind.Absolute, out var page) || !TokenLink.IsPrivate(page))
            return request;
        return request with { Headers = new(request.Headers, StringComparer.OrdinalIgnoreCase) { [Name] = Scheme + token } };
    }
}
