namespace bvx.zuvor;

// Login and reward passes: the server grants, the client applies what it was told and shows it.
public partial class GameState
{
    /// <summary>Passes by id. The first one received for an id stays for the life of the connection.</summary>
    public Dictionary<int, PassData> passDataDic { get; } = [];

    public void SendRequestGetPassByID(int id) => _Packet.SendRequestPassID(id);

    public void SendClaimItemPassByID(int passID, int itemID, int claimType) => _Packet.SendClaimItemPassByID(passID, itemID, claimType);

    public void SendCompensationClaimItemPassByID(int passID, int itemID, int claimType) =>
        _Packet.SendCompensationClaimItemPassByID(passID, itemID, claimType);

    public void SendBuyPassPremium(int passID) => _Packet.SendBuyPassPremium(passID);

    public void recvPassList(PassData passData)
    {
        passDataDic.TryAdd(passData.id, passData);
        if (passData.passType == 1)
            TestPassButton.GetInstance()?.OpenPassPopup(passData);
    }

    /// <param name="day">Null when the reply listed no reward: it then says nothing of the user's days.</param>
    public void recvShowCliamItem(List<RewardPassLogin> rows, List<UserRewardPassData> rewards, bool unlockJockpot, PassDay? day)
    {
        rewards.ForEach(GrantPassReward);
        LoginPassPanel.GetInstance()?.ShowClaimItem(rows, unlockJockpot, day);
    }

    public void PassUpdateItemPremium(string passTag, int itemID, int claimItemFree, int claimItemPremium, bool jockpot,
        PassItemType itemType, ShopCurrency currencyType, long decreaseChip)
    {
        switch (currencyType)
        {
            case ShopCurrency.Ticket: zuvorUser.Lose(decreaseChip, Wallet.Ticket); break;
            case ShopCurrency.Chip: zuvorUser.Lose(decreaseChip); break;
            case ShopCurrency.Gold: zuvorUser.Lose(decreaseChip, Wallet.Gold); break;
        }

        var row = new ItemPassData
        {
            itemID = itemID,
            itemType = itemType,
            unlockJockpot = jockpot,
            userTabId = passTag,
            userClaimItemFree = claimItemFree,
            userClaimItemPremium = claimItemPremium,
        };
        LoginPassPanel.GetInstance()?.UpdateUserBuyPassPremium(row);
    }

    private void GrantPassReward(UserRewardPassData reward)
    {
        switch (reward.itemType)
        {
            case ItemType.Chip: zuvorUser.Gain(reward.unitValue); break;
            case ItemType.Gold: zuvorUser.Gain(reward.unitValue, Wallet.Gold); break;
            case ItemType.Ticket: zuvorUser.Gain(reward.unitValue, Wallet.Ticket); break;
            // A crown's or a frame's amount is its days.
            case ItemType.Crown or ItemType.Frame: AddItem(reward.itemType, reward.itemId, 0, reward.unitValue); break;
            case ItemType.Sticker or ItemType.Fragment: AddItem(reward.itemType, reward.itemId, (int)reward.unitValue, reward.expireDate); break;
        }
    }
}
