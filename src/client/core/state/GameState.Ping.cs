namespace bvx.zuvor;

// The ping of the pump's reachability check.
public partial class GameState
{
    /// <summary>Seconds of idleness before a ping.</summary>
    public const int pingTimeValue = 3;

    private DateTimeOffset beforePing;

    /// <summary>How long the last ping took, or has been awaited.</summary>
    public int responseTimeMS { get; private set; }

    public void checkReachableServer()
    {
        beforePing = Time.UtcNow;
        _Packet.SendCheckReachableServer();
    }

    public void SetReponseMS() => responseTimeMS = (int)(Time.UtcNow - beforePing).TotalMilliseconds;

    public void recvReachableServer()
    {
        SetReponseMS();
        Pump.reachabilityStatus = ReachabilityStatusTypeID.OK;
    }
}
