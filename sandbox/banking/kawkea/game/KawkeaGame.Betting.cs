namespace Zuvor.Sandbox;

/// <summary>How a turn ended, as the wire numbers it.</summary>
public enum KawkeaAction { Fold, Fight, Raise, AllIn, Pass }

// A betting round: the first to act is the last winner, then the seats in order, until every player still in has
// matched the highest bet or gone all in.
public sealed partial class KawkeaGame
{
    /// <summary>Seat to what it put in this round, the ante not counted.</summary>
    private readonly Dictionary<int, long> roundBets = [];
    private readonly Dictionary<int, KawkeaAction> lastActions = [];
    private readonly HashSet<int> acted = [];
    private Alarm? turnAlarm;
    private DateTimeOffset turnEnds;
    private bool secondRound;

    /// <summary>The seat to act; 0 between turns.</summary>
    public int Turn { get; private set; }

    /// <summary>The highest that a seat has put in this round.</summary>
    public long Highest => roundBets.Values.DefaultIfEmpty(0).Max();

    public long RoundBet(int seat) => roundBets.GetValueOrDefault(seat);

    /// <summary>What the seat did last this round, if anything.</summary>
    public KawkeaAction? LastAction(int seat) => lastActions.TryGetValue(seat, out var action) ? action : null;

    /// <summary>Whole seconds left in the turn, at least one.</summary>
    public int SecondsLeft => Math.Max(1, (int)Math.Ceiling((turnEnds - room.World.Clock.Now).TotalSeconds));

    /// <summary>A fight, raise, all in or pass. Amount is the raise's total for the round; one that nobody may make is refused.</summary>
    public bool Act(int seat, KawkeaAction action, long amount = 0)
    {
        if (seat != Turn || abandoned) return false;
        long mine = RoundBet(seat), chips = SeatAt(seat).Chips;
        long total = action switch
        {
            KawkeaAction.Pass when Highest == mine => mine,
            KawkeaAction.Fight => Math.Max(Highest, mine),
            KawkeaAction.Raise => Math.Max(amount, Highest),
            KawkeaAction.AllIn => mine + chips,
            _ => -1,
        };
        if (total < 0) return false;
        if (action == KawkeaAction.Raise && total == Highest) action = total == mine ? KawkeaAction.Pass : KawkeaAction.Fight;
        if (action == KawkeaAction.Fight && total == mine) action = KawkeaAction.Pass;
        // What one cannot cover is cut to all one has.
        if (total - mine >= chips)
            (total, action) = (mine + chips, KawkeaAction.AllIn);
        if (total > Highest) acted.Clear();
        Pay(seat, total - mine);
        roundBets[seat] = total;
        if (action == KawkeaAction.AllIn) allIn.Add(seat);
        var player = SeatAt(seat).Account;
        room.Broadcast(new FrameWriter(PacketId.SC_RESPONSE_KAWKEA_FIGHT_ACTION).S(player.Uid).S(player.Name).U8(seat).U64(total));
        EndTurn(seat, action);
        return true;
    }

    public bool Fold(int seat)
    {
        if (seat != Turn || abandoned) return false;
        live.Remove(seat);
        EndTurn(seat, KawkeaAction.Fold);
        return true;
    }

    /// <summary>Ends the running turn as if its time had run out.</summary>
    internal void RunOut()
    {
        if (Turn != 0) TimeOut(Turn);
    }

    /// <summary>The seat's time ran out: a pass while it owes nothing, else a fold.</summary>
    private void TimeOut(int seat)
    {
        if (RoundBet(seat) == Highest) Act(seat, KawkeaAction.Pass);
        else Fold(seat);
    }

    private void Pay(int seat, long chips)
    {
        SeatAt(seat).Put(chips);
        putIn[seat] = PutIn(seat) + chips;
    }

    private void StartRound(bool first)
    {
        secondRound = !first;
        roundBets.Clear();
        lastActions.Clear();
        acted.Clear();
        NextTurn(after: 0);
    }

    private void EndTurn(int seat, KawkeaAction action)
    {
        turnAlarm?.Cancel();
        Turn = 0;
        acted.Add(seat);
        lastActions[seat] = action;
        room.Broadcast(new FrameWriter(PacketId.SC_KAWKEA_MAKE_END_TURN).U8(seat).U8((int)action));
        NextTurn(after: seat);
    }

    /// <summary>Whoever still owes an answer, in seat order from the first to act; the round ends when nobody does.</summary>
    private void NextTurn(int after)
    {
        int[] order = [.. Seats.Where(seat => seat >= First).Concat(Seats.Where(seat => seat < First))];
        int[] able = [.. order.Where(seat => live.Contains(seat) && !allIn.Contains(seat))];
        bool owes(int seat) => !acted.Contains(seat) || RoundBet(seat) < Highest;
        // Alone with chips and nobody to answer: there is nothing left to bet against.
        bool over = live.Count <= 1 || !able.Any(owes) || (able.Length == 1 && RoundBet(able[0]) >= Highest);
        if (over)
        {
            Then(0.5, EndRound);
            return;
        }
        int from = after == 0 ? 0 : Array.IndexOf(order, after) + 1;
        int next = order.Skip(from).Concat(order.Take(from)).First(seat => able.Contains(seat) && owes(seat));
        GiveTurn(next);
    }

    /// <summary>The last winner, if in the game; else the first seat.</summary>
    private int First => Seats.Contains(room.LastWinner) ? room.LastWinner : Seats[0];

    private void GiveTurn(int seat)
    {
        Turn = seat;
        turnEnds = room.World.Clock.Now.AddSeconds(TurnSeconds);
        room.Broadcast(TurnFrame(TurnSeconds));
        var player = SeatAt(seat);
        bool runsOut = room.World.Get<KawkeaHall>().TimesOut(player);
        turnAlarm = Then(runsOut ? 0 : TurnSeconds, () => TimeOut(seat));
        if (!runsOut && !player.IsAttended) KawkeaBot.Plan(this, room, player);
    }

    /// <summary>The turn as it stands, for everyone or for a player who has just come back.</summary>
    internal FrameWriter TurnFrame(int seconds)
    {
        var player = SeatAt(Turn).Account;
        return new FrameWriter(PacketId.SC_KAWKEA_CHANGE_TURN).S(player.Uid).U8(Turn).U16(seconds).U64(Highest)
            .U8(Highest == 0 ? 0 : (int)KawkeaAction.Fight);
    }

    private void EndRound()
    {
        room.Broadcast(KawkeaFrames.Pots(Pots()));
        if (live.Count > 1 && !secondRound && dealt < 3)
            Then(1, ThirdCard);
        else
            Then(1, Showdown);
    }

    /// <summary>The two-card game: a third card to each player still in, then a second round.</summary>
    private void ThirdCard()
    {
        dealt = 3;
        room.Broadcast(viewer => viewer is not null && live.Contains(viewer.Number)
            ? KawkeaFrames.ThirdCard(PutIn(viewer.Number), Ranked(viewer.Number))
            : new FrameWriter(PacketId.SC_KAWKEA_DEAL_CARD_TO_PLAYER_PLAY).Bool(true));
        Then(1.5, () => StartRound(first: false));
    }
}
