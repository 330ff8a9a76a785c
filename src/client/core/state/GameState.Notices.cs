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
        new ZuvorSimplePopUpAlert(title, msg, null, isMini).Queue();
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
