namespace bvx.zuvor;

// Stickers, fragments, crowns and frames: how they are granted, worn and lost.
public partial class GameState
{
    private const int PlainCrownID = 1, PlainFrameID = 2;

    public static string GetItemDay(int itemDay) =>
        itemDay == ZuvorInventoryInterface.Permanent ? ZuvorProfileItemData.PermanentText : $"{itemDay} วัน";

    /// <summary>The one way in which an item is granted. Currencies are set on the user instead.</summary>
    /// <param name="expireDate">Unix seconds, or 0 for never; for a crown or a frame, a number of days.</param>
    public void AddItem(ItemType itemType, int inventoryID, int unitValue, long expireDate)
    {
        switch (itemType)
        {
            case ItemType.Crown or ItemType.Frame:
                ZuvorProfileItemData.AddProfileItem(inventoryID, expireDate);
                break;
            case ItemType.Fragment when inventory.GetUserInventoryDataWithKey(inventoryID) is { } owned:
                owned.unitValue += unitValue;
                owned.isGetRecently = true;
                break;
            case ItemType.Fragment or ItemType.Sticker:
                inventory.CreateUserInventory(inventoryID, unitValue, expireDate, Time.UtcNow.ToUnixTimeSeconds(), isGetRecently: true);
                break;
        }
    }

    public void recvDialogRecvItems(string title, string message, List<int> profileItems, List<int> itemDays, int senderCode)
    {
        var claims = ClaimReceiveItemsAll.Instance;
        List<ReceiveItemsData> rows = [];
        foreach (var (id, days) in profileItems.Zip(itemDays))
        {
            // An item that the catalogue lacks can be neither shown nor granted.
            if (ZuvorProfileItemData.GetProfileItemDataWithKey(id) is not { } item)
            {
                Log.Warning($"Granted profile item {id} is not in the catalogue");
                continue;
            }

            ZuvorProfileItemData.AddProfileItem(id, days);
            if (claims.CheckClaimReceiveAll())
            {
                rows.Add(new ReceiveItemsData { icon = () => item.CreateIcon(null), itemNmae = item.profileItemName, itemDetail = GetItemDay(days) });
                continue;
            }

            ShowReceivedProfileItem(title, message, id, days);
        }
        if (claims.CheckClaimReceiveAll())
            claims.File(senderCode, rows, replies: profileItems.Count);
    }

    /// <summary>A crown or a frame has come: the dialog that shows it, in front of a bag or an exchange that is open.</summary>
    private void ShowReceivedProfileItem(string title, string message, int id, int days)
    {
        var dialog = Prefab.Make<ZuvorDialogGetPaidUserRewardPopup>(ZuvorDialogGetPaidUserRewardPopup.Path);
        dialog.ZuvorDialogGetPaidUserReward(title, message, id, days);
        // So that the item is seen before it is looked for. An exchange closed in this frame, by the press that this
        // answers, is no longer queued, and a dialog put before it would never show.
        BVXPopUp? open = new BVXPopUp?[] { ZuvorInventoryExchangePopup.Instance, ZuvorInventoryPopup.Instance }
            .FirstOrDefault(popup => popup is { IsGone: false });
        if (open != null)
            Popups.swapBeforePopup(dialog, open);
        else
            Popups.add(dialog);
    }

    public void recvDialogRecvProfileItemExpired(List<int> profileItems)
    {
        foreach (var item in profileItems.Select(ZuvorProfileItemData.GetProfileItemDataWithKey).OfType<ZuvorProfileItemData>())
        {
            ZuvorProfileItemData.AddProfileItem(item with
            {
                profileItemIsHave = false,
                profileItemExpiredDate = "",
                profileItemReceivedTimeStamp = 0,
                profileItemIsSee = true,
            });
        }

        var worn = zuvorUser.zuvorProfileItemActiveID;
        if (profileItems.Contains(worn.profileCrownActiveID))
            worn.profileCrownActiveID = PlainCrownID;
        if (profileItems.Contains(worn.profileFrameActiveID))
            worn.profileFrameActiveID = PlainFrameID;
        zuvorUser.notifyObservers();
    }

    /// <summary>The record stays; its expiry now lies in the past.</summary>
    public void RecvItemExpired(int inventoryID)
    {
        if (inventory.GetUserInventoryDataWithKey(inventoryID) is { } record && ZuvorDialogReceiveStickerOrFragment.CreatePopup(record, expired: true) is { } dialog)
            Popups.add(dialog);
    }

    public void SendRequestSeeProfileItem(int profileItemID) => _Packet.SendRequestSeeProfileItem(profileItemID);

    public void sendSaveProfileItem(int profileItemID) => _Packet.SendSaveProfileItem(profileItemID);

    public void SendRequestExchangeFragment(int profileID) => _Packet.SendRequestExchangeFragment(profileID);

    public void requestChangeProfilePic(int profilePicID)
    {
        Account.saveChangeProfilePic(profilePicID);
        _Packet.RequestChangeProfilePic(profilePicID);
    }
}
