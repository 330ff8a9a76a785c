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

    /// <summary>The server has credited the chips already: the wallet shows them with the reward.</summary>
    public void recvYinglenYingrubReward(int chips, int item)
    {
        zuvorUser.Gain(Math.Max(0, chips));
        if (ZuvorYinglenRewardPopup.CreatePopup(chips, item) is { } popup)
            Popups.add(popup);
    }
}
