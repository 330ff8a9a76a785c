namespace bvx.zuvor;

/// <summary>
/// Where a sponsor's link may take the player, and with what. A server's text opens only as a web page; a token travels
/// only as <see cref="TokenLink"/> lets it.
/// </summary>
public static class SponsorLink
{
    /// <summary>The link with the signed token appended, or null with the reason that the player is told.</summary>
    public static string? WithToken(string link, string uid, out string refusal)
    {
        refusal = "";
        if (Game.Settings.SponsorSigningKey is not { Length: > 0 } key)
        {
            refusal = "ลิงก์นี้ยังเปิดไม่ได้\nเกมยังไม่ได้ตั้งค่ากุญแจของผู้สนับสนุน";
            return null;
        }

        App.Current.Log.Mask(key);
        var token = SponsorToken.EncodeJWT(uid, key);
        App.Current.Log.Mask(token);
        if (TokenLink.Append(link, token) is not { } address)
        {
            refusal = "ลิงก์นี้ไม่ปลอดภัย\nจึงไม่ได้เปิดให้นายท่าน";
            return null;
        }
        App.Current.Log.Mask(address);
        return address;
    }

    /// <summary>The link with the plain uid, for the in-app web view; null unless it is a web page.</summary>
    public static string? WithUid(string link, string uid) =>
        Uri.TryCreate(link + uid, UriKind.Absolute, out var page) && page.Scheme is "https" or "http" ? page.AbsoluteUri : null;
}
