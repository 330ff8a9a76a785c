/*
 * Subscribes to ZuvorSponsorController and requests the mission list when created; a click builds
 * the board popup and adds it to the popup controller.
 */
namespace bvx.zuvor;

/// <summary>The lobby's door to the sponsors' board. It asks for the sponsors each time it is made.</summary>
public sealed class ZuvorSponsorLobbyButton : Component, IBVXObserver
{
    [Bind] private BVXButton button = null!;
    [Bind] private Node m_notificationReward = null!, m_notificationMission = null!;

    public void notify(IBVXSubject o) => m_notificationReward.Active = m_notificationMission.Active = false;

    public void OnClickSponsorButton()
    {
        if (ZuvorSponsorPopup.CreatePopup() is not { } popup)
            return;
        popup.autoHide = false;
        popup.SetUpSponsorPopup();
        // Lets a later reward answer find this popup and reload its page.
        ZuvorSponsorController.Instance.SetSponsorPopup(popup);
        BVXPopUpController.GetInstance().add(popup);
    }

    protected override void OnCreated()
    {
        m_notificationReward.Active = m_notificationMission.Active = false;
        button.Click += OnClickSponsorButton;
        // Done before the request, so that this button is already listening when the answer
        // arrives.
        ZuvorSponsorController.Instance.addObserver(this);
        GameState.Instance.SendRequestSponsorMissionList();
    }

    /// <summary>
    /// The controller is shared and would otherwise go on calling notify on a destroyed button.
    /// </summary>
    protected override void OnDestroyed() => ZuvorSponsorController.Instance.removeObserver(this);
}
