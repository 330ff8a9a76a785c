using System.Globalization;

namespace Zuvor.Sandbox;

/// <summary>Every rummy room, and the way in for the features that seat people or talk to a table.</summary>
public sealed class RummyHall(World world) : Feature(world)
{
    private readonly List<RummyRoom> rooms = [];
    private int lastCode = 100_000;

    /// <summary>A game was played to its end and paid. Its room is already gone from <see cref="Rooms"/>.</summary>
    public event Action<RummyRoom, IReadOnlyList<GameOutcome>>? GameEnded;

    public IReadOnlyList<RummyRoom> Rooms => rooms;

    /// <summary>Whether bots come to a room in which someone waits.</summary>
    public bool BotsFill { get; set; } = true;

    /// <summary>Multiplies the time that bots take over a move.</summary>
    public double BotPace { get; set; } = 1;

    /// <summary>The next deals, in whichever room they happen.</summary>
    public Queue<RiggedDeal> Rigs { get; } = [];

    /// <summary>Why each refused move was refused. The protocol has no answer for one, so this is the only trace.</summary>
    public List<string> Refusals { get; } = [];

    public RummyRoom? Find(string code) => rooms.Find(room => room.Code == code);

    /// <summary>The room in which the player sits or watches.</summary>
    public RummyRoom? RoomOf(Account player) =>
        rooms.Find(room => room.SeatOf(player) is not null || room.Spectators.Contains(player));

    public RummySeat? SeatOf(Account player) => RoomOf(player)?.SeatOf(player);

    public RummyRoom Open(Server server, RoomSettings settings)
    {
        rooms.Add(new RummyRoom(World, server, $"{++lastCode}", settings));
        return rooms[^1];
    }

    /// <summary>Seats the player in a public room with these settings, a new one if none has a place.</summary>
    public void Join(Session session, RoomSettings settings) => Join(session, settings, room => room.Settings == settings);

    /// <summary>Seats the player in any public room they can afford, or in a new one at a stake that suits their purse.</summary>
    public void QuickJoin(Session session)
    {
        var chips = session.Account.Chips;
        var stake = Stakes.Zuvor.LastOrDefault(stake => stake * 300L <= chips, Stakes.Zuvor[0]);
        Join(session, new RoomSettings(RummyMode.OneRound, stake), room => room.Settings.LeastChips <= chips);
    }

    /// <summary>Whether the player has the chips for such a room. One who has not is told so.</summary>
    public static bool CheckChips(Session session, RoomSettings settings)
    {
        if (session.Account.Chips >= settings.LeastChips) return true;
        var least = settings.LeastChips.ToString("N0", CultureInfo.InvariantCulture);
        session.Alert("ชิปไม่พอ", $"ต้องมีอย่างน้อย {least} ชิป จึงจะนั่งโต๊ะนี้ได้");
        return false;
    }

    internal Account FreeBot(long leastChips)
    {
        Account[] free = [.. World.Accounts.All.Where(bot => bot.IsBot && bot.Chips >= leastChips && RoomOf(bot) is null)];
        var bot = free.Length > 0
            ? free[World.Random.Next(free.Length)]
            : World.Accounts.CreateBot($"ขาจร {World.Accounts.All.Count()}");
        bot.TopUp(Balance.Chips, leastChips);
        return bot;
    }

    internal void Remove(RummyRoom room) => rooms.Remove(room);

    internal void Announce(RummyRoom room, IReadOnlyList<GameOutcome> outcomes) => GameEnded?.Invoke(room, outcomes);

    private void Join(Session session, RoomSettings settings, Predicate<RummyRoom> suits)
    {
        // A second press, made before the answer to the first arrived.
        if (SeatOf(session.Account) is not null) return;
        var room = rooms.Find(room => room.Server == session.Server && !room.Settings.IsPrivate && room.HasPlace && suits(room));
        if (CheckChips(session, room?.Settings ?? settings)) (room ?? Open(session.Server, settings)).Sit(session.Account);
    }
}
