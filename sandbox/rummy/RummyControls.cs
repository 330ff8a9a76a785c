/*
 * Registers, when constructed, named controls that steer rummy play from outside. Some only set
 * state on the hall for later use, others find a room through RoomOf and act on it at once, and
 * one gives experience to accounts.
 */
namespace Zuvor.Sandbox;

/// <summary>Controls of the rummy rooms. One that names no player acts on the newest room.</summary>
public sealed class RummyControls : Feature
{
    public RummyControls(World world) : base(world)
    {
        Control("rig", "Fixes the next rummy deal: \"1=7c,7d 2=Qs head=7h deck=2c,3c left=4\"", (string deal) =>
            Hall.Rigs.Enqueue(RiggedDeal.Parse(deal)));
        Control("bots", "Whether bots fill waiting rummy rooms", (bool on) => { Hall.BotsFill = on; });
        Control("bot-pace", "Multiplies the time that bots take over a move", (double factor) => { Hall.BotPace = ControlTable.Pace(factor); });
        // SeatBots stops when the room is full, so a two-player room with one person seated takes
        // one of the default three.
        Control("seat-bots", "Seats bots at once, ready to play", (int count = 3, Account? player = null) =>
            RoomOf(player).SeatBots(ControlTable.Within(count, 0, RummyRoom.SeatCount - 1, "a count of bots")));
        Control("drop-seat", "Cuts the line of whoever sits there, be it a bot", (int seat, Account? player = null) =>
            RoomOf(player).Drop(RoomOf(player).At(ControlTable.Within(seat, 1, RummyRoom.SeatCount, "a seat"))
                ?? throw new ArgumentException($"Nobody sits at seat {seat}.")));
        Control("close-room", "Closes a rummy room, voiding its game", (Account? player = null) => RoomOf(player).Close());
        Control("level-up", "Gives the experience that the next level needs", (Account? player = null) =>
        {
            // Naming nobody here means everyone online, not the newest room. An account with 420
            // of a required 500 gets 80.
            foreach (var account in player is null ? World.Online().Select(session => session.Account) : [player])
                Experience.Give(account, account.RequiredXp - account.Xp, Hall.SeatOf(account));
        });
    }

    private RummyHall Hall => World.Get<RummyHall>();

    /// <summary>
    /// Open appends, so the last room is the newest. A named player may also be a spectator there.
    /// </summary>
    private RummyRoom RoomOf(Account? player) =>
        (player is null ? Hall.Rooms.LastOrDefault() : Hall.RoomOf(player)) ?? throw new ArgumentException("There is no such room.");
}
