namespace Zuvor.Kit;

/// <summary>
/// Seats a table's players on its chairs: the node's children, in seat order, stand on the chairs of a <see cref="ChairPlan"/>.
/// A banking table turns them round so that the player's own seat comes to the bottom chair, holding the network pump
/// meanwhile so that no message finds a seat between two chairs. The node's children take no anchor.
/// </summary>
public sealed class Chairs : Component
{
    public const double RotationSeconds = 1;

    /// <summary>The plan's name: "four" or "seven".</summary>
    public string plan = "four";

    private readonly List<Node> seats = [];
    private readonly List<Tween> moves = [];
    private int[] chairOfSeat = [];
    private IDisposable? pumpHold;

    public ChairPlan Plan { get; private set; } = ChairPlan.Four;

    /// <summary>The seats, seat 1 first.</summary>
    public IReadOnlyList<Node> Seats => seats;

    public bool IsRotating => pumpHold != null;

    /// <summary>Every seat has reached its new chair.</summary>
    public event Action? Rotated;

    /// <summary>The chair that seat 1, 2 ... stands on now.</summary>
    public int ChairOf(int seat) => chairOfSeat[seat - 1];

    /// <summary>The seat on a chair, or 0 for a chair that no seat stands on.</summary>
    public int SeatOn(int chair) => Array.IndexOf(chairOfSeat, chair) + 1;

    /// <summary>Where a chair stands, in the scene.</summary>
    public Vector2 PlaceOf(int chair) => Plan.Chairs[chair];

    /// <summary>How many chairs everyone moves on so that this seat reaches the bottom.</summary>
    public int StepsToBottom(int seat) => Plan.After(Plan.Bottom, -ChairOf(seat));

    /// <summary>
    /// Moves every seat on by the same number of chairs, over a second, so that this seat ends at the bottom and the table
    /// keeps its order. Messages wait in the pump's queue until the seats have arrived.
    /// </summary>
    public void RotateToBottom(int seat, double seconds = RotationSeconds)
    {
        int steps = StepsToBottom(seat);
        if (steps == 0)
            return;
        if (IsRotating)
            EndRotation();

        pumpHold = ZuvorNetworkProcessing.GetInstance().Hold();
        for (int i = 0; i < seats.Count; i++)
        {
            // A plain loop: a query over points is code made for a value type, compiled in the frame of the first sitting.
            int from = chairOfSeat[i];
            var path = new Vector2[steps];
            for (int step = 1; step <= steps; step++)
                path[step - 1] = Local(PlaceOf(Plan.After(from, step)));
            chairOfSeat[i] = Plan.After(from, steps);
            moves.Add(seats[i].MoveAlong(path, seconds, Ease.InOutSine));
        }

        CallAfter(seconds, EndRotation);
    }

    protected override void OnCreated()
    {
        Plan = ChairPlan.Named(plan);
        seats.AddRange(Node.Children);
        if (seats.Count > Plan.Count)
            throw new InvalidOperationException($"{seats.Count} seats do not fit on the {Plan.Count} chairs of \"{plan}\".");
        chairOfSeat = [.. Enumerable.Range(0, seats.Count)];
        PlaceAll();
    }

    // Placed again once the table stands where its scene puts it.
    protected override void OnStarted() => PlaceAll();

    // A table switched off mid-turn lands its seats at once, and must not leave the pump held.
    protected override void OnDisabled()
    {
        if (IsRotating)
            PlaceAll();
        ReleasePump();
    }

    protected override void OnDestroyed() => ReleasePump();

    private void EndRotation()
    {
        CancelCalls(nameof(EndRotation));
        PlaceAll();
        ReleasePump();
        Rotated?.Invoke();
    }

    private void PlaceAll()
    {
        moves.ForEach(move => move.Stop());
        moves.Clear();
        for (int i = 0; i < seats.Count; i++)
            seats[i].XY = Local(PlaceOf(chairOfSeat[i]));
    }

    private void ReleasePump()
    {
        pumpHold?.Dispose();
        pumpHold = null;
    }

    private Vector2 Local(Vector2 scene) => Node.ToLocal(scene);
}
