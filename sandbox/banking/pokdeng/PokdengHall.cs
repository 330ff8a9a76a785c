/*
 * Routes Pokdeng packets, logins and lost connections to the right table. The constructor
 * registers the handlers: joining, quick joining and history work without a table, while the
 * others go through OnRoom, which finds the sender's table first. QuickJoin only picks a stake and
 * hands over to Join, which finds or opens a table, brings the player in and then lets bots fill
 * it. Open and Close alone change the list of tables that the lookups search.
 */
namespace Zuvor.Sandbox;

/// <summary>Every Pokdeng table, and the way in: joining by stake or at random, sitting, standing and leaving.</summary>
public sealed class PokdengHall : Feature
{
    private readonly List<PokdengRoom> rooms = [];
    /// <summary>
    /// Raised before use, so the first table is 700001; a closed table's number is not given out
    /// again.
    /// </summary>
    private int lastId = 700_000;

    public PokdengHall(World world) : base(world)
    {
        Bots = new PokdengBots(world, this);
        Histories = new PokdengHistories();
        On(PacketId.CS_REQUEST_JOIN_POKDENG_ROOM, (session, message) => Join(session, (long)message.U64()));
        On(PacketId.CS_REQUEST_POKDENG_QUICK_JOIN, (session, _) => QuickJoin(session));
        // RoomOf may give null here, so the history has to cope with a player who is at no table.
        On(PacketId.CS_REQUEST_POKDENG_HISTORY, (session, _) => Histories.Tell(session.Account, RoomOf(session.Account)));
        OnRoom(PacketId.CS_REQUEST_SIT_POKDENG_ROOM, (room, player, message) => room.Sit(player, message.U8()));
        OnRoom(PacketId.CS_REQUEST_STANDUP_POKDENG_ROOM, (room, player, _) => room.StandUp(player));
        OnRoom(PacketId.CS_REQUEST_POKDENG_LEAVE_ROOM, (room, player, _) => room.Leave(player));
        // The number is read only to use up the message; being ready changes nothing here.
        OnRoom(PacketId.CS_SEND_POKDENG_USER_READY, (_, _, message) => message.U32());
        OnRoom(PacketId.CS_REQUEST_POKDENG_BET, (room, player, message) => room.PlaceBet(player, (long)message.U64()));
        OnRoom(PacketId.CS_REQUEST_POKDENG_JUA, (room, player, _) => room.Draw(player));
        OnRoom(PacketId.CS_REQUEST_POKDENG_END_TURN, (room, player, _) => room.Stay(player));
        OnRoom(PacketId.CS_REQUEST_POKDENG_REQUEST_DEALER, (room, player, _) => room.AskToDeal(player));
        OnRoom(PacketId.CS_REQUEST_POKDENG_CURRENT_TURN, (room, player, _) =>
        {
            if (room.Turn is { } seat)
                player.Send(room.TurnFrame(seat));
        });
    }

    public IReadOnlyList<PokdengRoom> Rooms => rooms;

    /// <summary>The next deals, at whichever table they happen.</summary>
    public Queue<PokdengRig> Rigs { get; } = [];

    public PokdengBots Bots { get; }

    public PokdengHistories Histories { get; }

    /// <summary>
    /// Finds the first table holding the player, so it relies on nobody being at two; Join keeps to
    /// that by ignoring players who already have one.
    /// </summary>
    public PokdengRoom? RoomOf(Account player) => rooms.Find(room => room.Holds(player));

    /// <summary>A table at this stake with a free chair, or a new one.</summary>
    public PokdengRoom Open(Server server, long stake)
    {
        rooms.Add(new PokdengRoom(World, server, $"{++lastId}", stake));
        return rooms[^1];
    }

    /// <summary>
    /// Once removed, the table is out of reach of packets, logins and joins, since they all look it
    /// up in this list.
    /// </summary>
    internal void Close(PokdengRoom room) => rooms.Remove(room);

    /// <summary>Tells a player how many chips they lack for this.</summary>
    internal static void TooPoor(Account player, long least) =>
        player.Send(new FrameWriter(PacketId.SC_RESPONSE_PERSUADE_CHIP_TO_ROOM).U32(Math.Clamp(least - player.Chips, 0, uint.MaxValue)));

    protected internal override void OnLoggedIn(Session session) => RoomOf(session.Account)?.Return(session.Account);

    protected internal override void OnDisconnected(Session session) => RoomOf(session.Account)?.LoseLine(session.Account);

    private void Join(Session session, long stake)
    {
        if (RoomOf(session.Account) is not null)
            return;
        if (!Stakes.Pokdeng.Contains((int)stake))
            stake = Stakes.Pokdeng[0];
        // The oldest matching table wins, as the list is in order of opening. It must be on the
        // player's own server.
        var room = rooms.Find(room => room.Server == session.Server && room.Stake == stake && room.HasPlace) ?? Open(session.Server, stake);
        room.Join(session.Account);
        Bots.Fill(room);
    }

    /// <summary>The highest stake that the player's chips sit at.</summary>
    private void QuickJoin(Session session) => Join(session,
        Stakes.Pokdeng.LastOrDefault(stake => stake * (long)PokdengRoom.SitStakes * 3 <= session.Account.Chips, Stakes.Pokdeng[0]));

    /// <summary>
    /// Without a table no handler would read the message's body, so it is skipped and the request
    /// gets no answer.
    /// </summary>
    private void OnRoom(PacketId id, Action<PokdengRoom, Account, FrameReader> handle) => On(id, (session, message) =>
    {
        if (RoomOf(session.Account) is { } room)
            handle(room, session.Account, message);
        else
            message.SkipRest();
    });
}
