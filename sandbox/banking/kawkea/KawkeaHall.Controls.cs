/*
 * Registers the console controls for Kawkea, called once from the hall's constructor. Some act at
 * once on a room or account; others only leave state for later: a new game dequeues a rig, and
 * rooms and bots read the fill and pace settings.
 */
namespace Zuvor.Sandbox;

// What the Kawkea server does unasked. A control that names no player acts on the newest room.
public sealed partial class KawkeaHall
{
    private void Controls()
    {
        Control("kawkea-rig", "Fixes the next Kawkea deal: \"1=3c,3d,3h 4=Ks,Qd,2h\", the third card dealt last", (string deal) =>
            Rigs.Enqueue(KawkeaRig.Parse(deal)));
        Control("kawkea-bots", "Whether bots sit beside a person, and up to how many seats they fill", (bool on, int upTo = 4) =>
        {
            (BotsFill, BotsUpTo) = (on, ControlTable.Within(upTo, 2, KawkeaRoom.SeatCount, "seats"));
        });
        // A bot's turn takes 1.2 to 3.2 seconds times this, so 0.5 gives 0.6 to 1.6. A turn
        // already planned keeps its time.
        Control("kawkea-bot-pace", "Multiplies the time that bots take over a turn", (double factor) => { BotPace = ControlTable.Pace(factor); });
        Control("kawkea-timeout", "Runs out the time of a seat: its turn now, or its next", (int seat, Account? player = null) =>
        {
            ControlTable.Within(seat, 1, KawkeaRoom.SeatCount, "a seat");
            var room = Room(player);
            // Running out passes if the seat owes nothing, else folds. Otherwise the entry waits
            // until that seat's next turn removes it.
            if (room.Game is { } game && game.Turn == seat) game.RunOut();
            else timeOuts.Add((room, seat));
        });
        Control("kawkea-drop", "Cuts the line of whoever sits at a seat", (int seat, Account? player = null) =>
        {
            var sitting = Room(player).At(ControlTable.Within(seat, 1, KawkeaRoom.SeatCount, "a seat")) ?? throw new ArgumentException($"Nobody sits at seat {seat}.");
            sitting.Account.Session?.Cut();
        });
        Control("kawkea-poor", "Leaves a player less than a stake, in the wallet and at the table", (Account? player = null) =>
        {
            foreach (var account in player is null ? World.Online().Select(session => session.Account) : [player])
            {
                account.Add(Balance.Chips, -account.Chips);
                // With a stake of 1,000, a seat's 5,000 becomes 999, while 200 stays 200.
                if (SeatOf(account) is { } seat) seat.Chips = Math.Min(seat.Chips, seat.Room.Stake - 1);
            }
        });
    }

    private KawkeaRoom Room(Account? player) =>
        (player is null ? rooms.LastOrDefault() : RoomOf(player)) ?? throw new ArgumentException("There is no such Kawkea room.");
}
