namespace Zuvor.Sandbox;

/// <summary>What a game came to for one seat.</summary>
public sealed record KawkeaOutcome(int Seat, string Uid, long PutIn, long Gain, long Chips);

// The hands shown, the pots paid, and the table made ready for the next game.
public sealed partial class KawkeaGame
{
    /// <summary>The winner's seat, once the game is decided; 0 before.</summary>
    public int Winner { get; private set; }

    public IReadOnlyList<KawkeaOutcome> Outcomes { get; private set; } = [];

    private readonly HashSet<int> shown = [];

    /// <summary>The hand has been turned over for all to see.</summary>
    public bool IsShown(int seat) => shown.Contains(seat);

    private void Showdown()
    {
        // One left standing shows nothing; otherwise every hand still in is turned over.
        if (live.Count > 1)
            foreach (var seat in Seats.Where(live.Contains))
            {
                shown.Add(seat);
                room.Broadcast(KawkeaFrames.Open(seat, Ranked(seat)));
            }
        Winner = Best(live);
        Dictionary<int, long> won = Seats.ToDictionary(seat => seat, _ => 0L);
        foreach (var pot in Pots())
            won[Best(pot.Seats)] += pot.Chips;
        Outcomes = [.. Seats.Select(seat =>
        {
            SeatAt(seat).Settle(won[seat]);
            return new KawkeaOutcome(seat, SeatAt(seat).Account.Uid, PutIn(seat), won[seat] - PutIn(seat), SeatAt(seat).Chips);
        })];
        room.LastWinner = Winner;
        var winner = Outcomes.Single(outcome => outcome.Seat == Winner);
        KawkeaOutcome[] others = [.. Outcomes.Where(outcome => outcome.Seat != Winner)];
        room.Broadcast(KawkeaFrames.PlayerResult(others, winner));
        foreach (var seat in Seats.Select(SeatAt))
            seat.Send(KawkeaFrames.Banner(seat.Number == Winner ? KawkeaBanner.Win : KawkeaBanner.Lose));
        room.Broadcast(KawkeaFrames.GameResult(others, winner));
        room.World.Get<KawkeaHall>().Record(room, this);
        room.World.Get<GameBook>().Book(Outcomes.Select(outcome =>
            FinishedGame.AtBanking(SeatAt(outcome.Seat).Account, GameKind.Kawkea, outcome.Gain, Ranked(outcome.Seat).Statistic)));
        Then(3, End);
    }

    /// <summary>The best hand among these seats; equal hands cannot be, as one deck holds no two cards alike.</summary>
    private int Best(IEnumerable<int> seats) => seats.MaxBy(Ranked) is var best and > 0 ? best : live.First();

    private void End()
    {
        abandoned = true;
        room.Broadcast(new FrameWriter(PacketId.SC_KAWKEA_END_GAME));
        room.AfterGame();
    }
}
