/*
 * Runs a seven-day pass for each account: it shows the board, grants claims and takes note of a
 * premium purchase. All of them reach the state through Run, which starts a fresh run when there
 * is none or the old one has ended, so no timer is needed. Claims fill the two claimed sets, the
 * full premium set unlocks the jackpot, and Show and Claim report from that same state. Rows and
 * prizes come from PassBook, the day arithmetic from PassRun.
 */
namespace Zuvor.Sandbox;

/// <summary>
/// The login pass: a free prize a day, the premium prize of every day claimed once premium is bought in the store, and a
/// jackpot once all seven days are claimed on both rows.
/// </summary>
public sealed class LoginPass : Feature
{
    public LoginPass(World world) : base(world)
    {
        World.Get<MasterDesk>().StoreProducts.Add(PassBook.Product);
        World.Get<Payments>().PaidFor += (account, product) =>
        {
            if (product == PassBook.Product)
                Paid(account);
        };
        // Premium counts as sold out only while the current run owns it. Run renews an ended run
        // before the test, so the product can be bought again for the next one.
        World.Get<Payments>().SoldOut += (account, product) => product == PassBook.Product && Run(account).Premium;
        On(PacketId.SC_REQUEST_PASS_ID, (session, message) => Show(session, message.U32()));
        On(PacketId.SC_REQUEST_CLAIM_PASS_ITEM, (session, message) => Claim(session, message.U32(), message.U32(), message.U8()));
        On(PacketId.SC_REQUEST_COMPENSATION_CLAIM_ITEM, (session, message) =>
        {
            _ = (message.U32(), message.U32(), message.U8());
            session.Alert("ขออภัย", "วันที่ผ่านไปแล้ว\nไม่สามารถรับย้อนหลังได้");
        });
        On(PacketId.SC_REQUEST_BUY_PASS_PREMIUM, (session, message) =>
        {
            _ = message.U32();
            session.Alert("ขออภัย", "บัตรพรีเมียมซื้อได้\nที่ร้านค้าเท่านั้น");
        });
        // Age shifts the opening and the last claim back by a day, so the next free prize comes
        // due. Aged past its seventh day, the run is replaced at the next call of Run. Nothing is
        // sent to the client.
        Control("pass-day", "Moves a player's login pass on a day", (Account? player = null) =>
            World.Online(player).ForEach(session => Run(session.Account).Age()));
        Control("pass-jackpot", "Unlocks the jackpot of a player's login pass", (Account? player = null) =>
            World.Online(player).ForEach(session => Run(session.Account).JackpotUnlocked = true));
    }

    /// <summary>A store purchase of premium: the run owns it from now on, and the client hears so.</summary>
    public void Paid(Account account)
    {
        // Run goes first, so a payment that arrives after the old run has ended counts for the new
        // one instead of being wiped by the renewal.
        var run = Run(account);
        run.Premium = true;
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_UPATE_USER_BUY_PASS_PREMIUM).S(Tag(account)).U32(PassBook.UnlockRow)
            .U8(1).U8(1).Bool(run.JackpotUnlocked).U8((int)Kind.Unlock).U8(3).U64(0));
    }

    /// <summary>
    /// The way to an account's run. A run never opened, or whose end has been reached, is reset in
    /// place, which drops premium, the jackpot and all claims; one opened on a Monday is replaced
    /// from 00:00 of the next Monday.
    /// </summary>
    private PassRun Run(Account account)
    {
        var run = account.State<PassRun>();
        if (run.Opened == default || run.Ends <= Clock.Now)
        {
            // The run opens at the midnight before now in Thai time, not at the moment of the
            // request, so that its days change at midnight.
            var thai = Clock.ThaiTime;
            var midnight = new DateTimeOffset(thai.Year, thai.Month, thai.Day, 0, 0, 0, thai.Offset);
            (run.Opened, run.LastClaim, run.Premium, run.JackpotUnlocked, run.JackpotClaimed) = (midnight, null, false, false, false);
            run.FreeClaimed.Clear();
            run.PremiumClaimed.Clear();
        }
        return run;
    }

    /// <summary>
    /// Names one run of one account: the opening time in it changes with each renewal, and also
    /// when the run is aged.
    /// </summary>
    private string Tag(Account account) => $"{account.Uid}/{Run(account).Opened.ToUnixTimeSeconds()}";

    private void Show(Session session, long id)
    {
        if (id != PassBook.PassId)
        {
            session.Alert("ขออภัย", "ไม่พบบัตรผ่านนี้");
            return;
        }

        var (account, run) = (session.Account, Run(session.Account));
        var pictures = World.Get<PrizePictures>();
        string Picture(Prize prize) => pictures.AddressOf(prize);
        // Seven day rows, then the jackpot and the unlock. The order matters, because each row's
        // position in this list, counted from 1, is sent with it.
        var rows = PassBook.Prizes.Select((prizes, day) => new Line(PassBook.RowOf(day), Picture(prizes.Free), Picture(prizes.Premium), Kind.Item))
            .Append(new Line(PassBook.JackpotRow, "", pictures.AddressOf("box"), Kind.Jackpot))
            .Append(new Line(PassBook.UnlockRow, "", "", Kind.Unlock)).ToList();
        // Only rows with something to tell get an entry. Going by the free claims misses no
        // premium one, since Claim gives a day's premium prize only once its free prize is taken.
        var states = rows.Where(row => row.Kind == Kind.Item && run.FreeClaimed.Contains(row.Row))
            .Select(row => new Entry(row.Row, true, run.PremiumClaimed.Contains(row.Row), Kind.Item))
            .Concat(run.Premium ? [new Entry(PassBook.UnlockRow, true, true, Kind.Unlock)] : [])
            .Concat(run.JackpotUnlocked ? [new Entry(PassBook.JackpotRow, false, run.JackpotClaimed, Kind.Jackpot)] : []).ToList();

        session.Send(new FrameWriter(PacketId.SC_RESPONSE_PASS_LIST).S("บัตรผ่านเทศกาล").S(PassBook.Layout).U8(1)
            .I64(run.Opened.ToUnixTimeSeconds()).I64(run.Ends.ToUnixTimeSeconds()).I64(Clock.UnixSeconds).U8(3).S(PassBook.Product)
            .List32(rows, (frame, row) => frame.U32(PassBook.PassId).U32(row.Row).S(row.Free).S(row.Premium).U8(rows.IndexOf(row) + 1).U8((int)row.Kind))
            .U32(1).List32(states, (frame, state) => frame.S(Tag(account)).U32(state.Row).Bool(state.Free).Bool(state.Premium)
                .U8(run.JackpotUnlocked ? 1 : 0).U8((int)state.Kind))
            .Bool(false).S(Tag(account)).U8(run.DaysClaimed)
            .I64(run.LastClaim?.ToUnixTimeSeconds() ?? 0).Bool(run.ClaimedToday(Clock.Now)));
    }

    // A day's row: its free prize when it is the day's turn, with the premium one if premium is owned; or the premium
    // one alone, to catch up a day already claimed. The jackpot's row: the jackpot, once.
    private void Claim(Session session, long passId, long rowId, int claimType)
    {
        var (account, run) = (session.Account, Run(session.Account));
        // DayOf gives 0 to 6 for rows 101 to 107 and -1 for others, which sends the jackpot's row
        // to the second branch.
        int row = (int)rowId, day = PassBook.DayOf(row);
        var granted = new List<Prize>();
        bool free = false, premium = false;
        if (passId == PassBook.PassId && day >= 0)
        {
            // Free prizes go in order, one a day: the day must equal the number already claimed.
            // With two claimed, row 103 is day 2 and needs DaysOpen to be at least 3; at noon of
            // the third day 4.5 days remain, so it is 7 - 4 = 3. A skipped day is not made up, and
            // the last row then stays out of reach.
            if (!run.FreeClaimed.Contains(row) && day == run.DaysClaimed && day < run.DaysOpen(Clock.Now) && !run.ClaimedToday(Clock.Now))
            {
                (free, run.LastClaim) = (run.FreeClaimed.Add(row), Clock.Now);
                granted.Add(PassBook.Prizes[day].Free);
            }
            // Tested after the free claim, so one request can give both prizes. Add is false for a
            // row already taken, which keeps the premium prize to once; no date is checked, so
            // earlier days can be caught up together.
            if (run.Premium && run.FreeClaimed.Contains(row) && run.PremiumClaimed.Add(row))
            {
                premium = true;
                granted.Add(PassBook.Prizes[day].Premium);
            }
            // Each premium claim needs its free one, so a full premium set means that both rows
            // are complete.
            if (run.PremiumClaimed.Count == PassBook.Days)
                run.JackpotUnlocked = true;
        }
        else if (passId == PassBook.PassId && row == PassBook.JackpotRow && run.JackpotUnlocked && !run.JackpotClaimed)
        {
            (premium, run.JackpotClaimed) = (true, true);
            granted.Add(PassBook.Jackpot);
        }

        // Wrong pass, wrong row, too early and already claimed all end here with the same alert.
        if (granted.Count == 0)
        {
            session.Alert("ขออภัย", "ยังไม่มีรางวัลให้รับ");
            return;
        }

        var belongings = World.Get<Belongings>();
        // The count is written before the prizes, and each prize is followed by the run's state,
        // repeated in full.
        var frame = new FrameWriter(PacketId.SC_RESPONSE_UPATE_USER_CLIAM_ITEM_LOGIN).U32(1).U32(row).Bool(free).Bool(premium).U32(granted.Count);
        foreach (var prize in granted)
        {
            // The prize is booked before it is written, because a sticker's expiry is read from
            // the resulting holding.
            var held = belongings.Add(account, prize);
            Reward(frame, prize, held);
            frame.Bool(run.JackpotUnlocked).U32(0).S("").U8(run.DaysClaimed).I64(run.LastClaim?.ToUnixTimeSeconds() ?? 0).Bool(run.ClaimedToday(Clock.Now));
        }
        session.Send(frame);
    }

    /// <summary>
    /// The fields after the kind byte differ by kind: an amount alone, an item with its expiry, or
    /// an item with an amount. A new kind falls to the last shape unless it gets its own case.
    /// </summary>
    private static void Reward(FrameWriter frame, Prize prize, Belongings.Holding? held)
    {
        frame.U8((int)prize.Kind);
        switch (prize.Kind)
        {
            case Goods.Chip or Goods.Gold or Goods.Ticket:
                frame.U32(1).U32(prize.Amount);
                break;
            case Goods.Sticker:
                // A sticker with no holding or no expiry is sent with 0.
                frame.U32(1).U32(prize.ItemId).I64(held?.Expiry?.ToUnixTimeSeconds() ?? 0);
                break;
            default:
                frame.U32(1).U32(prize.ItemId).U32(1).U32(prize.Amount);
                break;
        }
    }

    /// <summary>A row's kind as the wire sends it.</summary>
    private enum Kind { Item, Jackpot, Unlock }

    /// <summary>
    /// Free and Premium are picture addresses here, while in Entry they are flags.
    /// </summary>
    private sealed record Line(int Row, string Free, string Premium, Kind Kind);

    private sealed record Entry(int Row, bool Free, bool Premium, Kind Kind);
}
