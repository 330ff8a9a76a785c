/*
 * Keeps a game going when a player drops out: Miss marks the seat away and starts an alarm that
 * ends in TakeOver, Leave takes over at once, and Return undoes both.
 */
namespace Zuvor.Sandbox;

public sealed partial class RummyTable
{
    /// <summary>Just longer than a client's three attempts to reconnect.</summary>
    public const int TakeOverSeconds = 16;

    private enum PlayerState { Waiting = 2, ToTake, ToDiscard }

    internal void Miss(RummySeat seat)
    {
        if (seat.IsAway) return;
        seat.IsAway = true;
        if (seat.Number == Turn) knock = null;
        seat.Patience = room.After(TakeOverSeconds, () => TakeOver(seat));
        // Comes after IsAway is set, because excusing the last seat owed opens the gate at once,
        // and a new wait counts only attended seats.
        gate.Excuse(seat);
    }

    internal void Leave(RummySeat seat)
    {
        seat.HasLeft = true;
        Miss(seat);
        TakeOver(seat);
    }

    internal void TakeOver(RummySeat seat)
    {
        // Also stops the alarm that Leave leaves running from announcing the bot twice.
        if (seat.IsTakenOver || room.IsClosed) return;
        seat.IsTakenOver = true;
        room.Broadcast(seat.Frame(PacketId.SC_ZUVOR_AI_TAKE_PLACE));
        PromptBot();
    }

    internal void Return(RummySeat seat)
    {
        // Told while the seat is still away: its own client is about to rebuild the table.
        room.Broadcast(new FrameWriter(PacketId.SC_ANOTHER_USER_RECONNECTED).U8(seat.Number));
        seat.Patience?.Cancel();
        (seat.IsAway, seat.IsTakenOver) = (false, false);
        PromptBot();

        // The seat to move gets 4 if it has already taken a card, otherwise 3.
        var state = seat.Number != Turn ? PlayerState.Waiting : Round.HasTaken ? PlayerState.ToDiscard : PlayerState.ToTake;
        seat.Send(new FrameWriter(PacketId.SC_RECONNECT_ROOM_STATE)
            .Room(room).Replay(room, this, seat).U8((int)state).Bool(Round.HasMelded(seat.Number)));
    }
}
