/*
 * Handles the lobby's requests to join, create, enter or watch a rummy room. Settings read from a
 * message go to the hall for a quick join, or to Create for a private room. Enter looks a room up
 * by code, then redirects the client to another server, seats the player or lets them watch.
 * Tickets are taken through Charge, and only after the other checks have passed.
 */
namespace Zuvor.Sandbox;

/// <summary>The lobby's ways into a rummy room: by its rules, by its code from any server, or as a spectator.</summary>
public sealed class RoomDesk : Feature
{
    public const int WatchTickets = 1;

    private const int ShortestTurn = 5;

    public RoomDesk(World world) : base(world)
    {
        On(PacketId.CS_ZUVOR_QUICK_JOIN_WITH_FILTER, (session, message) => Hall.Join(session, ReadSettings(message)));
        // Private whatever the message said, since the settings it carries have no such field.
        On(PacketId.CS_LOBBY_CREATE_ROOM_MOBILE, (session, message) => Create(session, ReadSettings(message) with { IsPrivate = true }));
        On(PacketId.CS_ZUVOR_JOIN_AUTO_CHANGE_SERVER, (session, message) => Enter(session, message, asSpectator: false));
        On(PacketId.CS_ZUVOR_OBSERVER_JOIN, (session, message) => Enter(session, message, asSpectator: true));
        Control("open-room", "Opens a private room in which a bot waits, and tells its code", (Server server) =>
        {
            var room = Hall.Open(server, new RoomSettings(RummyMode.OneRound, Stakes.Zuvor[0], IsPrivate: true));
            room.SeatBots(1);
            return room.Code;
        });
    }

    private RummyHall Hall => World.Get<RummyHall>();

    /// <summary>
    /// The tuple reads the fields in wire order: mode, seconds, stake. Values outside the known
    /// modes and stakes, or a turn under five seconds, throw before any room is looked for or
    /// opened.
    /// </summary>
    private static RoomSettings ReadSettings(FrameReader message)
    {
        var (mode, seconds, stake) = ((RummyMode)message.U8(), message.U8(), (int)message.U32());
        return Enum.IsDefined(mode) && seconds >= ShortestTurn && Stakes.Zuvor.Contains(stake)
            ? new RoomSettings(mode, stake, seconds)
            : throw new InvalidDataException($"No room has mode {mode}, {seconds} seconds and the stake {stake}.");
    }

    /// <summary>
    /// True once the tickets are paid and the client has been told what is left. When short, it
    /// offers just the difference: someone with 1 of 3 tickets is offered 2.
    /// </summary>
    private bool Charge(Session session, int tickets)
    {
        if (!session.Account.TryCharge(Balance.Tickets, tickets))
        {
            World.Get<Tickets>().Offer(session, tickets - session.Account.Tickets);
            return false;
        }
        session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_TICKET_LEFT).I32(session.Account.Tickets));
        return true;
    }

    private void Create(Session session, RoomSettings settings)
    {
        // The order matters: && stops at the first failure, so Charge comes last and nobody pays
        // for a room that is then not opened.
        if (Hall.SeatOf(session.Account) is null && RummyHall.CheckChips(session, settings) && Charge(session, LoginAnswer.PrivateRoomTickets))
            Hall.Open(session.Server, settings).Sit(session.Account);
    }

    private void Enter(Session session, FrameReader message, bool asSpectator)
    {
        var (code, password, player) = (message.S(), message.S(), session.Account);
        // The code has to be repeated as the password; if the two differ, the room is treated as
        // not found.
        var room = password == code ? Hall.Find(code) : null;
        // A second press, made before the answer to the first arrived.
        if (Hall.SeatOf(player) is not null || (asSpectator && room?.Spectators.Contains(player) == true))
            return;

        // This also catches a room that was not found, which is answered with server 0, so the
        // branches below can rely on having a room. For a room elsewhere the client is only told
        // the server; nobody is seated yet.
        if (room?.Server != session.Server)
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_JOIN_AUTO_CHANGE_SERVER).U8(room?.Server.Id ?? 0).Z(code).Bool(asSpectator));
        else if (asSpectator)
            Watch(session, room);
        else if (!room.HasPlace)
            session.Alert("ขออภัย", "ห้องนี้เต็ม หรือเริ่มเล่นไปแล้ว");
        else if (RummyHall.CheckChips(session, room.Settings))
            room.Sit(player);
    }

    private void Watch(Session session, RummyRoom room)
    {
        // Game masters watch free, as || skips the charge for them.
        if (session.Account.IsGameMaster || Charge(session, WatchTickets))
            room.Watch(session.Account);
    }
}
