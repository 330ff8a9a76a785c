namespace bvx.zuvor;

/// <summary>
/// How long a move that a server asks for waits. The first goes at once; one that follows soon after the last waits twice
/// as long as the one before, so that a server that asks at every login cannot keep the client signing in several times a
/// second.
/// </summary>
public sealed class AskedMoves
{
    private const double CalmSeconds = 60, FirstWaitSeconds = 1, LongestWaitSeconds = 30;

    private double lastMoveAt = double.NegativeInfinity;
    private double lastWait;

    public static AskedMoves Instance => Singleton.Get<AskedMoves>();

    /// <summary>Seconds until the move that is asked for now.</summary>
    public double WaitBeforeMove(double now)
    {
        lastWait = now - lastMoveAt > CalmSeconds ? 0 : Math.Clamp(lastWait * 2, FirstWaitSeconds, LongestWaitSeconds);
        lastMoveAt = now + lastWait;
        return lastWait;
    }
}
