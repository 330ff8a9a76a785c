namespace Zuvor.Sandbox;

/// <summary>Holds a game until everyone at the table has answered, or time is up. Surplus answers are dropped.</summary>
internal sealed class Gate(RummyRoom room)
{
    private readonly List<(RummySeat Seat, PacketId Answer)> owed = [];
    private Alarm? timeUp;
    private Action? next;

    /// <summary>With no person seated the whole time passes, for the sake of spectators.</summary>
    public void Wait(PacketId answer, int times, double seconds, Action then)
    {
        owed.AddRange(room.Seats.Where(seat => seat.IsAttended).SelectMany(seat => Enumerable.Repeat((seat, answer), times)));
        (next, timeUp) = (then, room.After(seconds, Open));
    }

    public void Hear(RummySeat seat, PacketId answer)
    {
        if (owed.Remove((seat, answer)) && owed.Count == 0) Open();
    }

    public void Excuse(RummySeat seat)
    {
        if (owed.RemoveAll(debt => debt.Seat == seat) > 0 && owed.Count == 0) Open();
    }

    private void Open()
    {
        owed.Clear();
        timeUp?.Cancel();
        next?.Invoke();
    }
}
