namespace Zuvor.Sandbox;

/// <summary>
/// Chips for nothing: the daily top-up of a player who has run out, the game master's gift, and five rewarded videos a day
/// of 500 chips each, paid by a batch item.
/// </summary>
public sealed class FreeChips : Feature
{
    public const int TopUp = 1_000, VideosADay = 5, VideoChips = 500;

    /// <summary>Below this, a player has run out: not enough for the smallest table.</summary>
    public const long Broke = 300;

    public FreeChips(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_DAILY_ABSORB_CHIP, (session, _) => TopUpIfBroke(session.Account));
        On(PacketId.CS_REQUEST_VIDEO_ADS_CONDITION, (session, _) =>
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_DAILY_VIDEO_ADS).U16(Watched(session.Account)).U16(VideosADay)));
        On(PacketId.CS_WATCH_VIDEO_ADS_FINISH, (session, _) => PayVideo(session.Account));
        Control("gm-gift", "The game master gives chips", (int chips, Account? player = null) =>
        {
            ControlTable.Within(chips, 1, int.MaxValue, "chips");
            World.Online(player).ForEach(session =>
            {
                session.Account.Add(Balance.Chips, chips);
                session.Send(new FrameWriter(PacketId.SC_GM_GIFT_CHIP).U32(chips));
            });
        });
    }

    /// <summary>Off, no top-up comes: a journey about something else is not met by its alert.</summary>
    public bool IsOn { get; set; } = true;

    private string Today => Clock.Now.ToOffset(TimeSpan.FromHours(7)).ToString("yyyy-MM-dd");

    private static Days Of(Account account) => account.State<Days>();

    // Asked at every lobby start: only a player who has run out, once a day, gets an answer.
    private void TopUpIfBroke(Account account)
    {
        if (!IsOn || account.Chips >= Broke || Of(account).ToppedUp == Today)
            return;
        Of(account).ToppedUp = Today;
        account.TopUp(Balance.Chips, TopUp);
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_DAILY_ABSORB_CHIP).U32(TopUp));
    }

    private int Watched(Account account) => Of(account).VideoDay == Today ? Of(account).Videos : 0;

    private void PayVideo(Account account)
    {
        int watched = Watched(account);
        if (watched >= VideosADay)
            return;
        (Of(account).VideoDay, Of(account).Videos) = (Today, watched + 1);
        World.Get<Belongings>().Present(account, "ดูวิดีโอครบแล้ว", "ขอบคุณที่ดูจนจบ นายท่านได้รับ", new Prize(Goods.Chip, VideoChips));
    }

    [Kept]
    private sealed class Days
    {
        public string ToppedUp { get; set; } = "";
        public string VideoDay { get; set; } = "";
        public int Videos { get; set; }
    }
}
