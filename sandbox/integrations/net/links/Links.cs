namespace Zuvor.Sandbox;

/// <summary>The short-link service, and the game server's record of what was shared and who was invited.</summary>
public sealed class Links : Feature
{
    private const string Key = "sandbox-short-link-key";
    private const string Service = "/v1/shortLinks";
    private const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>Longer than any link of the game's; the service's key is in every client's settings, so anyone may ask.</summary>
    public const int LongestLink = 2_048;

    /// <summary>How many of the latest short links resolve: each is followed soon after it is made.</summary>
    public const int LinksKept = 1_000;

    private readonly OrderedDictionary<string, string> longLinks = [];

    public Links(World world) : base(world)
    {
        AddressSetting("shortLinkServiceUrl", Service);
        AddressSetting("shortLinkPrefix", "/s");
        Setting("shortLinkServiceKey", () => Key);
        Route("POST", Service, call =>
            call.Query("key") == Key && (string?)call.Json["dynamicLinkInfo"]?["link"] is { Length: <= LongestLink } link
                ? WebAnswer.Json(new { shortLink = Shorten(link), previewLink = link })
                : WebAnswer.Json(new { message = "a key and a link of at most 2,048 characters are needed" }, 400));
        Route("GET", Service, call => call.Query("key") == Key && Resolve(call.Query("shortLink") ?? "") is { } link
            ? WebAnswer.Json(new { link })
            : WebAnswer.NotFound);

        On(PacketId.CS_REQUEST_SHARE_DEEP_LINK, (session, message) => Note(Shares, (session.Account, message.S(), message.U8())));
        On(PacketId.CS_REQUEST_CLAIM_URL_INVITE_FRIEND, (session, message) =>
        {
            var invitation = (session.Account, $"{message.U64()}", message.S());
            Note(Invitations, invitation);
            World.Get<InviteEvent>().Count(invitation.Account, invitation.Item2);
        });
    }

    /// <summary>The latest shares, as many as <see cref="LinksKept"/>.</summary>
    public List<(Account Sharer, string Key, int Kind)> Shares { get; } = [];

    /// <summary>The latest invitations, as many as <see cref="LinksKept"/>.</summary>
    public List<(Account Invited, string InviterUid, string Date)> Invitations { get; } = [];

    public string Shorten(string link)
    {
        string shortLink = World.Web.Address($"/s/{World.Random.GetString(Letters, 12)}");
        longLinks[shortLink] = link;
        if (longLinks.Count > LinksKept)
            longLinks.RemoveAt(0);
        return shortLink;
    }

    public string? Resolve(string shortLink) => longLinks.GetValueOrDefault(shortLink);

    /// <summary>A record that a player's message makes: the oldest goes, as a player may send as many as they like.</summary>
    private static void Note<T>(List<T> records, T record)
    {
        records.Add(record);
        if (records.Count > LinksKept)
            records.RemoveAt(0);
    }
}
