namespace Zuvor.Sandbox;

/// <summary>
/// One game at a Kawkea table, from the ready check to the payout: the ante, the deal, a betting round (two, with a
/// third card between them, when two cards are dealt) and the showdown. It runs on the clock, and its steps stop when
/// it is abandoned.
/// </summary>
public sealed partial class KawkeaGame
{
    /// <summary>How long a player has to act.</summary>
    public const int TurnSeconds = 15;

    private readonly KawkeaRoom room;
    private readonly Dictionary<int, List<Card>> hands = [];
    private readonly Dictionary<int, long> putIn = [];
    private readonly HashSet<int> live = [];
    private readonly HashSet<int> allIn = [];
    private bool abandoned;
    private int dealt;

    internal KawkeaGame(KawkeaRoom room, int number, IReadOnlyList<KawkeaSeat> players)
    {
        this.room = room;
        Number = number;
        Seats = [.. players.Select(seat => seat.Number)];
        var hall = room.World.Get<KawkeaHall>();
        var rig = hall.Rigs.TryDequeue(out var next) ? next : KawkeaRig.None;
        var deck = new Queue<Card>(rig.Shuffle(room.World.Random));
        foreach (var seat in players)
        {
            hands[seat.Number] = [.. rig.Hand(seat.Number)];
            while (hands[seat.Number].Count < 3) hands[seat.Number].Add(deck.Dequeue());
        }
        Begin();
    }

    /// <summary>The game's number in its room.</summary>
    public int Number { get; }

    /// <summary>Those who took part, in seat order.</summary>
    public IReadOnlyList<int> Seats { get; }

    /// <summary>The cards dealt so far to a seat.</summary>
    public IReadOnlyList<Card> Hand(int seat) => hands.TryGetValue(seat, out var hand) ? hand[..dealt] : [];


    /// <summary>Ante and bets of every round.</summary>
    public long PutIn(int seat) => putIn.GetValueOrDefault(seat);

    public bool IsLive(int seat) => live.Contains(seat);

    public bool Takes(KawkeaSeat seat) => !abandoned && Seats.Contains(seat.Number);

    /// <summary>The pots as they stand.</summary>
    public List<KawkeaPot> Pots() => KawkeaPots.Split(putIn, live, allIn);

    internal void Abandon()
    {
        abandoned = true;
        turnAlarm?.Cancel();
    }

    /// <summary>A step later on the clock, dropped if the game has gone meanwhile.</summary>
    private Alarm Then(double seconds, Action step) => room.After(seconds, () =>
    {
        if (!abandoned) step();
    });

    private KawkeaSeat SeatAt(int number) => room.At(number) ?? throw new InvalidOperationException($"Seat {number} is empty.");

    private void Begin()
    {
        foreach (var seat in Seats.Select(SeatAt).Where(seat => seat.IsAttended))
            seat.Send(new FrameWriter(PacketId.SC_CHECK_KAWKEA_USER_READY).U32(room.World.Random.Next(1, int.MaxValue)).Bool(false));
        room.Broadcast(KawkeaFrames.Banner(KawkeaBanner.Start));
        // The client counts three seconds down before the first player is named.
        Then(3.5, () =>
        {
            bool hasWinner = Seats.Contains(room.LastWinner);
            room.Broadcast(new FrameWriter(PacketId.SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY).Bool(hasWinner).U8(hasWinner ? room.LastWinner : 0));
            Then(3.5, Ante);
        });
    }

    private void Ante()
    {
        room.Broadcast(new FrameWriter(PacketId.SC_KAWKEA_SHOW_CONSOLE_BET));
        room.Broadcast(KawkeaFrames.Banner(KawkeaBanner.Bet));
        foreach (var seat in Seats.Select(SeatAt))
        {
            Pay(seat.Number, room.Stake);
            live.Add(seat.Number);
            room.Broadcast(new FrameWriter(PacketId.SC_RESPONSE_KAWKEA_USER_BET).S(seat.Account.Uid).U8(seat.Number).U64(room.Stake));
        }
        room.Broadcast(new FrameWriter(PacketId.SC_KAWKEA_END_BET_PHASE));
        // The ante took all that these had: they play for the pot without a turn of their own.
        foreach (var seat in Seats.Select(SeatAt).Where(seat => seat.Chips == 0))
        {
            allIn.Add(seat.Number);
            room.Broadcast(new FrameWriter(PacketId.SC_KAWKEA_MAKE_END_TURN).U8(seat.Number).U8((int)KawkeaAction.AllIn));
        }
        room.Broadcast(KawkeaFrames.Pots(Pots()));
        dealt = room.Cards;
        room.Broadcast(viewer => KawkeaFrames.Deal(viewer is not null && Seats.Contains(viewer.Number) ? Hand(viewer.Number) : null));
        Then(1.5, () => StartRound(first: true));
    }

    /// <summary>The hand that a seat shows, or none: the ranks and points the server computed.</summary>
    public KawkeaHand Ranked(int seat) => new(Hand(seat));
}
