namespace bvx.zuvor;

// Target deals: a deal asked for, an item ordered, and the server's deals and bingo draws.
public partial class GameState
{
    public void RequestOpenTargetDealPopup(int targetDealID)
    {
        showLoading();
        _Packet.SendRequestTargetDeal(targetDealID);
    }

    public void SendRequestMakeOrderTargetDeal(int targetDealItemID) => _Packet.SendRequestMakeOrderTargetDeal(targetDealItemID);

    /// <summary>The list reloads the lobby's buttons; one deal opens its popup, unless it was shown in this run.</summary>
    public void RecvResponseUserTargetDeal(bool isShowPopup, int targetDealID)
    {
        hideLoading();
        var deals = ZuvorTargetDealController.Instance;
        if (!isShowPopup || deals.IsAlreadyShowTargetDealID(targetDealID))
        {
            ZuvorLobbyControllerV2.GetInstance()?.ReloadTargetDeal();
            return;
        }
        if (deals.GetTargetDeal(targetDealID) is { } deal && ZuvorTargetDealPopup.CreateTargetDealPopup(deal) is { } popup)
            deals.AddTargetDealPopup(popup, targetDealID);
    }

    /// <summary>A draw for the bingo deal whose popup is in front; a draw for another deal is not this popup's.</summary>
    public void RecvResponseRandomBingo(int bingoID, string rewardName, int rewardRank, int rewardPos, bool isUnlockBonus, int rewardRowUnlock) =>
        BingoPopup(bingoID)?.UpdateBingoBoard(rewardName, rewardRank, rewardPos, isUnlockBonus, rewardRowUnlock);

    public void RecvResponseUnlockBinngoReward(List<string> rewards, int bingoID) =>
        BingoPopup(bingoID)?.ResponseRewardItem([.. rewards.Order(StringComparer.Ordinal)], isUnlock: true);

    private static ZuvorTargetDealPopup? BingoPopup(int bingoID) =>
        ZuvorTargetDealController.Instance.IsAlreadyShowTargetDealID(bingoID)
        && BVXPopUpController.GetInstance().currentPopup is ZuvorTargetDealPopup { DealID: var shown } popup && shown == bingoID
            ? popup
            : null;
}
