namespace Zuvor.Sandbox;

/// <summary>
/// The daily login stamps: an event of fourteen days. Each day's stamp pays that day's reward; after today's stamp a missed
/// day may be made up, at the cost of the next recover; three days give a jigsaw piece, and three pieces the big prize.
/// </summary>
public sealed class LoginStamps : Feature
{
    public const int Days = 14, Pieces = 3, BigPrizeCrown = 5;

    /// <summary>The days of the event whose chips an ad may raise, and by how much.</summary>
    public const int AdBonusPercent = 20;

    private static readonly int[] JigsawDays = [3, 7, 10];
    private static readonly (string Kind, long Amount)[] RecoverCosts = [("ads", 0), ("chip", 5_000), ("gold", 20)];

    private int eventDay = 1;

    public LoginStamps(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_STAMP_DAILY_LOGIN, (session, message) => Stamp(session, message.Bool()));
        On(PacketId.CS_REQUEST_DAILY_LOGIN_STAMP_BIGPRIZE, (session, _) => ClaimBigPrize(session));
        On(PacketId.CS_REQUEST_CLAIM_DAILY_LOGIN_STAMP_ADS_REWARD, (session, message) => ClaimAdBonus(session.Account, message.U64()));
        Control("next-day", "Moves the stamp event on to its next day", () =>
        {
            eventDay = Math.Min(Days, eventDay + 1);
            World.Online().ForEach(Announce);
        });
        Control("stamp-pieces", "Gives a player jigsaw pieces toward the big prize", (int pieces, Account? player = null) =>
            Change(player, card => card.Jigsaw = ControlTable.Within(pieces, 0, byte.MaxValue, "pieces")));
        Control("stamp-progress", "Sets how many days a player has stamped, none of them today", (int days, Account? player = null) =>
        {
            ControlTable.Within(days, 0, Days, "days stamped");
            Change(player, card => (card.Progress, card.LastStampDay) = (days, 0));
        });
        Control("stamp-day", "Sets the stamp event's day: 0 ends it", (int day) =>
        {
            eventDay = ControlTable.Within(day, 0, Days, "the event's day");
            World.Online().ForEach(Announce);
        });
    }

    /// <summary>Off, the event runs for no one: a journey about something else is not met by the card.</summary>
    public bool IsOn { get; set; } = true;

    private int Today => IsOn ? eventDay : 0;

    /// <summary>A day's rewards: chips growing with the day, gold every fifth day, and a piece on the jigsaw days.</summary>
    public static (string Kind, long Amount)[] RewardsOf(int day) =>
        JigsawDays.Contains(day) ? [("chip", 1_000L * day), ("unlock_part", 1)]
        : day % 5 == 0 ? [("gold", 10L * day)]
        : [("chip", 1_000L * day)];

    // Sent after every login, even with no event: the popups that wait for it would otherwise wait for ever.
    protected internal override void OnLoggedIn(Session session) => Announce(session);

    private static Card Of(Account account) => account.State<Card>();

    // One player's card, or every online player's, told to them at once.
    private void Change(Account? player, Action<Card> change)
    {
        foreach (var account in player is null ? World.Online().Select(session => session.Account) : [player])
            change(Of(account));
        World.Online(player).ForEach(Announce);
    }

    private void Announce(Session session)
    {
        var card = Of(session.Account);
        bool stampedToday = card.LastStampDay == Today && Today > 0;
        var frame = new FrameWriter(PacketId.SC_SHOW_DAILY_LOGIN_STAMP).U8(stampedToday ? 1 : 0).U8(card.Progress).U8(Today)
            .U8(Today == 0 ? 0 : Days).U8(card.Jigsaw).U8(card.BigPrizeClaimed ? 1 : 0).U8(card.UsedRecover)
            .U8(Today == 0 ? 0 : RecoverCosts.Length).U8(Pieces).U8(Today == 0 ? 0 : Days);
        if (Today > 0)
        {
            for (int day = 1; day <= Days; day++)
                frame.List32(RewardsOf(day), (_, reward) => frame.S(reward.Kind).U8(reward.Kind == "unlock_part" ? 1 : Size(reward.Amount)).I64(reward.Amount));
            foreach (var (kind, amount) in RecoverCosts)
                frame.U32(1).S(kind).U8(1).I64(amount);
        }
        session.Send(frame);
    }

    private void Stamp(Session session, bool isRecover)
    {
        var (account, card) = (session.Account, Of(session.Account));
        bool stampedToday = card.LastStampDay == Today;
        if (Today == 0 || card.Progress >= Math.Min(Today, Days) || (isRecover ? !stampedToday || card.UsedRecover >= RecoverCosts.Length : stampedToday))
            return;

        var (costKind, cost) = isRecover ? RecoverCosts[card.UsedRecover] : ("", 0L);
        if (!Pay(account, costKind, cost))
            return;
        if (isRecover)
            card.UsedRecover++;
        else
            card.LastStampDay = Today;
        int day = ++card.Progress;
        long chips = 0;
        int gold = 0, pieces = 0;
        foreach (var (kind, amount) in RewardsOf(day))
        {
            switch (kind)
            {
                case "chip": chips += amount; break;
                case "gold": gold += (int)amount; break;
                case "unlock_part": pieces += (int)amount; break;
            }
        }
        (chips, gold) = (account.Add(Balance.Chips, chips), (int)account.Add(Balance.Gold, gold));
        card.Jigsaw = Sums.Add(card.Jigsaw, pieces);
        card.AdBonus = chips * AdBonusPercent / 100;
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP).U8(card.LastStampDay == Today ? 1 : 0).U8(card.Progress)
            .I64(chips).I64(chips > 0 ? AdBonusPercent : 0).I32(gold).I32(0).I8(pieces).S(costKind).U64(cost).U8(card.UsedRecover)
            .U8(0).U8(0).U8(0));
    }

    private static bool Pay(Account account, string kind, long cost) => kind switch
    {
        "chip" => account.TryCharge(Balance.Chips, cost),
        "gold" => account.TryCharge(Balance.Gold, cost),
        _ => true,
    };

    private void ClaimBigPrize(Session session)
    {
        var card = Of(session.Account);
        if (card.BigPrizeClaimed || card.Jigsaw < Pieces)
            return;
        card.BigPrizeClaimed = true;
        World.Get<Belongings>().Add(session.Account, new Prize(Goods.Crown, Prize.Forever, BigPrizeCrown));
        session.Account.Add(Balance.Chips, 50_000);
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP_BIGPRIZE).U8(1).U32(BigPrizeCrown).U8(0)
            .I64(50_000).I64(0).I32(0).I32(0).U8(0));
    }

    // The client adds the bonus itself: only what the last stamp's ad could give is booked, once.
    private static void ClaimAdBonus(Account account, long chips)
    {
        var card = Of(account);
        if (chips <= 0 || chips > card.AdBonus)
            return;
        account.Add(Balance.Chips, chips);
        card.AdBonus = 0;
    }

    private static int Size(long amount) => amount switch { < 5_000 => 1, < 10_000 => 2, _ => 3 };

    [Kept]
    private sealed class Card
    {
        public int Progress { get; set; }
        public int LastStampDay { get; set; }
        public int UsedRecover { get; set; }
        public int Jigsaw { get; set; }
        public bool BigPrizeClaimed { get; set; }
        public long AdBonus { get; set; }
    }
}
