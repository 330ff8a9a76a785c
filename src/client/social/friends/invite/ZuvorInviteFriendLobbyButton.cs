/*
 * A click is recorded with the analytics, if there are any, and then asks GameState for the event,
 * which opens the popup.
 */
namespace bvx.zuvor;

/// <summary>The lobby's way to the invite-new-user event.</summary>
public sealed class ZuvorInviteFriendLobbyButton : Component
{
    [Bind] private BVXButton iconButton = null!;

    public void OnClickInviteFriendButton()
    {
        ZuvorAnalytic.GetInstance()?.InviteNewUserLobbyButton();
        GameState.Instance.SendRequestFriendEventData();
    }

    protected override void OnStarted() => iconButton.Click += OnClickInviteFriendButton;
}
