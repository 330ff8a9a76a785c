/*
 * Holds each player's boards, built from the plans in MissionBook, and moves them on when GameBook
 * reports a finished game. Boards are reached through Board, which makes one on first use and
 * replaces it once its time is over, so no timer resets them. Show remembers which board it sent,
 * and a later Claim works on that one. Pay books a claimed prize at once and gathers the notices
 * in untold. Unlock opens the big prizes, whether paid from a balance through Buy or in the store.
 */
namespace Zuvor.Sandbox;

/// <summary>
/// Mission boards by <see cref="MissionBook"/>: games at every table move the missions on; a finished mission pays
/// its prize, and its big prize too once the board is unlocked; the last mission opens when the others are done.
/// </summary>
public sealed class MissionBoards : Feature
{
    private const int Cycle = 10;

    /// <summary>Prizes booked with their claims and not yet told of.</summary>
    private readonly Dictionary<Account, Belongings.Received> untold = [];

    public MissionBoards(World world) : base(world)
    {
        World.Get<MasterDesk>().StoreProducts.Add(BoardPlan.Product);
        World.Get<Payments>().PaidFor += (account, product) =>
        {
            if (product == BoardPlan.Product)
                Unlock(account, StoreBoard);
        };
        World.Get<Payments>().SoldOut += (account, product) => product == BoardPlan.Product && Board(account, StoreBoard.Id).Unlocked;
        World.Get<GameBook>().Finished += game => Count(game.Player, game.Won);
        On(PacketId.CS_REQUEST_SPECIAL_MISSION_LIST, (session, _) => List(session));
        On(PacketId.CS_REQUEST_SPECIAL_MISSION, (session, message) => Show(session, (int)message.U32()));
        On(PacketId.CS_REQUEST_CLAIM_SPECIAL_MISSION, (session, message) => Claim(session, message.U8(), message.Bool(), message.U8()));
        On(PacketId.CS_REQUEST_UNLOCK_SPECIAL_MISSION, (session, message) => Buy(session, (int)message.U32()));
        On(PacketId.CS_REQUEST_CHANGE_SPECIAL_MISSION, (session, message) => Change(session, (int)message.U32(), message.U8()));
        Control("finish-mission", "Finishes a mission of a player's board: BOARD NUMBER", (int board, int number, Account? player = null) =>
        {
            var plan = MissionBook.Boards.FirstOrDefault(plan => plan.Id == board)
                ?? throw new ArgumentException($"There is no board {board}: they are {string.Join(", ", MissionBook.Boards.Select(plan => plan.Id))}.");
            // The plan lacks the closing mission that Board adds, hence one more: the day's board
            // has three planned missions and takes 1 to 4.
            ControlTable.Within(number, 1, plan.Missions.Count + 1, "a mission's number");
            World.Online(player).ForEach(session =>
            {
                var mission = Board(session.Account, board).Missions[number - 1];
                // The target comes from the player's own mission, not the book, as a change may
                // have raised it.
                mission.Progress = mission.Plan.Times;
            });
        });
    }

    /// <summary>The board whose big prize is unlocked in the store.</summary>
    private static BoardPlan StoreBoard => MissionBook.Boards.Single(board => board.Money == Money.Baht);

    private static MissionProgress Of(Account account) => account.State<MissionProgress>();

    private BoardState Board(Account account, int id)
    {
        var plan = MissionBook.Boards.Single(board => board.Id == id);
        var boards = Of(account).Boards;
        // A board is replaced from the very moment it ends; its progress, its unlocking and any
        // prizes not yet claimed go with it.
        if (!boards.TryGetValue(id, out var board) || board.Ends <= Clock.Now)
        {
            board = boards[id] = new BoardState { Ends = EndOf(plan) };
            board.Missions.AddRange(plan.Missions.Select(mission => new MissionState { Plan = mission }));
            // The closing mission comes last, after the plan's own in their order, so a mission's
            // number is its index plus one. It asks for zero times and has no big prize; IsOpen
            // makes it wait for the others.
            board.Missions.Add(new MissionState { Plan = new MissionPlan(Chore.Play, 0, plan.Special, null), IsSpecial = true });
        }
        return board;
    }

    // A day's board ends at the next Thai midnight, the others after a week, a month and a fortnight.
    private DateTimeOffset EndOf(BoardPlan plan)
    {
        var thai = Clock.ThaiTime;
        var midnight = new DateTimeOffset(thai.Year, thai.Month, thai.Day, 0, 0, 0, thai.Offset).AddDays(1);
        // Midnight is already the next one, so each length is added less a day. Boards made on the
        // 1st at 15:00 end at 00:00 on the 2nd, the 8th, the 31st and the 15th, in a month of 31
        // days. The time runs from the making of the board, not by calendar weeks or months.
        return plan.ResetType switch { 1 => midnight, 2 => midnight.AddDays(6), 3 => midnight.AddDays(29), _ => midnight.AddDays(13) };
    }

    /// <summary>
    /// One game counts on all boards. A win moves both kinds of mission, a loss only those that ask
    /// for play.
    /// </summary>
    private void Count(Account player, bool won)
    {
        foreach (var plan in MissionBook.Boards)
        {
            foreach (var mission in Board(player, plan.Id).Missions.Where(mission => !mission.IsSpecial && !mission.IsFinished))
            {
                if (mission.Plan.Chore == Chore.Play || won)
                    mission.Progress++;
            }
        }
    }

    private static bool IsOpen(BoardState board, MissionState mission) =>
        !mission.IsSpecial || board.Missions.All(other => other.IsSpecial || other.IsFinished);

    // The last mission counts the others; it is done once it is open.
    private static int Shown(BoardState board, MissionState mission) =>
        mission.IsSpecial ? (IsOpen(board, mission) ? 1 : 0) : Math.Min(mission.Progress, mission.Plan.Times);

    private void List(Session session) => session.Send(new FrameWriter(PacketId.SC_RESPONSE_SPECIAL_MISSION_LIST)
        .List8(MissionBook.Boards, (frame, plan) =>
        {
            var board = Board(session.Account, plan.Id);
            var done = board.Missions.Where(mission => mission.IsFinished && IsOpen(board, mission)).ToList();
            // The two flags tell of prizes and big prizes waiting. The closing mission is left out
            // of the second: having no big prize, it would never clear it.
            frame.U32(plan.Id).S(plan.Name).U8(plan.ResetType)
                .Bool(done.Any(mission => !mission.PrizeTaken))
                .Bool(board.Unlocked && done.Any(mission => !mission.IsSpecial && !mission.BigPrizeTaken))
                .U8(board.Missions.Count).U8(done.Count).I64(board.Ends.ToUnixTimeSeconds());
        }));

    private void Show(Session session, int id)
    {
        if (MissionBook.Boards.All(board => board.Id != id))
        {
            session.Alert("ขออภัย", "ไม่พบภารกิจนี้");
            return;
        }

        // A claim names a mission but no board, so Claim relies on this.
        Of(session.Account).Open = id;
        var (plan, board) = (MissionBook.Boards.Single(board => board.Id == id), Board(session.Account, id));
        var pictures = World.Get<PrizePictures>();
        var frame = new FrameWriter(PacketId.SC_RESPONSE_SPECIAL_MISSION).U32(id).S(pictures.AddressOf("box"))
            .U8(plan.Money switch { Money.Gold => 0, Money.Chip => 1, Money.Ticket => 2, _ => 3 }).S(plan.PriceText)
            .I64(board.Ends.ToUnixTimeSeconds()).U8(board.Missions.Count).U8(Cycle);
        for (int i = 0; i < board.Missions.Count; i++)
        {
            var mission = board.Missions[i];
            // The id joins board and place: the third mission of board 2 is 203. The closing
            // mission's zero times are sent as a target of 1, against which Shown gives 0 or 1.
            frame.U8(i + 1).S(mission.IsSpecial ? "MissionSlot_Special" : "").U32(id * 100 + i + 1)
                .S(mission.IsSpecial ? "พิชิตทุกภารกิจบนกระดาน" : MissionBook.Text(mission.Plan)).U32(Math.Max(1, mission.Plan.Times))
                .Bool(board.Unlocked).Bool(!mission.IsSpecial).U8(mission.ChangesLeft).U32(Shown(board, mission))
                .Bool(mission.IsFinished && IsOpen(board, mission)).Bool(mission.PrizeTaken).Bool(mission.BigPrizeTaken)
                .Bool(IsOpen(board, mission)).Bool(mission.IsSpecial).Bool(true);
            Prize(frame, mission.Plan.Prize);
            // A flag leads each prize; for a missing one, false stands alone with no fields after
            // it.
            if (mission.Plan.BigPrize is { } big)
                Prize(frame, big);
            else
                frame.Bool(false);
        }
        session.Send(frame);

        void Prize(FrameWriter frame, Prize prize) => frame.Bool(true).S(pictures.AddressOf(prize))
            .U8(1).U32(prize.ItemId).U8((int)prize.Kind).U64(prize.Amount);
    }

    private void Claim(Session session, int number, bool isBigPrize, int sequence)
    {
        var account = session.Account;
        var board = Board(account, Of(account).Open);
        if (number < 1 || number > board.Missions.Count)
            return;
        var mission = board.Missions[number - 1];
        if (!mission.IsFinished || !IsOpen(board, mission))
            return;
        // The two prizes have separate flags, each set before paying, so a repeated press pays
        // nothing. A board unlocked after a mission was finished still gives that mission's big
        // prize.
        if (!isBigPrize && !mission.PrizeTaken)
        {
            mission.PrizeTaken = true;
            Pay(account, mission.Plan.Prize);
        }
        else if (isBigPrize && board.Unlocked && !mission.IsSpecial && !mission.BigPrizeTaken && mission.Plan.BigPrize is { } big)
        {
            mission.BigPrizeTaken = true;
            Pay(account, big);
        }
    }

    // A prize is booked with its claim, in one piece of work; the claims of one press of "receive all" are told of
    // together, in one notice.
    private void Pay(Account account, Prize prize)
    {
        var received = World.Get<Belongings>().Receive(account, prize);
        // Only the first claim starts the timer and later ones join it: three quick claims are
        // booked three times and told of once.
        if (untold.TryGetValue(account, out var earlier))
        {
            untold[account] = earlier.And(received);
            return;
        }

        untold[account] = received;
        Clock.After(0.1, () =>
        {
            // The entry is there, as nothing else removes one. Taking it out lets the next claim
            // start a new notice.
            untold.Remove(account, out var all);
            all!.Tell(account, "สำเร็จภารกิจ", "นายท่านได้รับ");
        });
    }

    private void Buy(Session session, int id)
    {
        var plan = MissionBook.Boards.FirstOrDefault(board => board.Id == id);
        var account = session.Account;
        // The null test comes first because Board throws for an id that the book lacks. The
        // store's board is unlocked only by a payment.
        if (plan is null || Board(account, id).Unlocked || plan.Money == Money.Baht)
            return;
        // TryCharge comes last, so a balance is charged only when the unlocking follows.
        if (OrderDesk.BalanceOf(plan.Money) is { } balance && account.TryCharge(balance, plan.Price))
            Unlock(account, plan);
        else
            session.Alert("ขออภัย", "ยอดเงินของนายท่านไม่พอ");
    }

    private void Unlock(Account account, BoardPlan plan)
    {
        Board(account, plan.Id).Unlocked = true;
        account.Send(new FrameWriter(PacketId.SC_RESPONSE_UNLOCK_SPECIAL_MISSION).U64(account.Chips).U32(account.Gold).U32(account.Tickets));
    }

    private void Change(Session session, int id, int number)
    {
        var board = Board(session.Account, id);
        // A finished mission cannot be changed, so a prize already claimed is not earned again
        // through a swap.
        if (number >= 1 && number <= board.Missions.Count && board.Missions[number - 1] is { IsSpecial: false, IsFinished: false, ChangesLeft: > 0 } mission)
        {
            // Swap returns a copy, so the book's plan stays as it is. Play 3 becomes win 4, with
            // the same prizes and no progress.
            mission.Plan = MissionBook.Swap(mission.Plan);
            (mission.Progress, mission.ChangesLeft) = (0, mission.ChangesLeft - 1);
        }
        // Sent even when nothing changed; it also makes this the board that claims go to.
        Show(session, id);
    }
}
