namespace bvx.zuvor;

/// <summary>What both picture caches accept from the network.</summary>
internal static class PictureDownload
{
    private const int MostBytes = 4 << 20;

    /// <summary>The picture, or else what was wrong with it.</summary>
    /// <param name="isStrangers">
    /// The address came from another player: it reaches only public hosts and the game's own services. Else the server named
    /// it, and only where it redirects is held so.
    /// </param>
    public static async Task<(Sprite? Picture, string? Problem)> Fetch(string url, CancellationToken cancellation, bool isStrangers = false)
    {
        var trusted = Game.ServiceAuthorities();
        var request = (isStrangers ? HttpRequest.FromStranger(url, trusted) : HttpRequest.NamedByServer(url, trusted)) with { MaxReplyBytes = MostBytes };
        var reply = await App.Current.Host.Http.Send(request, cancellation);
        if (!reply.IsSuccess)
            return (null, reply.Problem);
        return Sprite.Decode(reply.Body) is { } picture ? (picture, null) : (null, "The picture is unreadable or too large.");
    }
}
