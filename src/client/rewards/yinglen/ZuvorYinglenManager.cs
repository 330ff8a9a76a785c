namespace bvx.zuvor;

/// <summary>The YingLen-YingRub event: its stamps of today and the days played. This client never opens it itself.</summary>
public sealed class ZuvorYinglenManager
{
    public static ZuvorYinglenManager Instance => Singleton.Get<ZuvorYinglenManager>();

    /// <summary>Stamps of today, 0 to 3.</summary>
    public int stampProgress { get; private set; }

    /// <summary>The reward slot reached: the days played.</summary>
    public int itemProgress { get; private set; }

    public bool isReceivedTodayReward { get; private set; }

    public static ZuvorYinglenManager GetInstance() => Instance;

    public void initUserData(int stamps, int items, bool isReceivedToday) => (stampProgress, itemProgress, isReceivedTodayReward) = (stamps, items, isReceivedToday);
}
