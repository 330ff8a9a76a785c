namespace bvx.zuvor;

// The YingLen-YingRub event's data and reward, shown when the server sends them.
public partial class GameState
{
    public void recvResponseYinglenYingrub(int stamps, int items, bool isReceivedToday)
    {
        hideLoading();
        ZuvorYinglenManager.Instance.initUserData(stamps, items, isReceivedToday);
        if (ZuvorYinglenPopup.CreatePopup() is { } popup)
            Popups.add(popup);
    }

    /// <summary>Only shows the reward: the server credits the balance itself, and the wallet learns it when next told whole.</summary>
    public void recvYinglenYingrubReward(int chips, int item)
    {
        if (ZuvorYinglenRewardPopup.CreatePopup(chips, item) is { } popup)
            Popups.add(popup);
    }
}
