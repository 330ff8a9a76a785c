/*
 * Pays chips for sharing a chest link and for opening a friend's. A share is paid once per day,
 * remembered in the account's Sharing state. A claim looks the link up among the shares held by
 * Links, passes a row of refusals, then records the claimer in the world's Claims state and mails
 * the prize.
 */
namespace Zuvor.Sandbox;

/// <summary>
/// The day's chest: its sharer gets 2,000 chips once a day, and each of five friends who open its link gets 1,000 to
/// 10,000 chips by mail, once. A link's page on the web only says to open it in the game.
/// </summary>
public sealed class SharedChests : Feature
{
    public const int SharerChips = 2_000, MostClaims = 5, FromSharing = 6;

    private static readonly long[] Amounts = [1_000, 5_000, 10_000];

    public SharedChests(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_SHARE_CHEST, (session, _) => Share(session.Account));
        On(PacketId.CS_REQUEST_CLAIM_DEEP_LINK, (session, message) =>
        {
            var (key, _, sharer) = (message.S(), message.U8(), message.S());
            var (error, chips) = Claim(session.Account, key, sharer);
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_CLAIM_DEEP_LINK).U32((int)error).U64(chips));
        });
        Section(LoginSection.ChestSharedToday, (session, frame) => frame.Bool(session.Account.State<Sharing>().Day == Today));
        Route("GET", "/php/claimshare.php", _ => WebAnswer.Text("หีบสมบัติจากเพื่อน: เปิดลิงก์นี้ในเกม Zuvor เพื่อรับชิป"));
    }

    /// <summary>
    /// Sent to the client as numbers from 1, so reordering the names changes what it is told.
    /// </summary>
    public enum Outcome { Claimed = 1, Unknown, Full, AlreadyClaimed, Own, InboxFull }

    /// <summary>
    /// The day turns at midnight in UTC+7, so 18:00 UTC already counts as the next day.
    /// </summary>
    private string Today => Clock.Now.ToOffset(TimeSpan.FromHours(7)).ToString("yyyy-MM-dd");

    private void Share(Account account)
    {
        var sharing = account.State<Sharing>();
        if (sharing.Day == Today)
            return;
        sharing.Day = Today;
        World.Get<Belongings>().Present(account, "แชร์หีบสำเร็จ", "ขอบคุณที่ชวนเพื่อน นายท่านได้รับ", new Prize(Goods.Chip, SharerChips));
    }

    private (Outcome, long) Claim(Account account, string key, string sharerUid)
    {
        var share = World.Get<Links>().Shares.Find(shared => shared.Key == key && shared.Sharer.Uid == sharerUid);
        if (share.Sharer is null)
            return (Outcome.Unknown, 0);
        if (share.Sharer == account)
            return (Outcome.Own, 0);
        // A link without claims has no entry and counts as empty. Earlier claimers are tested
        // before the limit, so one of the five asking again gets AlreadyClaimed, not Full.
        var claimers = World.State<Claims>().ByKey.GetValueOrDefault(key) ?? [];
        if (claimers.Contains(account.Uid))
            return (Outcome.AlreadyClaimed, 0);
        if (claimers.Count >= MostClaims)
            return (Outcome.Full, 0);
        var mailbox = World.Get<Mailbox>();
        // Tested before anything is recorded, so a full mailbox does not use up one of the link's
        // five places.
        if (mailbox.IsFull(account))
            return (Outcome.InboxFull, 0);

        long chips = Amounts[World.Random.Next(Amounts.Length)];
        // Stores a new list, because on a first claim the empty one above is not in the
        // dictionary.
        World.State<Claims>().ByKey[key] = [.. claimers, account.Uid];
        mailbox.Send(account, "ของรางวัลจากการแชร์", $"{share.Sharer.Name} แชร์หีบสมบัติให้นายท่าน", [new Prize(Goods.Chip, chips)], FromSharing);
        return (Outcome.Claimed, chips);
    }

    [Kept]
    private sealed class Sharing
    {
        public string Day { get; set; } = "";
    }

    [Kept]
    private sealed class Claims
    {
        public Dictionary<string, List<string>> ByKey { get; init; } = [];
    }
}
