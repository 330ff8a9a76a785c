namespace Zuvor.Sandbox;

public sealed partial class RummyTable
{
    /// <summary>The client's own countdown must end first: that is what takes back a half-built knock.</summary>
    private const double GraceSeconds = 1.5;

    private DateTimeOffset turnEnds;
    private Alarm? timeOut;
    private Alarm? botMove;
    /// <summary>The steps of a knock that is still arriving.</summary>
    private List<RummyMove>? knock;

    /// <summary>The seat whose clock is running; 0 while effects play and between rounds.</summary>
    public int Turn { get; private set; }

    public int SecondsLeft => Turn == 0 ? 0 : (int)Math.Max(0, (turnEnds - world.Clock.Now).TotalSeconds);

    /// <summary>What a bot would do next in the seat to move.</summary>
    public RummyMove Advice => RummyBot.Choose(Round);

    internal void AnnounceKnock(RummySeat seat)
    {
        if (seat.Number == Turn) knock = [];
    }

    internal void Submit(RummySeat seat, RummyMove move)
    {
        if (seat.Number != Turn)
        {
            Refuse(seat, "It is not that seat's turn.");
            return;
        }
        // In a last turn clients send a knock unannounced.
        if (move is RummyMove.Lay or RummyMove.LayOff && (knock is not null || Round.IsLastTurn))
        {
            (knock ??= []).Add(move);
            return;
        }

        if (knock is not null && move is RummyMove.Discard) move = new RummyMove.GoOut([.. knock, move]);
        knock = null;
        if (Round.Refuses(move) is { } reason) Refuse(seat, reason);
        else Perform(move);
    }

    /// <summary>Between turns there is no answer: the next turn announces itself.</summary>
    internal void SendTurn(Session session)
    {
        if (Turn == 0) return;
        session.Send(new FrameWriter(PacketId.SC_ZUVOR_RESPONSE_GAME_TURN_DATA)
            .U8(Turn).U8(SecondsLeft).I64(world.Clock.UnixSeconds).Bool(Round.IsLastTurn));
    }

    private void Refuse(RummySeat seat, string reason)
    {
        Hall.Refusals.Add(reason);
        world.Note($"room {room.Code} refused a move of seat {seat.Number}: {reason}");
    }

    private void BeginTurn()
    {
        (Turn, knock, turnEnds) = (Round.Turn, null, world.Clock.Now.AddSeconds(room.Settings.TurnSeconds));
        room.Broadcast(new FrameWriter(PacketId.SC_SET_ACTIVE_PLAYER).U8(Turn).Bool(Round.IsLastTurn));
        timeOut = room.After(room.Settings.TurnSeconds + GraceSeconds, () =>
        {
            for (var idler = Turn; Turn == idler;) Perform(RummyBot.ChooseIdly(Round));
        });
        PromptBot();
    }

    private void PromptBot()
    {
        botMove?.Cancel();
        if (room.At(Turn) is not ({ Account.IsBot: true } or { IsTakenOver: true })) return;
        var thought = Round.HasTaken ? 0.8 + 0.6 * world.Random.NextDouble() : 1 + 1.2 * world.Random.NextDouble();
        botMove = room.After(thought * Hall.BotPace, () => Perform(Advice));
    }

    private void Perform(RummyMove move)
    {
        var wasLastTurn = Round.IsLastTurn;
        var cues = Report(Round.Play(move), atOnce: move is RummyMove.GoOut);
        if (Round.Turn == Turn && !Round.IsOver)
        {
            PromptBot();
            return;
        }

        timeOut?.Cancel();
        botMove?.Cancel();
        Turn = 0;
        if (Round.IsLastTurn && !wasLastTurn) cues.Add(CueAt(Round.Turn, TableEffect.OutOfCards));
        Show(cues, Round.IsOver ? EndRound : BeginTurn);
    }
}
