/*
 * Links the daily reward's packets to its popups. The card is queued when the server announces it,
 * the player's pick goes out, and the drawn offer returns to the manager, whose popups send the
 * claim, ad or purchase through here.
 */
namespace bvx.zuvor;

// The daily reward: a card to pick, and the offer that the server draws for it.
public partial class GameState
{
    public void recvZuvorDailyReward()
    {
        if (ZuvorNewDailyReward.CreateNewDailyRewardPopup() is { } card)
            Popups.add(card);
    }

    public void zuvorChooseDailyReward() => _Packet.SendZuvorChooseDailyReward();

    public void recvZuvorChooseDailyReward(int chip, int multiplier, DailyRewardType state, int saleItemID)
    {
        // Raised before the call, because ShowPopupReward lowers it again when there is no offer
        // to show.
        ZuvorDialogDailyReward.isPlayDailyReward = true;
        ZuvorDailyRewardManager.GetInstance().ShowPopupReward(chip, multiplier, state, saleItemID);
    }

    public void SendRequestClaimDailyReward() => _Packet.SendRequestClaimDailyReward();

    public void SendRequestDailyRewardVideoFinish() => _Packet.SendRequestDailyRewardVideoFinish();

    public void SendRequestDailyRewardBuyIAP() => _Packet.SendRequestDailyRewardBuyIAP();
}
