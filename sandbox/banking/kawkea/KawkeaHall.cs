using System.Globalization;

namespace Zuvor.Sandbox;

/// <summary>The Kawkea server's tables: who is at which, and the way in for the requests and the controls.</summary>
public sealed partial class KawkeaHall : Feature
{
    /// <summary>The game server that deals Kawkea.</summary>
    public const int ServerId = 2;

    /// <summary>The stake of a quick join, and of a join that names none.</summary>
    public const long AnyStake = 999_999;

    private readonly List<KawkeaRoom> rooms = [];
    private readonly Dictionary<Account, Session> welcomed = [];
    private readonly HashSet<(KawkeaRoom, int)> timeOuts = [];
    private int lastCode = 700_000;

    public KawkeaHall(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM, (session, message) => Join(session, message.U64(), message.U8()));
        On(PacketId.CS_REQUEST_KAWKEA_QUICK_JOIN, (session, message) => Join(session, AnyStake, message.U8()));
        On(PacketId.CS_REQUEST_SIT_KAWKEA_ROOM, (session, message) =>
        {
            int seat = message.U8();
            RoomOf(session.Account)?.Sit(session.Account, seat);
        });
        On(PacketId.CS_SEND_KAWKEA_BUY_IN_CHIP, (session, message) =>
        {
            long chips = message.U64();
            if (SeatOf(session.Account) is { } seat) seat.Room.BuyIn(seat, chips);
        });
        On(PacketId.CS_REQUEST_KAWKEA_STAND_UP, (session, _) =>
        {
            if (SeatOf(session.Account) is { } seat) seat.Room.StandUp(seat);
        });
        On(PacketId.CS_REQUEST_KAWKEA_LEAVE_ROOM, (session, _) => Leave(session.Account));
        On(PacketId.CS_SEND_KAWKEA_USER_READY, (_, message) => message.U32());
        On(PacketId.CS_REQUEST_KAWKEA_CURRENT_TURN, (session, _) =>
        {
            if (RoomOf(session.Account)?.Game is { Turn: > 0 } game) session.Send(game.TurnFrame(game.SecondsLeft));
        });
        On(PacketId.CS_REQUEST_KAWKEA_FIGHT, (session, message) =>
        {
            var (type, chips) = (message.U8(), message.U64());
            if (SeatOf(session.Account) is not { Room.Game: { } game } seat || type is < 1 or > 4
                || !game.Act(seat.Number, (KawkeaAction)type, chips))
                Refusals.Add($"{session.Account.Uid} may not fight {type} {chips} now");
        });
        On(PacketId.CS_REQUEST_KAWKEA_END_TURN, (session, _) =>
        {
            if (SeatOf(session.Account) is not { Room.Game: { } game } seat || !game.Fold(seat.Number))
                Refusals.Add($"{session.Account.Uid} may not fold now");
        });
        // The table deals the third card to everyone still in, so nobody is asked for it.
        On(PacketId.CS_REQUEST_KAWKEA_CALL_CARD_WITH_MORE_BET, (_, message) => message.U64());
        Logs();
        Controls();
    }

    public IReadOnlyList<KawkeaRoom> Rooms => rooms;

    /// <summary>Whether bots come to sit beside a person.</summary>
    public bool BotsFill { get; set; } = true;

    /// <summary>How many seats bots fill up to.</summary>
    public int BotsUpTo { get; set; } = 4;

    /// <summary>Multiplies the time that bots take over a turn.</summary>
    public double BotPace { get; set; } = 1;

    /// <summary>Seconds between one game and the next.</summary>
    public double BreakSeconds { get; set; } = 4;

    /// <summary>The next deals, in whichever room they happen.</summary>
    public Queue<KawkeaRig> Rigs { get; } = [];

    /// <summary>Why each refused request was refused: the protocol has no answer for one.</summary>
    public List<string> Refusals { get; } = [];

    public KawkeaRoom? RoomOf(Account player) => rooms.Find(room => room.Has(player));

    public KawkeaSeat? SeatOf(Account player) => RoomOf(player)?.SeatOf(player);

    /// <summary>The least that one must have to sit at a stake, as the lobby shows it.</summary>
    public static long LeastChips(long stake) => KawkeaRoom.BuyInLimits(stake).Least;

    /// <summary>
    /// Chips left at a table that is no more, as after a restart, go back to the wallet, with those of a game that it cut
    /// short: that game is undone.
    /// </summary>
    protected internal override void OnLoggedIn(Session session)
    {
        var purse = session.Account.State<KawkeaPurse>();
        // The login's answer has gone already: the credit's own message tells the wallet.
        if (purse.AtTable + purse.InPlay > 0 && SeatOf(session.Account) is null)
            World.Get<Belongings>().Present(session.Account, "ชิปกลับเข้ากระเป๋า", "ชิปที่ค้างอยู่บนโต๊ะเก้าเกคืนเข้ากระเป๋าแล้ว",
                new Prize(Goods.Chip, purse.Empty()));
    }

    protected internal override void OnDisconnected(Session session)
    {
        if (welcomed.GetValueOrDefault(session.Account) == session) welcomed.Remove(session.Account);
        RoomOf(session.Account)?.LoseLine(session.Account);
    }

    internal void Remove(KawkeaRoom room) => rooms.Remove(room);

    /// <summary>A seat that is to run out of time on its next turn.</summary>
    internal bool TimesOut(KawkeaSeat seat) => timeOuts.Remove((seat.Room, seat.Number));

    internal void FillWithBots(KawkeaRoom room) => room.After(2, () =>
    {
        if (!BotsFill || !room.Seats.Any(seat => !seat.Account.IsBot)) return;
        for (int number = 1; number <= KawkeaRoom.SeatCount && room.Seats.Count() < BotsUpTo; number++)
            if (room.At(number) is null) SeatBot(room, number);
    });

    private void SeatBot(KawkeaRoom room, int number)
    {
        Account[] free = [.. World.Accounts.Bots.Where(bot => RoomOf(bot) is null && World.Get<RummyHall>().RoomOf(bot) is null)];
        var bot = free.Length > 0 ? free[World.Random.Next(free.Length)] : World.Accounts.CreateBot($"ขาจร {World.Accounts.All.Count()}");
        bot.TopUp(Balance.Chips, room.MaxBet);
        room.Seat(bot, number);
    }

    /// <summary>
    /// A returning player gets the table as it stands. One already shown it on this line is not shown it again: the
    /// client asks twice on every arrival.
    /// </summary>
    private void Join(Session session, long stake, int mode)
    {
        var player = session.Account;
        if (RoomOf(player) is { } room)
        {
            if (welcomed.GetValueOrDefault(player) != session) Welcome(session, room);
            return;
        }
        if (session.Server.Id != ServerId)
        {
            // Only one who cannot pay asks here: the lobby moves everyone else to the Kawkea server first.
            long least = LeastChips(stake == AnyStake || stake == 0 ? Stakes.Kawkea[0] : stake);
            session.Alert("ชิปไม่พอ", $"ต้องมีอย่างน้อย {least.ToString("N0", CultureInfo.InvariantCulture)} ชิป จึงจะเล่นเก้าเกได้");
            return;
        }
        if (stake == AnyStake || stake == 0)
            // The highest stake whose full buy-in the purse holds, so that a quick game is not over with the ante.
            stake = Stakes.Kawkea.LastOrDefault(rate => KawkeaRoom.BuyInLimits(rate).Most <= player.Chips, Stakes.Kawkea[0]);
        if (player.Chips < LeastChips(stake))
        {
            session.Alert("ชิปไม่พอ", $"ต้องมีอย่างน้อย {LeastChips(stake).ToString("N0", CultureInfo.InvariantCulture)} ชิป จึงจะนั่งโต๊ะนี้ได้");
            return;
        }
        int cards = Cards(mode);
        var found = rooms.Find(room => room.Server == session.Server && room.Stake == stake && room.Cards == cards && room.HasPlace)
            ?? Open(session.Server, stake, cards);
        Welcome(session, found);
    }

    /// <summary>Two cards and two rounds in the two-card mode; every other mode deals three.</summary>
    public static int Cards(int mode) => mode == 2 ? 2 : 3;

    private void Welcome(Session session, KawkeaRoom room)
    {
        welcomed[session.Account] = session;
        room.Welcome(session);
    }

    private KawkeaRoom Open(Server server, long stake, int cards)
    {
        rooms.Add(new KawkeaRoom(World, server, $"{++lastCode}", stake, cards));
        return rooms[^1];
    }

    private void Leave(Account player)
    {
        if (RoomOf(player) is { } room)
        {
            room.Leave(player);
            return;
        }
        player.NextServer = World.Servers[1];
        player.Send(new FrameWriter(PacketId.SC_KAWKEA_LEAVE_ROOM));
    }
}
