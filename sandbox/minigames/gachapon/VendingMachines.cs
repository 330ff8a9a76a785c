/*
 * Sells plays on the gachapon machines and keeps each account's progress on each machine. A login
 * sends the catalogue with that progress. Open checks the request, takes the payment or the free
 * play, draws the prizes, adds them to the player's belongings and answers with the new balances.
 * Each draw also moves the play count, which Claim compares with the mileage steps, and the
 * countdown to a guaranteed highlight. The controls' forced prizes and refusal are shared by all
 * players.
 */
namespace Zuvor.Sandbox;

/// <summary>The gachapon machines: their catalogue, plays with a guarantee and a daily free play, and mileage boxes.</summary>
public sealed class VendingMachines : Feature
{
    /// <summary>
    /// First byte of the answer; BoxDesk sends 1 there in the same packet for an opened box.
    /// </summary>
    private const int Play = 0;

    public VendingMachines(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_OPEN_GACHAPON, (session, message) =>
            Open(session, exchange: message.Bool(), machineId: message.U32(), amount: message.U8(), free: message.Bool()));
        On(PacketId.CS_REQUEST_CLAIM_GACHAPON_MILEAGE_REWARD, (session, message) => Claim(session, message.U32(), message.U8()));
        Control("gacha-force", "Makes the next play give these prizes, ids joined by commas", (string prizes) =>
            Forced.AddRange(ControlTable.Ids(prizes, id => Machines.All.Any(machine => machine.Prizes.Any(prize => prize.Id == id)), "a prize")));
        Control("gacha-refuse", "Turns the next gachapon play away", () => refuseNext = true);
        Control("gacha-plays", "Sets a player's count of plays on a machine", (int machine, int plays, Account? player = null) =>
        {
            // Checked first, because Progress would store an entry for any number it is given.
            _ = Machines.Find(machine) ?? throw new ArgumentException($"There is no machine {machine}.");
            ControlTable.Within(plays, 0, int.MaxValue, "plays");
            World.Online(player).ForEach(session => Progress(session.Account, machine).Plays = plays);
        });
    }

    /// <summary>
    /// Used from the front. An id waits until somebody plays a machine that holds it, and holds
    /// back the ids behind it.
    /// </summary>
    private List<int> Forced { get; } = [];

    /// <summary>
    /// Used up by the next well-formed play of any player, before anything is charged.
    /// </summary>
    private bool refuseNext;

    // After the shop's catalogue, whose items the prizes name: features greet a login in the order of their names.
    protected internal override void OnLoggedIn(Session session) => session.Send(Catalogue(session.Account));

    /// <summary>
    /// Creates the entry on first use, so merely showing the catalogue to a new account stores
    /// progress for each machine.
    /// </summary>
    private static MachineProgress Progress(Account account, int machine)
    {
        var all = account.State<GachaProgress>().Machines;
        if (!all.TryGetValue(machine, out var progress))
            all[machine] = progress = new MachineProgress();
        return progress;
    }

    private FrameWriter Catalogue(Account account)
    {
        var pictures = World.Get<GachaPictures>();
        // The dates are counted from the moment of sending, from a day back to 30 days ahead, so a
        // machine is within its period at each login.
        long now = Clock.UnixSeconds;
        return new FrameWriter(PacketId.SC_GACHAPON_ITEMS)
            .List32(Machines.All, (frame, machine) =>
            {
                var progress = Progress(account, machine.Id);
                frame.U32(machine.Id).S(machine.Name).I64(now - 86_400).I64(now + 30 * 86_400)
                    .S(pictures.AddressOf($"button-{machine.Id}")).S(pictures.AddressOf($"machine-{machine.Id}"))
                    .U8(0).I64(0).S($"{machine.PriceOfOne}").S($"{machine.PriceOfTen}").U8((int)machine.Money)
                    .U32(machine.HighlightPercent).Bool(machine.HasEvent);
                // The event block exists only for event machines; the flag written just before
                // tells the reader whether it follows.
                if (machine.HasEvent)
                {
                    frame.Bool(true).I64(now + 30 * 86_400).U32(progress.UntilGuarantee)
                        .Bool(true).I64(progress.NextFree)
                        .Each(Machines.Mileage, (_, plays) => frame.U32(plays)).U32(progress.Plays)
                        .Each(progress.Claimed, (_, claimed) => frame.Bool(claimed));
                }
                frame.List32(machine.Prizes, (_, prize) => frame.U32(prize.Id).S(prize.Name).U32(prize.Weight).U8((int)prize.Goods.Kind)
                    .U32(prize.Goods.ItemId).Bool(prize.Limited).Bool(prize.Highlight).S(prize.Icon).U8(prize.Level).Bool(prize.Highlight));
            })
            .List32(RandomBoxes.All, (frame, box) => frame.U32(box.Id).S(box.Name).S(box.Description)
                .S($"{pictures.AddressOf($"box-{box.Id}")},{pictures.AddressOf($"box-{box.Id}-open")}"));
    }

    private void Open(Session session, bool exchange, int machineId, int amount, bool free)
    {
        var (account, machine) = (session.Account, Machines.Find(machineId));
        if (machine is null || amount is not (1 or 10) || (free && amount != 1))
            throw new InvalidDataException($"No play of {amount} on machine {machineId}.");
        var progress = Progress(account, machine.Id);
        if (refuseNext)
        {
            refuseNext = false;
            session.Alert("ขออภัย", "ตู้นี้ปิดปรับปรุงชั่วคราว\nลองใหม่อีกครั้งนะขอรับ");
            return;
        }
        // Pay charges as it checks, and the conditional keeps it from running for a free play.
        // NextFree starts at 0, so the first free play is open at once.
        if (free ? !machine.HasEvent || Clock.UnixSeconds <= progress.NextFree : !Pay(account, machine, amount, exchange))
        {
            session.Alert("ขออภัย", free ? "ยังไม่ถึงเวลาสุ่มฟรีขอรับ" : "นายท่านมีไม่พอสำหรับการสุ่มนี้");
            return;
        }
        if (free)
            progress.NextFree = Clock.UnixSeconds + Machines.FreePlayEveryHours * 3_600;

        // ToList makes the draws happen once and now. A lazy sequence would draw again each time
        // it was read, and the frame below needs the final progress.
        var won = Enumerable.Range(0, amount).Select(_ => Draw(machine, progress)).ToList();
        var belongings = World.Get<Belongings>();
        var frame = new FrameWriter(PacketId.SC_RESPONSE_OPEN_GACHAPON);
        // Prizes are added before the balances are written, so the answer shows them with the
        // price taken and the winnings included.
        won.ForEach(prize => belongings.Add(account, prize.Goods));
        frame.U8(Play).U64(account.Chips).U32(account.Gold).U32(account.Tickets)
            .Bool(true).U32(machine.Id).I64(progress.NextFree).U32(progress.UntilGuarantee).U32(progress.Plays)
            .List32(won, (_, prize) => frame.U32(prize.Goods.ItemId).U8((int)prize.Goods.Kind).U32(prize.Goods.Units)
                .I64(Expiry(prize.Goods)).U32(prize.Id).I32(0).I32(0))
            .U32(0);
        session.Send(frame);
    }

    /// <summary>
    /// Gives a crown's or frame's Amount as it stands, 7 for prize 201, and 0 for other goods.
    /// </summary>
    private static long Expiry(Prize goods) => goods.Kind switch
    {
        Goods.Crown or Goods.Frame => goods.Amount,
        _ => 0,
    };

    // Tickets that are short may be bought with chips as part of the play.
    private static bool Pay(Account account, Machine machine, int amount, bool exchange)
    {
        long price = amount == 10 ? machine.PriceOfTen : machine.PriceOfOne;
        if (OrderDesk.BalanceOf(machine.Money) is not { } balance)
            return false;
        if (account.TryCharge(balance, price))
            return true;
        // With 12 tickets and a price of 45, the missing 33 are charged in chips at ChipsPerTicket
        // and then the 12 tickets are taken. Chips go first, so that a player short of them keeps
        // the tickets.
        if (balance != Balance.Tickets || !exchange
            || !account.TryCharge(Balance.Chips, (price - account.Tickets) * LoginAnswer.ChipsPerTicket))
            return false;
        account.Add(Balance.Tickets, -account.Tickets);
        return true;
    }

    private GachaPrize Draw(Machine machine, MachineProgress progress)
    {
        // Counts each draw, so a play of ten adds 10 towards the mileage boxes, and a free play
        // adds 1.
        progress.Plays++;
        GachaPrize prize;
        if (Forced is [var id, ..] && machine.Prizes.FirstOrDefault(candidate => candidate.Id == id) is { } forced)
        {
            Forced.RemoveAt(0);
            prize = forced;
        }
        else
        {
            // On an event machine a countdown of 1 gives a highlight without a roll; otherwise the
            // percentage decides.
            bool highlight = machine.HasEvent && progress.UntilGuarantee <= 1 || World.Random.Next(100) < machine.HighlightPercent;
            var group = machine.Group(highlight).ToList();
            int roll = World.Random.Next(group.Sum(candidate => candidate.Weight));
            // Each weight is taken off the roll until it falls below 0. For the ordinary prizes of
            // machine 1, a roll of 57 goes to 17, 2 and then -23, which picks prize 103.
            prize = group.First(candidate => (roll -= candidate.Weight) < 0);
        }
        // From 30, 29 draws without a highlight bring this to 1, and the 30th is the guaranteed
        // one. A highlight won earlier starts the count again.
        progress.UntilGuarantee = prize.Highlight || progress.UntilGuarantee <= 1 ? Machines.GuaranteeEvery : progress.UntilGuarantee - 1;
        return prize;
    }

    /// <summary>
    /// Boxes are numbered from 1. A claim that is unknown, too early or repeated is dropped without
    /// an answer. Claiming spends no plays, so at 30 plays boxes 1 and 2 are both open.
    /// </summary>
    private void Claim(Session session, int machineId, int box)
    {
        if (Machines.Find(machineId) is not { HasEvent: true } || box is < 1 or > 4)
            return;
        var progress = Progress(session.Account, machineId);
        if (progress.Claimed[box - 1] || progress.Plays < Machines.Mileage[box - 1])
            return;
        progress.Claimed[box - 1] = true;
        World.Get<Belongings>().Present(session.Account, "กล่องสะสม", $"รางวัลกล่องสะสมที่ {box}", Machines.MileagePrizes[box - 1]);
    }

    [Kept]
    private sealed class GachaProgress
    {
        public Dictionary<int, MachineProgress> Machines { get; init; } = [];
    }

    public sealed class MachineProgress
    {
        public int Plays { get; set; }

        public int UntilGuarantee { get; set; } = Sandbox.Machines.GuaranteeEvery;

        /// <summary>The free play may be taken after this second.</summary>
        public long NextFree { get; set; }

        public bool[] Claimed { get; init; } = new bool[4];
    }
}
