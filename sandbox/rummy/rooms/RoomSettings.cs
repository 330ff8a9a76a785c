namespace Zuvor.Sandbox;

/// <summary>What a room is opened with. The stake is chips for every 50 points.</summary>
public sealed record RoomSettings(RummyMode Mode, int Stake, int TurnSeconds = 30, int Players = 4, bool IsPrivate = false)
{
    public long LeastChips => Stake * 30L;
}
