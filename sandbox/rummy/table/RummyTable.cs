namespace Zuvor.Sandbox;

/// <summary>Runs a room's game on the clock: deals, passes the turn, takes moves, and waits for what clients must show.</summary>
public sealed partial class RummyTable
{
    /// <summary>Clients show a round's score for 15 seconds and then say that they are ready.</summary>
    private const int ScoreSeconds = 18;

    private readonly World world;
    private readonly RummyRoom room;
    private readonly Gate gate;

    internal RummyTable(World world, RummyRoom room)
    {
        (this.world, this.room, gate) = (world, room, new Gate(room));
        Game = new RummyGame(room.Settings.Mode, Shuffle(), room.Host!.Number);
    }

    public RummyGame Game { get; }

    /// <summary>The true state of the cards. A new round is here a moment before clients are dealt it.</summary>
    public Round Round => Game.Round;

    /// <summary>Best first; empty until the game has ended.</summary>
    public IReadOnlyList<GameOutcome> Outcomes { get; private set; } = [];

    private RummyHall Hall => world.Get<RummyHall>();

    internal void BeginRound() => Show([new Cue(TableEffect.NewRound, Round.Turn, $"รอบที่ {Game.Scores.Count + 1}")], () =>
    {
        room.Broadcast(viewer => RummyFrames.StartRound(Round, viewer));
        BeginTurn();
    });

    internal void ReadyForNextRound(RummySeat seat) => gate.Hear(seat, PacketId.CS_ZUVOR_READY);

    private Deal Shuffle() => Deal.Shuffle(
        [.. room.Seats.Select(seat => seat.Number).Order()], world.Random, Hall.Rigs.TryDequeue(out var rig) ? rig : null);

    private void EndRound()
    {
        var scores = Game.ScoreRound();
        foreach (var score in scores) RummyTallies.Add(room.At(score.Seat)!.Account, score, scores);
        room.Broadcast(RummyFrames.RoundResult(room, Game));
        if (Game.IsOver) EndGame();
        else gate.Wait(PacketId.CS_ZUVOR_READY, times: 1, ScoreSeconds, () =>
        {
            Game.NextRound(Shuffle());
            BeginRound();
        });
    }

    private void EndGame()
    {
        var gains = RummyGame.Settle(
            [.. room.Seats.Select(seat => (seat.Number, Game.Total(seat.Number), room.Cashier.PurseOf(seat.Account)))],
            room.Settings.Stake);
        Outcomes =
        [
            .. from seat in room.Seats
               let rank = Game.Rank(seat.Number)
               orderby rank
               select new GameOutcome(seat, [.. Game.RoundTotals(seat.Number)], rank, gains[seat.Number]),
        ];
        room.Broadcast(RummyFrames.GameResult(room, Outcomes));
        foreach (var outcome in Outcomes)
        {
            if (outcome.Seat.IsAway) outcome.Player[Tally.DisconnectCount]++;
            room.Cashier.Pay(outcome);
        }
        world.Get<GameBook>().Book(Outcomes.Select(outcome =>
            new FinishedGame(outcome.Player, GameKind.Rummy, outcome.Rank == 1, outcome.Gain, room.Cashier.ExperienceOf(outcome)) { Seat = outcome.Seat }));
        room.Dissolve();
        Hall.Announce(room, Outcomes);
    }
}
