/*
 * Registers its packet handlers on construction and keeps no game state, looking up the hall, seat
 * and table anew for each message. Handlers given to On work from the session's account, those
 * given to OnSeat act on its seat, and those given to OnMove read a RummyMove for the table's
 * Submit. Whether it is that seat's turn and whether the move is allowed is decided there, not
 * here.
 */
namespace Zuvor.Sandbox;

/// <summary>Reads what a player does at a rummy table and hands it to the room. Whoever has no seat is ignored.</summary>
public sealed class RummyRequests : Feature
{
    public RummyRequests(World world) : base(world)
    {
        On(PacketId.CS_ZUVOR_QUICK_JOIN, (session, _) => Hall.QuickJoin(session));
        On(PacketId.CS_ZUVOR_OBSERVER_LEAVE, (session, _) => Hall.RoomOf(session.Account)?.StopWatching(session.Account));
        On(PacketId.CS_ZUVOR_REQUEST_GAME_TURN_DATA, (session, _) => Hall.RoomOf(session.Account)?.Table?.SendTurn(session));
        On(PacketId.CS_ZUVOR_CHANGE_SEAT, (session, message) =>
        {
            var number = message.U8();
            if (Hall.SeatOf(session.Account) is { } seat) seat.Room.ChangeSeat(seat, number);
        });

        OnSeat(PacketId.CS_ZUVOR_STANDUP, seat => seat.Room.StandUp(seat));
        OnSeat(PacketId.CS_ZUVOR_READY, seat => seat.Room.SetReady(seat, true));
        OnSeat(PacketId.CS_ZUVOR_UNREADY, seat => seat.Room.SetReady(seat, false));
        OnSeat(PacketId.CS_ZUVOR_START, seat => seat.Room.StartBy(seat));
        OnSeat(PacketId.CS_ANI_DONE, seat => seat.Room.Table?.Acknowledge(seat));
        // From the seat to move, this opens the list in which Submit gathers lays and lay-offs
        // until a discard completes the knock.
        OnSeat(PacketId.CS_ZUVOR_DARK_KNOCK, seat => seat.Room.Table?.AnnounceKnock(seat));

        OnMove(PacketId.CS_ZUVOR_JUA, _ => new RummyMove.Draw());
        OnMove(PacketId.CS_ZUVOR_END, _ => new RummyMove.Pass());
        OnMove(PacketId.CS_ZUVOR_TING, message => new RummyMove.Discard(ReadCard(message)));
        OnMove(PacketId.CS_ZUVOR_FAAK, message => new RummyMove.LayOff(ReadCards(message), ReadCards(message)));
        OnMove(PacketId.CS_ZUVOR_GERD, message =>
        {
            // The flag tells whether a card precedes the list, so this must be read before the
            // list; without it, from is null.
            Card? from = message.Bool() ? ReadCard(message) : null;
            return new RummyMove.Lay(ReadCards(message), from);
        });
    }

    private RummyHall Hall => World.Get<RummyHall>();

    private static Card ReadCard(FrameReader message) => new(message.U8());

    private static Card[] ReadCards(FrameReader message) => [.. message.List8(ReadCard)];

    private void OnSeat(PacketId id, Action<RummySeat> act) => On(id, (session, _) =>
    {
        if (Hall.SeatOf(session.Account) is { } seat) act(seat);
    });

    private void OnMove(PacketId id, Func<FrameReader, RummyMove> read) => On(id, (session, message) =>
    {
        // Reading comes before the lookup, so a message is parsed even when its move is then
        // dropped for want of a seat or a running table.
        var move = read(message);
        if (Hall.SeatOf(session.Account) is { Room.Table: { } table } seat) table.Submit(seat, move);
    });
}
