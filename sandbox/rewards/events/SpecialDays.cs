namespace Zuvor.Sandbox;

/// <summary>
/// Every day is a special day here: its gift of 10,000 chips may be claimed once a day. And the YingLen-YingRub event,
/// which no client opens by itself, sends its card and its rewards only when told.
/// </summary>
public sealed class SpecialDays : Feature
{
    public const int Gift = 10_000;

    /// <summary>The YingLen card shows up to three stamps of a day, and ten days.</summary>
    private const int YingLenStamps = 3, YingLenDays = 10;

    public SpecialDays(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_CHECK_CAN_PLAY_SPECIAL_DAY_EVENT, (session, _) =>
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_CHECK_CAN_PLAY_SPECIAL_DAY_EVENT).Bool(IsClaimed(session.Account))));
        On(PacketId.CS_REQUEST_CLAIM_SPECIAL_DAY_EVENT_REWARD, (session, _) => Claim(session.Account));
        Control("yinglen", "Sends the YingLen card: stamps of today, days played, and whether today's reward is taken",
            (int stamps, int days, bool taken = false, Account? player = null) =>
            {
                ControlTable.Within(stamps, 0, YingLenStamps, "stamps");
                ControlTable.Within(days, 0, YingLenDays, "days");
                World.Online(player).ForEach(session =>
                    session.Send(new FrameWriter(PacketId.SC_RESPONSE_YING_LEN_YING_RUB).U8(stamps).U8(days).Bool(taken)));
            });
        Control("yinglen-reward", "Sends a YingLen reward of chips and a sticker set", (int chips, int item = 0, Account? player = null) =>
        {
            ControlTable.Within(chips, 1, int.MaxValue, "chips");
            if (item != 0)
                new Prize(Goods.Sticker, Prize.Forever, item).Checked();
            World.Online(player).ForEach(session =>
            {
                session.Account.Add(Balance.Chips, chips);
                session.Send(new FrameWriter(PacketId.SC_YING_LEN_YING_RUB_REWARD).I32(chips).I32(item));
            });
        });
    }

    private string Today => Clock.Now.ToOffset(TimeSpan.FromHours(7)).ToString("yyyy-MM-dd");

    private bool IsClaimed(Account account) => account.State<Claimed>().Day == Today;

    private void Claim(Account account)
    {
        if (IsClaimed(account))
            return;
        account.State<Claimed>().Day = Today;
        World.Get<Belongings>().Present(account, "ของขวัญวันพิเศษ", "นายท่านได้รับ", new Prize(Goods.Chip, Gift));
    }

    [Kept]
    private sealed class Claimed
    {
        public string Day { get; set; } = "";
    }
}
