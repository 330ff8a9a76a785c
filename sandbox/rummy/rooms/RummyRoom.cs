namespace Zuvor.Sandbox;

/// <summary>Who sits and who watches at one table, from the first arrival to the end of its one game.</summary>
public sealed partial class RummyRoom(World world, Server server, string code, RoomSettings settings)
{
    public const int SeatCount = 4;

    private readonly List<RummySeat> seats = [];
    private readonly List<Account> spectators = [];

    public Server Server => server;

    /// <summary>The number that friends type to join or watch.</summary>
    public string Code => code;

    public RoomSettings Settings => settings;

    /// <summary>What the game is played for. Replace it before the start to play for something other than chips.</summary>
    public RummyCashier Cashier { get; set; } = new(world);

    /// <summary>The seats that are taken, in the order in which they were.</summary>
    public IReadOnlyList<RummySeat> Seats => seats;

    public IReadOnlyList<Account> Spectators => spectators;

    public RummySeat? Host { get; private set; }

    /// <summary>The game, once it has started. It can still be read after the room has closed.</summary>
    public RummyTable? Table { get; private set; }

    public bool IsClosed { get; private set; }

    public bool HasPlace => IsWaiting && !IsFull;

    private bool IsWaiting => Table is null && !IsClosed;

    private bool IsFull => seats.Count >= settings.Players;

    private RummyHall Hall => world.Get<RummyHall>();

    public RummySeat? At(int number) => seats.Find(seat => seat.Number == number);

    public RummySeat? SeatOf(Account player) => seats.Find(seat => seat.Account == player && !seat.HasLeft);

    /// <summary>To the players and the spectators.</summary>
    public void Broadcast(FrameWriter frame) => Broadcast(_ => frame);

    /// <summary>A frame of their own to each player; spectators get the one made for no seat.</summary>
    public void Broadcast(Func<RummySeat?, FrameWriter> frameFor)
    {
        foreach (var seat in seats.Where(seat => seat.IsAttended)) seat.Send(frameFor(seat));
        foreach (var spectator in spectators) spectator.Send(frameFor(null));
    }

    /// <summary>Lets someone watch, before the game or in the middle of it.</summary>
    public void Watch(Account spectator)
    {
        if (Hall.SeatOf(spectator) is not null) return;
        Hall.RoomOf(spectator)?.StopWatching(spectator);
        spectators.Add(spectator);
        var frame = new FrameWriter(Table is null ? PacketId.SC_ZUVOR_OBSERVER_JOIN : PacketId.SC_OBSERVER_JOIN_AFTER_STARTED)
            .Room(this).Bool(true).U32(spectators.Count);
        spectator.Send(Table is null ? frame : frame.Replay(this, Table, viewer: null));
        if (Table is null) seats.ForEach(seat => spectator.Send(RummyFrames.Sit(seat)));
        BroadcastSpectatorCount();
    }

    public void StopWatching(Account spectator)
    {
        if (spectators.Remove(spectator)) BroadcastSpectatorCount();
    }

    /// <summary>Sends everyone back to the lobby. A game in progress is void.</summary>
    public void Close()
    {
        if (Table is not null) Broadcast(new FrameWriter(PacketId.SC_ZUVOR_NOT_ENOUGH_PLAYER_END).U32(0));
        foreach (var seat in seats)
        {
            seat.Send(KickNotice("ห้องถูกยกเลิก", "ห้องนี้ปิดแล้ว ไม่มีใครได้หรือเสียชิป"));
            seat.Send(StandUpFrame(seat));
            if (seat is { IsAway: true, HasLeft: false })
                world.Get<RummyReturns>().Tell(seat.Account, PacketId.SC_SHOW_DIALOG_RECONNECT_MOKA);
        }
        spectators.ForEach(spectator => spectator.Send(new FrameWriter(PacketId.SC_DIALOG_FORCE_OBSERV_LEAVE)));
        Dissolve();
    }

    /// <summary>Ends the room without a word, as after a game: clients leave from its result on their own.</summary>
    internal void Dissolve()
    {
        IsClosed = true;
        Hall.Remove(this);
    }

    /// <summary>A timer that does not outlive the room.</summary>
    internal Alarm After(double seconds, Action ring) => world.Clock.After(seconds, () =>
    {
        if (!IsClosed) ring();
    });

    internal void LoseLine(RummySeat seat)
    {
        if (Table is null) StandUp(seat);
        else Table.Miss(seat);
    }

    /// <summary>A bot has no line to cut, so it acts out a player who lost one.</summary>
    internal void Drop(RummySeat seat)
    {
        if (seat.IsAttended) seat.Account.Session?.Cut();
        else if (Table is null) StandUp(seat);
        Table?.TakeOver(seat);
    }

    private void BroadcastSpectatorCount() => Broadcast(new FrameWriter(PacketId.SC_NUMBER_USER_OBSERVER).U32(spectators.Count));
}
