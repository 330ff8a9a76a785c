using System.Globalization;

namespace bvx.zuvor;

/// <summary>Someone's shared chest or level, from which the player may claim chips.</summary>
public sealed record SharedChest(string Key, string SharerUid, int Kind, string? Profile, string? Name, GameAccountTypeID Platform);

/// <summary>What a long link asks for. Anyone can write one, so it is read strictly.</summary>
public sealed record ReceivedLink(SharedChest? Chest, string? RoomId, string? TransferUid, (string Inviter, string Date)? Invitation)
{
    /// <summary>Null for a link that is malformed, or not on one of the game's own hosts.</summary>
    public static ReceivedLink? Parse(string link, ClientSettings settings)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !IsOurs(address, settings) || ReadQuery(address) is not { } query)
            return null;

        string? Value(string key) => query.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;
        var invariant = CultureInfo.InvariantCulture;
        if (!byte.TryParse(query.GetValueOrDefault("ShareID", "0"), invariant, out byte kind)
            || !int.TryParse(query.GetValueOrDefault("Platform", "-1"), invariant, out int platform)
            || !ulong.TryParse(query.GetValueOrDefault("InviterUID", "0"), invariant, out _))
            return null;

        return new ReceivedLink(
            (Value("ShareGenerateKey"), Value("ShareUID")) is ({ } key, { } sharer)
                ? new SharedChest(key, sharer, kind, Value("Profile"), Value("Name"), (GameAccountTypeID)platform)
                : null,
            Value("roomId"),
            Value("uid"),
            (Value("InviterUID"), Value("CreatedDate")) is ({ } inviter, { } date) ? (inviter, date) : null);
    }

    private static bool IsOurs(Uri address, ClientSettings settings) =>
        address.Scheme == Uri.UriSchemeHttps
        && new[] { settings.FacebookAppUrl, $"https://{settings.WebHost}" }
            .Any(own => Uri.TryCreate(own, UriKind.Absolute, out var known) && known.Host == address.Host);

    // Split first and decode after, or a value could bring keys of its own.
    private static Dictionary<string, string>? ReadQuery(Uri address)
    {
        if (address.Query.Split('?') is not [_, var query, ..])
            return null;

        Dictionary<string, string> values = [];
        foreach (string piece in query.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            if (piece.Split('=', 2) is not [var key, var value])
                return null;
            values[key] = Uri.UnescapeDataString(value);
        }
        return values;
    }
}
