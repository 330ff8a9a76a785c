namespace Zuvor.Sandbox;

/// <summary>
/// The invite-new-user event: a player's invitees are the new players who signed in first through their link. Row N of the
/// rewards pays N × 2,000 chips once N players have come, and N × 10 gold once N of them have reached level 7.
/// </summary>
public sealed class InviteEvent : Feature
{
    public const int MaxInvitees = 5, TrackingLevel = 7, InviteChips = 2_000, TrackingGold = 10;

    public InviteEvent(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_FRIEND_EVENT_DATA, (session, _) => session.Send(Write(session.Account)));
        On(PacketId.CS_REQUEST_INVITER_CLAIM_INVITEE, (session, message) => Claim(session.Account, message.U32(), isTracking: false));
        On(PacketId.CS_REQUEST_INVITER_CLAIM_FRIEND_LEVEL, (session, message) => Claim(session.Account, message.U32(), isTracking: true));
        Control("invite-event", "Sets the days left of the invite-new-user event; below 0 it is over", (int days) =>
            DaysLeft = ControlTable.Within(days, short.MinValue, short.MaxValue, "days"));
    }

    /// <summary>Below 0, the event is over: nobody more is counted, and what was earned may still be claimed.</summary>
    public int DaysLeft { get; set; } = 14;

    /// <summary>A player who opens an invitation is counted for its sender only at their first sign-in, once, ever.</summary>
    public bool Count(Account invited, string inviterUid)
    {
        if (DaysLeft < 0 || invited.Logins > 1 || invited.Uid == inviterUid || Of(invited).InvitedBy != "")
            return false;
        if (World.Accounts.Find(inviterUid) is not { IsBot: false } inviter || Of(inviter).Invitees.Count >= MaxInvitees)
            return false;
        Of(invited).InvitedBy = inviter.Uid;
        Of(inviter).Invitees.Add(invited.Uid);
        return true;
    }

    private static Invitations Of(Account account) => account.State<Invitations>();

    private List<Account> Invitees(Account inviter) =>
        [.. Of(inviter).Invitees.Select(World.Accounts.Find).OfType<Account>()];

    private FrameWriter Write(Account inviter)
    {
        var invitations = Of(inviter);
        return new FrameWriter(PacketId.SC_RESPONSE_FRIEND_EVENT_DATA).I16(DaysLeft).U32(MaxInvitees).U32(TrackingLevel)
            .List32(Enumerable.Range(1, MaxInvitees), (frame, row) => frame.U32(row).S(InvitePrize(row).Text()).S(TrackingPrize(row).Text())
                .Bool(invitations.InviteClaims.Contains(row)).Bool(invitations.TrackingClaims.Contains(row)))
            .List32(Invitees(inviter), (frame, invitee) => frame.U64(long.Parse(invitee.Uid)).S(invitee.Name).I32(invitee.Level));
    }

    // A row that is not earned yet, or already paid, is ignored: the next load shows the truth.
    private void Claim(Account inviter, long row, bool isTracking)
    {
        var invitees = Invitees(inviter);
        int earned = isTracking ? invitees.Count(invitee => invitee.Level >= TrackingLevel) : invitees.Count;
        var claims = isTracking ? Of(inviter).TrackingClaims : Of(inviter).InviteClaims;
        if (row < 1 || row > earned || claims.Contains((int)row))
            return;
        claims.Add((int)row);
        World.Get<Belongings>().Present(
            inviter, "รางวัลชวนผู้เล่นใหม่", "ขอบคุณที่ชวนเพื่อนมาเล่นด้วยกัน นายท่านได้รับ", isTracking ? TrackingPrize(row) : InvitePrize(row));
    }

    private static Prize InvitePrize(long row) => new(Goods.Chip, row * InviteChips);

    private static Prize TrackingPrize(long row) => new(Goods.Gold, row * TrackingGold);

    [Kept]
    private sealed class Invitations
    {
        public string InvitedBy { get; set; } = "";
        public List<string> Invitees { get; set; } = [];
        public List<int> InviteClaims { get; set; } = [];
        public List<int> TrackingClaims { get; set; } = [];
    }
}
