/*
 * Requests go out through _Packet, and the packet handlers call back here with the parsed answers.
 * Asking for the bank's data puts up the loading display, which the answer takes down before it
 * queues the expiry dialog or adds the bank popup. The answer to a break stores the three balances
 * first, then shows the reward.
 */
namespace bvx.zuvor;

// The piggy bank: asked for by its lobby button, broken by buying it.
public partial class GameState
{
    private ZuvorPiggyBankPopup? piggyBankShown;

    public void SendRequestPiggyBankData()
    {
        _Packet.SendRequestPiggyBankData();
        showLoading();
    }

    public void SendRequestOpenPiggyBank() => _Packet.SendRequestOpenPiggyBank();

    public void RecvResponsePiggyBankData(ZuvorPiggyBank? bank)
    {
        hideLoading();
        if (bank is null)
            new ZuvorPiggyBankExpirePopup().Queue();
        // One bank at a time: a second answer while one shows or waits would only stack copies of it.
        else if (!piggyBankShown.IsAlive() && ZuvorPiggyBankPopup.CreatePiggyBankPopup(bank) is { } popup)
            Popups.add(piggyBankShown = popup);
    }

    public void RecvResponseOpenPiggyBank(int chip, long remainChip, int remainGold, int remainTicket)
    {
        (zuvorUser.serverChip, zuvorUser.serverGold, zuvorUser.serverTicket) = (remainChip, remainGold, remainTicket);
        // An open popup shows the reward itself; without one, a dialog carries the same amount.
        if (ZuvorPiggyBankPopup.Instance is { } open)
        {
            open.PlayReward(chip);
            return;
        }

        string message = $"นายท่านได้รับรางวัล\nจำนวน {ZuvorHelper.getTextMoney(chip)} ชิป\nจากการทุบกระปุ๊ก";
        if (App.Scenes.Current == BVXSceneController.TutorialWalkthrough)
            AlertInLobby("ยินดีด้วย", message);
        else
            new ZuvorSimplePopUpAlert("ยินดีด้วย", message).Queue();
    }

    public void RecvResponseNotificationPiggyBank(int piggyBankLevel, List<string> messageList)
    {
        // Without an event or a lobby button the notice is dropped, and its level is not stored
        // either.
        if (ZuvorPiggyBankController.Instance.IsHavePiggyBankEvent && ZuvorPiggyBankLobbyButton.Instance is { } button)
            button.SetLevelAndNotification(piggyBankLevel, messageList);
    }
}
