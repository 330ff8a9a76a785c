namespace bvx.zuvor;

/// <summary>Whether the daily reward is on the screen: the lobby's news waits until it is not.</summary>
public static class ZuvorDialogDailyReward
{
    public static bool isPlayDailyReward { get => Singleton.Get<Flow>().IsOpen; set => Singleton.Get<Flow>().IsOpen = value; }

    private sealed class Flow
    {
        public bool IsOpen;
    }
}
