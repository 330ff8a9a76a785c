namespace Zuvor.Sandbox;

/// <summary>
/// A Pokdeng table: seven chairs round a dealer, those who watch, and the games that follow one another while anyone sits.
/// The house's dealer, Zanto, deals unless a player has asked to.
/// </summary>
public sealed partial class PokdengRoom(World world, Server server, string id, long stake)
{
    public const int Chairs = 7;

    /// <summary>Sitting takes this many stakes, and dealing this many more: enough to pay six players at five deng.</summary>
    public const int SitStakes = 10, DealStakes = 600;

    /// <summary>The games that a player who asks to deal deals.</summary>
    public const int DealerRounds = 3;

    private readonly List<PokdengSeat> seats = [];
    private readonly List<Account> watchers = [];
    // Those whose table is still loading: what they would hear waits until it asks for its history.
    private readonly Dictionary<Account, List<FrameWriter>> hushed = [];
    private uint lastDialog;

    public Server Server => server;

    public string Id => id;

    /// <summary>The least bet; the most is 10 times it, as the lobby tells.</summary>
    public long Stake => stake;

    public long MostBet => stake * 10;

    public IReadOnlyList<PokdengSeat> Seats => seats;

    /// <summary>Those at the table who do not sit, the seated's own clients included: everyone hears everything.</summary>
    public IReadOnlyList<Account> Watchers => watchers;

    /// <summary>The player who deals, or null for Zanto.</summary>
    public PokdengSeat? Dealer { get; private set; }

    public int DealerRoundsLeft { get; private set; }

    public bool HasPlace => seats.Count < Chairs;

    public bool IsEmpty => seats.Count == 0 && watchers.Count == 0;

    private PokdengHall Hall => world.Get<PokdengHall>();

    public PokdengSeat? At(int number) => seats.Find(seat => seat.Number == number);

    public PokdengSeat? SeatOf(Account player) => seats.Find(seat => seat.Account == player);

    public bool Holds(Account player) => SeatOf(player) is not null || watchers.Contains(player);

    /// <summary>To everyone at the table who is listening.</summary>
    public void Broadcast(FrameWriter frame) => Broadcast(_ => frame);

    public void Broadcast(Func<PokdengSeat?, FrameWriter> frameFor)
    {
        foreach (var player in watchers)
            Tell(player, frameFor(SeatOf(player)));
    }

    /// <summary>To one player, now, or once their table is up.</summary>
    public void Tell(Account player, FrameWriter frame)
    {
        if (hushed.TryGetValue(player, out var held))
            held.Add(frame);
        else
            player.Send(frame);
    }

    /// <summary>Lets a player in to watch; they hear the table once they have asked for their history.</summary>
    public void Join(Account player)
    {
        watchers.Add(player);
        hushed[player] = [];
        player.Send(PokdengFrames.Table(PacketId.SC_RESPONSE_POKDENG_JOIN, this, player));
    }

    /// <summary>
    /// The client's table is up and asks what has been: from now on it hears the table. One back from a lost line hears
    /// first what the games that ended meanwhile paid, at whichever table is theirs now.
    /// </summary>
    internal void Listen(Account player)
    {
        if (hushed.Remove(player, out var held))
            held.ForEach(player.Send);
        var missed = player.State<PokdengMissed>();
        if (missed.Gain is { } gain)
            player.Send(new FrameWriter(PacketId.SC_SHOW_DIALOG_RECONNECT_END_GAME)
                .U32(++lastDialog).I32((int)Math.Clamp(gain, int.MinValue, int.MaxValue)).S("ป๊อกเด้ง"));
        missed.Gain = null;
    }

    internal void Sit(Account player, int number)
    {
        if (SeatOf(player) is not null || number is < 1 or > Chairs || At(number) is not null)
            return;
        if (player.Chips < stake * SitStakes)
        {
            PokdengHall.TooPoor(player, stake * SitStakes);
            return;
        }
        var seat = new PokdengSeat(player, number);
        seats.Add(seat);
        if (!watchers.Contains(player))
            watchers.Add(player);
        Broadcast(PokdengFrames.Sit(seat));
        WakeUp();
    }

    /// <summary>Stands the player up now, or at the end of the game that they play.</summary>
    internal void StandUp(Account player, bool leave = false)
    {
        if (SeatOf(player) is not { } seat)
        {
            if (leave)
                Leave(player);
            return;
        }
        if (InGame(seat))
        {
            seat.WillStand = true;
            seat.WillLeave |= leave;
            return;
        }
        Remove(seat);
        if (leave)
            Leave(player);
    }

    internal void Leave(Account player)
    {
        if (SeatOf(player) is { } seat)
        {
            StandUp(player, leave: true);
            if (seats.Contains(seat))
                return;
        }
        watchers.Remove(player);
        hushed.Remove(player);
        player.Send(new FrameWriter(PacketId.SC_POKDENG_LEAVE_ROOM));
        if (IsEmpty)
            Hall.Close(this);
    }

    /// <summary>A player whose line is lost keeps the seat, and a bot plays in their place until they come back.</summary>
    internal void LoseLine(Account player)
    {
        hushed.Remove(player);
        watchers.Remove(player);
        if (SeatOf(player) is not { } seat)
        {
            if (IsEmpty)
                Hall.Close(this);
            return;
        }
        if (!InGame(seat))
        {
            Remove(seat);
            return;
        }
        seat.IsTakenOver = true;
        Broadcast(new FrameWriter(PacketId.SC_POKDENG_MAKE_AI_TAKE_PLACE).S(player.Uid).U8(seat.Number));
    }

    /// <summary>The player is back: they see the table as it stands, and play on from there.</summary>
    internal void Return(Account player)
    {
        if (SeatOf(player) is not { } seat)
            return;
        (seat.IsTakenOver, seat.WillStand, seat.WillLeave, seat.GamesAway) = (false, false, false, 0);
        if (!watchers.Contains(player))
            watchers.Add(player);
        // As after a join, the table is heard once the client's scene asks for its history.
        hushed[player] = [];
        player.Send(PokdengFrames.Table(PacketId.SC_POKDENG_USER_RECONNECTED, this, player));
        Broadcast(new FrameWriter(PacketId.SC_POKDENG_ANOTHER_USER_RECONNECTED).U8(seat.Number));
    }

    private void Remove(PokdengSeat seat)
    {
        seats.Remove(seat);
        if (Dealer == seat)
            Dealer = null;
        Broadcast(new FrameWriter(PacketId.SC_RESPONSE_POKDENG_STAND_UP).S(seat.Account.Uid).S(seat.Account.Name).U8(seat.Number));
        if (seat.Account.IsBot || seat.Account.Session is null)
            watchers.Remove(seat.Account);
        if (IsEmpty)
            Hall.Close(this);
    }

    /// <summary>A timer that does not outlive the room.</summary>
    private Alarm After(double seconds, Action ring) => world.Clock.After(seconds, () =>
    {
        if (!Hall.Rooms.Contains(this))
            return;
        ring();
    });
}
