/*
 * Puts the three kinds of game room behind one shape, so that talk needs no knowledge of the game.
 * Of finds the player's room and takes its seats and broadcast; the other methods build a frame
 * and hand it to Tell. They check and charge nothing, which is left to the caller.
 */
namespace Zuvor.Sandbox;

/// <summary>Those who hear one another at a table, whatever is played there.</summary>
/// <param name="Seats">The seat number of each player. Spectators have none, but are told everything.</param>
public sealed record Company(IReadOnlyDictionary<Account, int> Seats, Action<FrameWriter> Tell)
{
    /// <summary>
    /// The seats are copied at the time of the call, so look the company up afresh for each act
    /// instead of keeping it. Null means that the player is in none of the halls.
    /// </summary>
    public static Company? Of(World world, Account player)
    {
        if (world.Get<RummyHall>().RoomOf(player) is { } room)
            return new Company(room.Seats.Where(seat => !seat.HasLeft).ToDictionary(seat => seat.Account, seat => seat.Number), room.Broadcast);
        if (world.Get<PokdengHall>().RoomOf(player) is { } table)
            return new Company(table.Seats.ToDictionary(seat => seat.Account, seat => seat.Number), table.Broadcast);
        return world.Get<KawkeaHall>().RoomOf(player) is { } kawkea
            ? new Company(kawkea.Seats.ToDictionary(seat => seat.Account, seat => seat.Number), kawkea.Broadcast)
            : null;
    }

    public void Chat(Account from, string line) => Tell(new FrameWriter(PacketId.SC_CHAT).U8(1).S(from.Name).S(line).U8(SeatOf(from)));

    public void Emoticon(Account from, int id) => Tell(Signed(PacketId.SC_EMOTICON, from).U8(id));

    public void Sticker(Account from, int id) => Tell(Signed(PacketId.SC_STICKER, from).U16(id));

    /// <summary>
    /// The price is only announced here; bots pass 0.
    /// </summary>
    public void Throw(Account from, IEnumerable<Account> targets, int id, int paid) =>
        Tell(new FrameWriter(PacketId.SC_ACTION).S(from.Uid).List8(targets, (frame, target) => frame.S(target.Uid)).U32(id).U32(paid));

    /// <summary>
    /// A spectator has no entry and gets 0, so their chat still goes out.
    /// </summary>
    private int SeatOf(Account player) => Seats.GetValueOrDefault(player);

    private FrameWriter Signed(PacketId id, Account from) => new FrameWriter(id).S(from.Uid).S(from.Name).U8(SeatOf(from));
}
