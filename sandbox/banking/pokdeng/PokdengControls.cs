/*
 * Registers the hand controls for Pokdeng in its constructor. Some only change state that the hall
 * holds, such as queued deals and bot settings; others find a table through RoomOf and act on it
 * at once.
 */
namespace Zuvor.Sandbox;

/// <summary>Controls of the Pokdeng tables. One that names no player acts on the newest table.</summary>
public sealed class PokdengControls : Feature
{
    public PokdengControls(World world) : base(world)
    {
        // Parse runs before Enqueue, so a text it throws on leaves the queue as it was. Several
        // calls line up several deals, first in, first out.
        Control("pokdeng-rig", "Fixes the next Pokdeng deal: \"6=8c,Kh dealer=5d,9s next=2c\"", (string deal) =>
            Hall.Rigs.Enqueue(PokdengRig.Parse(deal)));
        Control("pokdeng-bots", "Whether bots come to Pokdeng tables", (bool on) => { Hall.Bots.IsOn = on; });
        Control("pokdeng-pace", "Multiplies the time that Pokdeng bots take", (double factor) => { Hall.Bots.Pace = ControlTable.Pace(factor); });
        Control("pokdeng-seat-bots", "Seats bots at once at the free chairs", (int count = 6, Account? player = null) =>
            Hall.Bots.Seat(RoomOf(player), ControlTable.Within(count, 0, PokdengRoom.Chairs, "a count of bots")));
        // The word is resolved before the assignment, so an unknown one throws and leaves the
        // setting alone.
        Control("pokdeng-dealer", "Who deals from the next game: bot (Zanto) or volunteer (a bot asks)", (string who) =>
            Hall.Bots.Volunteers = who switch
            {
                "volunteer" => true,
                "bot" => false,
                _ => throw new ArgumentException("Say bot or volunteer."),
            });
        Control("pokdeng-timeout", "Runs out the time of the seat whose turn it is", (Account? player = null) =>
        {
            var room = RoomOf(player);
            if (room.Turn is not { } seat)
                throw new ArgumentException("It is nobody's turn.");
            // Running out of time is played as Stay, the same call that the player's own end-turn
            // packet makes.
            room.Stay(seat.Account);
        });
        // With no player named this goes to everyone online, at a table or not, rather than to the
        // newest table.
        Control("too-poor", "Tells a player how many chips they lack for the table", (long least, Account? player = null) =>
        {
            ControlTable.Within(least, 1, long.MaxValue, "chips");
            foreach (var account in player is null ? World.Online().Select(session => session.Account) : [player])
                PokdengHall.TooPoor(account, least);
        });
    }

    private PokdengHall Hall => World.Get<PokdengHall>();

    /// <summary>
    /// The hall appends new tables, so the last is the newest.
    /// </summary>
    private PokdengRoom RoomOf(Account? player) =>
        (player is null ? Hall.Rooms.LastOrDefault() : Hall.RoomOf(player)) ?? throw new ArgumentException("There is no such Pokdeng table.");
}
