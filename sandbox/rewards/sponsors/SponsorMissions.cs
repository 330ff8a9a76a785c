/*
 * Serves the sponsors' board over the game's packets and the partners' pages and pictures over
 * HTTP. A mission passes through two sets in the account's state: a visit to its page, or the
 * control, puts its id in Finished, and a later claim packet moves it on to Claimed and presents
 * the prize. A visit by token first goes through Verify, which checks the signature with this
 * instance's key and yields the uid that Finish looks up. List only reads the two sets.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>
/// The sponsors' board by <see cref="SponsorBook"/>, and the partners' pages on loopback. A page that opens with the
/// player's token, signed with this run's key, finishes its mission; the reward is then the player's to claim.
/// </summary>
public sealed class SponsorMissions : Feature
{
    /// <summary>
    /// Drawn anew for each instance, so tokens signed with an earlier key no longer verify. The
    /// setting publishes it under a name, for the signer to use the same key.
    /// </summary>
    private readonly string key = RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", 64);

    public SponsorMissions(World world) : base(world)
    {
        Setting("sponsorSigningKey", () => key);
        On(PacketId.CS_REQUEST_SPONSOR_MISSION, (session, _) => List(session));
        On(PacketId.CS_REQUEST_RECEIVE_SPONSOR_REWARD, (session, message) => Claim(session, message.U16()));
        Route("GET", "/partner/{mission}", Visit);
        Route("GET", "/partner/{mission}/view", call => Page(Finish(World.Accounts.Find(call.Query("uid") ?? ""), call["mission"])));
        Route("GET", "/sponsors/{n}/{kind}", call => Picture(call["n"], call["kind"]));
        // An unknown mission throws before any player is touched. The control only finishes the
        // mission: the reward still has to be claimed, and no packet is sent.
        Control("finish-sponsor", "Finishes a sponsor's mission for a player", (int mission, Account? player = null) =>
        {
            _ = SponsorBook.Find(mission) ?? throw new ArgumentException($"There is no sponsor's mission {mission}.");
            World.Online(player).ForEach(session => Of(session.Account).Finished.Add(mission));
        });
    }

    private static Progress Of(Account account) => account.State<Progress>();

    private string Address(string path) => World.Web.Address(path);

    private void List(Session session)
    {
        var progress = Of(session.Account);
        var sponsors = SponsorBook.Sponsors;
        // Flattened into one list, with the sponsor's index kept beside each mission because a
        // mission does not know its sponsor.
        var missions = sponsors.SelectMany((sponsor, index) => sponsor.Missions.Select(mission => (index, mission))).ToList();
        // A sponsor's amount is its largest chip prize, with other kinds counted as 0: 20,000 for
        // the first one. The partner addresses end in an empty token or uid, to be completed by
        // the client. The closing time is fourteen days from this request, so it moves on each
        // time the board is asked for.
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_SPONSOR)
            .I8(sponsors.Count)
            .Each(sponsors.Select((sponsor, index) => (sponsor, index)), (frame, entry) => frame.U8(entry.index + 1)
                .S(Address($"/sponsors/{entry.index}/logo")).S(Address($"/sponsors/{entry.index}/banner")).S(Address($"/sponsors/{entry.index}/tall"))
                .S(entry.sponsor.Name).S(entry.sponsor.Description).U64(entry.sponsor.Missions.Max(mission => mission.Prize.Kind == Goods.Chip ? mission.Prize.Amount : 0))
                .S(Address($"/partner/home{entry.index}?token=")).U8(entry.sponsor.Tab))
            .List16(missions, (frame, entry) => frame.U16(entry.mission.Id).S($"ref{entry.mission.Id}").S(Address($"/sponsors/{entry.index}/logo"))
                .S(entry.mission.Text).U8(entry.mission.InWebView ? 2 : 1)
                .S(Address(entry.mission.InWebView ? $"/partner/{entry.mission.Id}/view?uid=" : $"/partner/{entry.mission.Id}?token="))
                .U8(1).U32(entry.mission.Prize.ItemId).U8((int)entry.mission.Prize.Kind).U64(entry.mission.Prize.Amount)
                .Bool(progress.Finished.Contains(entry.mission.Id)).Bool(progress.Claimed.Contains(entry.mission.Id))
                .U16(progress.Finished.Contains(entry.mission.Id) ? 1 : 0).U16(1).I64(Clock.Now.AddDays(14).ToUnixTimeSeconds())));
    }

    private void Claim(Session session, int missionId)
    {
        var progress = Of(session.Account);
        // A mission id that is not in the book gets no answer.
        if (SponsorBook.Find(missionId) is not var (sponsor, mission))
            return;
        // Counted from 1, to match the number that List sends for the same sponsor.
        int sponsorId = SponsorBook.Sponsors.ToList().IndexOf(sponsor) + 1;
        // The order matters: Add runs only for a finished mission, so an early request does not
        // use up the claim. Add is false the second time, so checking and marking are one step and
        // the prize is paid once.
        bool paid = progress.Finished.Contains(missionId) && progress.Claimed.Add(missionId);
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_SPONSOR_REWARD)
            .S(paid ? "สำเร็จ" : "ขออภัย")
            .S(paid ? $"ขอบคุณที่ร่วมภารกิจกับ\n{sponsor.Name}" : "ภารกิจนี้ยังไม่สำเร็จ\nหรือรับรางวัลไปแล้ว")
            .Bool(paid).U8(sponsorId).U16(missionId));
        if (paid)
            World.Get<Belongings>().Present(session.Account, "ได้รับรางวัล", "นายท่านได้รับ", mission.Prize);
    }

    // A partner reads the player from the token, and trusts it only if this run's key signed it.
    private WebAnswer Visit(WebCall call)
    {
        // A missing token becomes an empty string, which does not split into three parts and so
        // ends in the 403 page.
        var token = call.Query("token") ?? "";
        return Page(Verify(token) is { } uid ? Finish(World.Accounts.Find(uid), call["mission"]) : null);
    }

    /// <summary>
    /// Gives the uid from a token of the form header.payload.signature, or null if the form or the
    /// signature is wrong. The header is signed but not read: the algorithm is HMAC-SHA256 whatever
    /// it says.
    /// </summary>
    private string? Verify(string token)
    {
        if (token.Split('.') is not [var header, var payload, var signature])
            return null;
        // The signature covers the encoded text as it arrived, so the parts are not decoded and
        // encoded again before hashing.
        var expected = Base64Url(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.ASCII.GetBytes($"{header}.{payload}")));
        // The comparison takes the same time wherever the first difference lies, so its duration
        // does not tell how much of a signature matched.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(expected), Encoding.ASCII.GetBytes(signature)))
            return null;
        // The payload is decoded only after the signature matches. A payload with no uid gives
        // null.
        var claims = JsonNode.Parse(Convert.FromBase64String(Padded(payload)));
        return (string?)claims?["uid"];
    }

    /// <summary>
    /// Gives the player's name for the page, or null when the account, the number or the mission is
    /// unknown. Finished is a set, so opening the page again changes nothing.
    /// </summary>
    private string? Finish(Account? account, string mission)
    {
        if (account is null || !int.TryParse(mission, out int id) || SponsorBook.Find(id) is null)
            return null;
        Of(account).Finished.Add(id);
        return account.Name;
    }

    /// <summary>
    /// A null name means that nothing was finished and gives a 403. The name is encoded because it
    /// goes into markup.
    /// </summary>
    private static WebAnswer Page(string? name) => name is null
        ? new WebAnswer(403, Encoding.UTF8.GetBytes("<html><body><h1>ไม่พบผู้เล่น</h1></body></html>"), "text/html; charset=utf-8")
        : new WebAnswer(200, Encoding.UTF8.GetBytes($"<html><body><h1>ขอบคุณ {System.Net.WebUtility.HtmlEncode(name)}</h1></body></html>"), "text/html; charset=utf-8");

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    /// <summary>
    /// Undoes Base64Url, since Convert wants the standard alphabet and a length that is a multiple
    /// of four: 6 characters get two equals signs, 8 get none.
    /// </summary>
    private static string Padded(string part) => part.Replace('-', '+').Replace('_', '/') + new string('=', (4 - part.Length % 4) % 4);

    /// <summary>
    /// The number in the address is the sponsor's index from 0, unlike the one from 1 in the
    /// packets. Any kind but banner and tall gets the square logo size.
    /// </summary>
    private static WebAnswer Picture(string n, string kind)
    {
        if (!int.TryParse(n, out int index) || index < 0 || index >= SponsorBook.Sponsors.Count)
            return WebAnswer.NotFound;
        var sponsor = SponsorBook.Sponsors[index];
        var (width, height) = kind switch { "banner" => (600, 200), "tall" => (200, 400), _ => (128, 128) };
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        var colour = new SKColor(sponsor.Colour);
        using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height),
            [colour, colour.WithAlpha(160)], SKShaderTileMode.Clamp) };
        canvas.DrawRoundRect(new SKRect(0, 0, width, height), 24, 24, fill);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Color Emoji") ?? SKTypeface.Default, Math.Min(width, height) * 0.55f);
        // DrawText takes the baseline as y, so the text is moved down by about a third of its size
        // to look centred: on a 128 logo the size is 70.4 and the baseline about 88.6.
        canvas.DrawText(sponsor.Emoji, width / 2f, height / 2f + font.Size * 0.35f, SKTextAlign.Center, font, new SKPaint { IsAntialias = true });
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new WebAnswer(200, png.ToArray(), "image/png");
    }

    /// <summary>
    /// Kept per account and holding mission ids. Claim adds to Claimed only what is already in
    /// Finished.
    /// </summary>
    [Kept]
    private sealed class Progress
    {
        public HashSet<int> Finished { get; init; } = [];

        public HashSet<int> Claimed { get; init; } = [];
    }
}
