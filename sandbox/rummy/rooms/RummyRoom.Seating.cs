/*
 * Moves players through a room's seats until its game starts, keeping the seat list, the host and
 * the countdowns in step. Sit wraps Place with the messages to the room, and StandUp undoes it,
 * handing on the host's role or closing the room. Changes to who sits or is ready end in
 * ResetTimers, which decides afresh whose countdown runs and when a bot acts. Once Table is set,
 * leaving and readiness go to the table instead.
 */
namespace Zuvor.Sandbox;

public sealed partial class RummyRoom
{
    /// <summary>
    /// The host counts as ready without pressing anything, but a host alone is not enough.
    /// </summary>
    private bool AllReady => seats.Count >= 2 && seats.TrueForAll(seat => seat.IsHost || seat.IsReady);

    /// <summary>Gives the player the first free seat and tells nobody, for a caller with a seating message of its own.</summary>
    public RummySeat Place(Account player)
    {
        if (!HasPlace) throw new InvalidOperationException($"Room {code} has no place for {player.Uid}.");
        Hall.RoomOf(player)?.StopWatching(player);
        // The lowest free number: with 1 and 3 taken, the player gets 2.
        var seat = new RummySeat(this, player, Enumerable.Range(1, SeatCount).First(number => At(number) is null));
        seats.Add(seat);
        Host ??= seat;
        return seat;
    }

    /// <summary>Brings the player to the table. The first to sit is the host.</summary>
    public RummySeat Sit(Account player)
    {
        var seat = Place(player);
        seat.Send(new FrameWriter(PacketId.SC_ZUVOR_JOIN).Room(this));
        // The newcomer's own seat is left out here because the broadcast below reaches them too.
        foreach (var earlier in seats.Where(other => other != seat)) seat.Send(RummyFrames.Sit(earlier));
        Broadcast(RummyFrames.Sit(seat));
        if (spectators.Count > 0) BroadcastSpectatorCount();
        ResetTimers();
        return seat;
    }

    /// <summary>Starts the game with those who sit, ready or not.</summary>
    public void Start()
    {
        if (!IsWaiting || seats.Count < 2) throw new InvalidOperationException($"Room {code} cannot start.");
        // A countdown left running would ring during the game and make its player leave the table.
        seats.ForEach(StopCountdown);
        Table = new RummyTable(world, this);
        Table.BeginRound();
    }

    internal void StartBy(RummySeat seat)
    {
        if (IsWaiting && seat.IsHost && AllReady) Start();
    }

    internal void SetReady(RummySeat seat, bool ready)
    {
        if (Table is not null && ready) Table.ReadyForNextRound(seat);
        if (Table is not null || seat.IsHost || seat.IsReady == ready) return;
        MarkReady(seat, ready);
        ResetTimers();
    }

    internal void ChangeSeat(RummySeat seat, int number)
    {
        if (!IsWaiting || seat.IsReady || number is < 1 or > SeatCount || At(number) is not null) return;
        // Sent before the number changes, since the frame carries the new number and then the old
        // one.
        Broadcast(new FrameWriter(PacketId.SC_ZUVOR_CHANGE_SEAT).Who(seat.Account).U8(number).U8(seat.Number).Looks(seat.Account));
        seat.Number = number;
    }

    internal void StandUp(RummySeat seat)
    {
        if (Table is not null)
        {
            seat.Send(StandUpFrame(seat));
            Table.Leave(seat);
            return;
        }

        StopCountdown(seat);
        // Removed first, so that PassHost cannot pick the leaver and AllReady counts only those
        // who stay.
        seats.Remove(seat);
        if (seat.IsHost) PassHost();
        seat.Send(StandUpFrame(seat));
        if (!seats.Exists(other => other.IsAttended))
        {
            Close();
            return;
        }
        Broadcast(StandUpFrame(seat));
        ResetTimers();
    }

    private void PassHost()
    {
        var heir = seats.Find(seat => seat.IsAttended);
        // Host then stays the leaver, which StandUpFrame still needs for its number while the room
        // closes.
        if (heir is null) return;
        // Before the news of the leaving, which puts Start where this puts Ready.
        StopCountdown(heir);
        if (heir.IsReady) MarkReady(heir, false);
        Host = heir;
    }

    private void MarkReady(RummySeat seat, bool ready)
    {
        seat.IsReady = ready;
        Broadcast(ready ? seat.Frame(PacketId.SC_ZUVOR_READY).Bool(AllReady) : seat.Frame(PacketId.SC_ZUVOR_UNREADY));
    }

    private FrameWriter StandUpFrame(RummySeat seat) => seat.Frame(PacketId.SC_ZUVOR_STANDUP).U8(Host!.Number).Bool(AllReady);
}
