namespace bvx.zuvor;

// What a server may push at any time.
public partial class GameState
{
    public void recvAlert(string title, string msg, bool isMini)
    {
        // A bingo row's reward is named by an alert of this title, for the deal in front.
        if (title == "reward_panel_bingo" && BVXPopUpController.GetInstance().currentPopup is ZuvorTargetDealPopup deal)
        {
            deal.UseRewardPanel(msg);
            return;
        }
        // This is also how a server refuses a move, or a request that holds the input.
        TravelOverlay.Dismiss();
        hideLoading();
        var alert = new ZuvorSimplePopUpAlert(title, msg, null, isMini).getBVXPopUp();
        if (isMini)
            Popups.add(alert);
        else
            ShowAnswer(alert);
    }

    /// <summary>
    /// A dialog that answers a press in the dialog in front, when that is one that asks the server for something, shows at
    /// once over it, and the asking dialog comes back after it; behind it, the answer would wait until it was closed, and
    /// each press would add one more. Any other dialog waits its turn.
    /// </summary>
    public static void ShowAnswer(BVXPopUp answer)
    {
        if (Popups.currentPopup is ZuvorTargetDealPopup or ZuvorSponsorPopup or ZuvorJackpotPopup or ZuvorPiggyBankPopup)
            Popups.swap(answer);
        else
            Popups.add(answer);
    }

    public void recvZuvorKick(string title, string message) => AlertInLobby(title, message);

    /// <summary>An alert that waits until the player is in the lobby.</summary>
    public static BVXPopUp AlertInLobby(string title, string message)
    {
        var notice = new ZuvorSimplePopUpAlert(title, message).getBVXPopUp();
        notice.openOnlyAtScene = BVXSceneController.LobbyScene;
        notice.isKeptAcrossScenes = true;
        Popups.add(notice);
        return notice;
    }

    public void recvGMAnnounce(string text) =>
        BVXNotificationController.GetInstance().add(new ZuvorGMAnnounceNotification(text, new Vector3(0, 60, 0)).getBVXNotification());
}
