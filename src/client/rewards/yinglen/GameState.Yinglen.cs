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

    /// <summary>The server has paid the chips when it says so: they are the wallet's at once, as the popup tells.</summary>
    public void recvYinglenYingrubReward(int chips, int item)
    {
        if (chips > 0)
            zuvorUser.currentChip += chips;
        if (ZuvorYinglenRewardPopup.CreatePopup(chips, item) is { } popup)
            Popups.add(popup);
    }
}
