/*
 * Lets the player invite a friend once per cooldown. Confirming records a deadline in
 * FriendsManager and sends the invitation; CheckSendinvite then paints the row from the friend's
 * online state or as just invited, and UpdateTimer counts down and calls it again at the end. The
 * deadline lives in the manager, so a refilled row picks up the same countdown.
 */
namespace bvx.zuvor;

// Whether the friend can be asked to the player's private room, and asking them.
public sealed partial class ZuvorFriendListCell
{
    private const double m_cooldownTime = 30;
    private const int JustInvited = 0, FreeToInvite = 1;

    [Bind] private List<Node> playIcon = [];
    [Bind] private Label inviteLabel = null!;

    public void OnClickSendInvite() => AskToSend("ผู้เล่นต้องการส่งคำเชิญให้กับ", OnClickConfirmSendInvite);

    private void OnClickConfirmSendInvite(string invitedUID)
    {
        // Without a room nothing is sent or recorded, and a friend who still has a deadline is not
        // asked twice.
        if (GameState.Instance.room is { } room && Manager.AddButton(invitedUID, Time.Seconds + m_cooldownTime))
            GameState.Instance.SendRequestSendInviteToPrivateRoom(invitedUID, room.id);
        if (StillShows(invitedUID))
            CheckSendinvite();
    }

    private void CheckSendinvite()
    {
        // Each pass drops the first expired deadline, perhaps another friend's, so it repeats
        // until this friend's is gone; having no deadline compares false.
        while (Manager.CooldownLeft(friendUID) <= 0)
            Manager.UpdateInviteDictionary();

        SetOnlineStatus(Shown.is_online);
        playIcon[JustInvited].Active = onlineStatus.Active && Manager.CooldownLeft(friendUID) != null;
        inviteLabel.Text = "ส่งคำเชิญ";
        if (!playIcon[JustInvited].Active)
            return;
        sendInviteButton.Interactable = playIcon[FreeToInvite].Active = playStatus.Active = false;
        textBarStatus.Text = "เพิ่งชวนไปรอสักครู่";
        RestartTask(UpdateTimer());
    }

    private void SetOnlineStatus(int isOnline)
    {
        onlineStatus.Active = isOnline != FriendUserData.Offline;
        playStatus.Active = isOnline == FriendUserData.Playing;
        sendInviteButton.Interactable = playIcon[FreeToInvite].Active = isOnline == FriendUserData.Free;
        // Offline keeps the last login that SetLatestLogin wrote.
        textBarStatus.Text = isOnline switch
        {
            FriendUserData.Free => "ว่างอยู่นะชวนเล่นสิ",
            FriendUserData.Playing => "กำลังเล่นเกมอยู่จ้า",
            _ => textBarStatus.Text,
        };
    }

    private IEnumerator UpdateTimer()
    {
        while (Manager.CooldownLeft(friendUID) is > 0 and var left)
        {
            inviteLabel.Text = $"{(int)left}s";
            yield return Wait.Seconds(0.1);
        }
        CheckSendinvite();
    }
}
