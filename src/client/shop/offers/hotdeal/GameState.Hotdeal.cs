namespace bvx.zuvor;

// What the server says of a hot deal is kept; the monthly package's day opens its popup.
public partial class GameState
{
    public bool isHaveHotDeal { get; private set; }
    public string hotDealLayoutName { get; private set; } = "";
    public bool isReceivePacketHotDeal { get; private set; }
    public bool isHotDealAlreadySetupIAP { get; private set; } = true;

    public void recvResponseHotDeal(bool isHotDeal, string layoutName)
    {
        (isHaveHotDeal, hotDealLayoutName) = (isHotDeal, layoutName);
        (isReceivePacketHotDeal, isHotDealAlreadySetupIAP) = (true, false);
    }

    public void recvResponseMonthlyChip(int days_left, long receiveChip)
    {
        zuvorUser.monthlyDaysLeft = days_left;
        if (Prefab.TryMake<ZuvorMonthlyChipRewardPopup>(ZuvorResources.SHOP_BUNDLE, ZuvorMonthlyChipRewardPopup.LayoutName) is not { } popup)
        {
            zuvorUser.Gain(receiveChip);
            return;
        }
        // The server has paid the day already; the wallet shows it when the player takes it.
        zuvorUser.Settle(taken: 0, paidLater: receiveChip);
        popup.receiveChip = receiveChip;
        popup.isKeptAcrossScenes = true;
        Popups.add(popup);
    }
}
