namespace Zuvor.Sandbox;

/// <summary>
/// The piggy bank: it saves chips for a player as they play, and breaking it, for gold, pays them out. The event runs for
/// four weeks from the sandbox's first start, and a bank is broken once in it: after that the event is over for that
/// player, and the bank is asked for in vain.
/// </summary>
public sealed class PiggyBanks : Feature
{
    public const int Base = 10_000, Most = 50_000, Price = 150, PerGame = 2_000;
    private const int Levels = 5;

    public PiggyBanks(World world) : base(world)
    {
        Section(LoginSection.PiggyBank, (session, frame) =>
        {
            var bank = Of(session.Account);
            frame.Bool(!bank.IsBroken);
            if (!bank.IsBroken)
                frame.U8(Level(bank));
        });
        On(PacketId.CS_REQUEST_PIGGY_BANK_DATA, (session, _) => session.Send(Describe(session.Account)));
        On(PacketId.CS_REQUEST_OPEN_PIGGY_BANK, (session, _) => Break(session.Account));
        Control("fill-piggy", "Puts chips into a player's piggy bank, up to its most", (int chips, Account? player = null) =>
            World.Online(player).ForEach(session => Save(session.Account, ControlTable.Within(chips, 1, Most, "chips"))));
        // Quietly: a table's closing messages are its own. The bank shows what it holds when it is next opened.
        World.Get<GameBook>().Finished += game => Save(game.Player, PerGame, tell: false);
    }

    private long Ends => World.State<Event>().Ends(Clock);

    private static Bank Of(Account account) => account.State<Bank>();

    private static int Level(Bank bank) => Math.Min(Levels - 1, bank.Collected * (Levels - 1) / Most);

    private void Save(Account account, int chips, bool tell = true)
    {
        var bank = Of(account);
        if (bank.IsBroken)
            return;
        bank.Collected = Math.Min(Most, bank.Collected + chips);
        if (!tell)
            return;
        List<string> notices = [FormattableString.Invariant($"ออมเพิ่ม {chips:N0} ชิป")];
        if (bank.Collected == Most)
            notices.Add("กระปุกเต็มแล้ว ทุบได้เลย!");
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_NOTIFICATION_PIGGY_BANK).U8(Level(bank)).List32(notices, (frame, notice) => frame.S(notice)));
    }

    private FrameWriter Describe(Account account)
    {
        var bank = Of(account);
        if (bank.IsBroken)
            return new FrameWriter(PacketId.SC_RESPONSE_PIGGY_BANK_DATA).Bool(false);
        string[] rules = ["ทุกตาที่เล่นจบ ออมชิปเพิ่ม 2,000 ชิป", "ทุบได้ครั้งเดียวด้วย 150 โกลด์", "ออมได้สูงสุด 50,000 ชิป"];
        return new FrameWriter(PacketId.SC_RESPONSE_PIGGY_BANK_DATA).Bool(true).S("").I64(Ends).S("")
            .List32(rules, (frame, rule) => frame.S(rule).I32(0).Bool(false)).U8(Level(bank))
            .U32(Base).U32(Most).U32(bank.Collected).U8((int)Money.Gold).S($"{Price}");
    }

    private void Break(Account account)
    {
        var bank = Of(account);
        if (bank.IsBroken)
        {
            account.Send(Describe(account));
            return;
        }
        if (bank.Collected == 0)
        {
            // Nothing to pay out, so nothing is charged: whatever the gold, the player is told to play first.
            account.Session?.Alert("กระปุกยังว่างอยู่", "ยังไม่มีชิปในกระปุก เล่นให้จบสักตาเพื่อออมชิปก่อนนะขอรับ");
            return;
        }
        if (account.Room(Balance.Chips) < bank.Collected)
        {
            account.Session?.Alert("ทุบกระปุกไม่ได้", "ชิปของนายท่านเต็มแล้ว");
            return;
        }
        if (!account.TryCharge(Balance.Gold, Price))
        {
            account.Send(new FrameWriter(PacketId.SC_SEND_DIALOG_BUY_GOLD));
            return;
        }

        int chips = bank.Collected;
        account.Add(Balance.Chips, chips);
        (bank.Collected, bank.IsBroken) = (0, true);
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_OPEN_PIGGY_BANK).U32(chips).U64(account.Chips).U32(account.Gold).U32(account.Tickets));
    }

    [Kept]
    private sealed class Bank
    {
        public int Collected { get; set; }

        public bool IsBroken { get; set; }
    }

    /// <summary>When the event began, so that it ends at the same moment after a restart.</summary>
    [Kept]
    private sealed class Event
    {
        public long Began { get; set; }

        public long Ends(ServerClock clock)
        {
            if (Began == 0)
                Began = clock.UnixSeconds;
            return Began + 28 * 86_400;
        }
    }
}
