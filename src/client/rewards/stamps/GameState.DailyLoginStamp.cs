using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace bvx.zuvor;

// The daily login stamps: the event's state after the login, the stamps asked for and what they grant.
public partial class GameState
{
    private static ZuvorDailyLoginStampManager Stamps => ZuvorDailyLoginStampManager.Instance;

    /// <summary>The lobby has opened since this connection's login: the popups held behind the login may show.</summary>
    public bool HasOpenedTheLobby { get; set; }

    public void recvShowDailyLoginStamp(
        bool isStamped, int stampProgress, int today, int jigsaw, bool isClaimBigPrize, int usedRecover, int limitRecover,
        int jigsawBigPrize, List<ZuvorDailyLoginStampManager.DailyLoginItemDay> rewards,
        List<ZuvorDailyLoginStampManager.DailyLoginItemDay> recovers, int numDay) =>
        Stamps.InitZuvorDailyLoginStampManager(isStamped, stampProgress, today, jigsaw, isClaimBigPrize, usedRecover, limitRecover, jigsawBigPrize, rewards, recovers, numDay);

    public void sendRequestStampDailyLogin(bool isRecover) => _Packet.SendRequestStampDailyLogin(isRecover);

    public void sendRequestDailyLoginStampBigPrize() => _Packet.SendRequestDailyLoginStampBigPrize();

    public void SendRequestClaimDailyLoginStampAdsReward(long chipToClaim) => _Packet.SendRequestClaimDailyLoginStampAdsReward((ulong)chipToClaim);

    /// <summary>Grants the items at once, then hands the answer to the stamps.</summary>
    /// <param name="itemValues">For a sticker set its expiry, for fragments their number.</param>
    public void recvResponseDailyLoginStamp(
        StampAnswer answer, List<int> itemIDs, List<long> itemValues, List<int> profileItemIDs,
        List<ZuvorDailyLoginStampManager.DailyLoginItem> reserves)
    {
        List<ZuvorDailyLoginStampManager.DailyLoginItemReward> granted = [];
        foreach (var (id, value) in itemIDs.Zip(itemValues))
        {
            var item = ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(id);
            if (item?.ItemType == ItemType.Fragment)
                AddItem(ItemType.Fragment, id, (int)value, 0);
            else
                AddItem(ItemType.Sticker, id, 1, value);
            granted.Add(new(RewardType.InventoryItem, item?.InventoryName ?? "", id, 1));
        }
        foreach (var id in profileItemIDs)
        {
            var item = ZuvorProfileItemData.GetProfileItemDataWithKey(id);
            AddItem(item?.GetItemType() ?? ItemType.Crown, id, 1, item?.profileItemExpireTimeValue ?? ZuvorInventoryInterface.Permanent);
            granted.Add(new(RewardType.ProfileItem, item?.profileItemName ?? "", id, 1));
        }
        Stamps.ReceiveStamped(answer, granted, reserves);
    }
}
