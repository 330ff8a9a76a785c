/*
 * Paints a friend row and handles its buttons. SetFriendCell gives the row a friend: it picks the
 * lobby or the table buttons, then fills the texts, gift state and friendship level. Gift and
 * invitation go through AskToSend, which fixes the friend when the question is asked, and
 * StillShows guards changes to the row once the answer comes.
 */
namespace bvx.zuvor;

/// <summary>A friend: to send a gift or to delete in the lobby, to invite at a table.</summary>
public sealed partial class ZuvorFriendListCell : FriendCell
{
    [Bind] private Label textFriendDay = null!;
    [Bind] private Node onlineStatus = null!, playStatus = null!, barStatus = null!;
    [Bind] private List<Node> friendshipLevelPic = [];
    [Bind] private BVXButton sendGiftButton = null!, sendInviteButton = null!, deleteFriendButton = null!;

    private static FriendsManager Manager => FriendsManager.Instance;

    /// <summary>
    /// Arms are tried from the longest span down and divide whole: 59 days give 1 month, 400 days
    /// more than a year. A negative span shows 0 minutes.
    /// </summary>
    public static string LatestLoginText(TimeSpan away) => away switch
    {
        { Days: >= 365 } => "ล่าสุด มากกว่า 1 ปี",
        { Days: >= 30 } => $"ล่าสุด {away.Days / 30} เดือน",
        { Days: >= 1 } => $"ล่าสุด {away.Days} วัน",
        { Hours: >= 1 } => $"ล่าสุด {away.Hours} ชั่วโมง",
        _ => $"ล่าสุด {Math.Max(0, away.Minutes)} นาที",
    };

    public void SetFriendCell(FriendUserData data)
    {
        sendInviteButton.hidden = ZuvorPopupFriends.IsInLobby;
        sendGiftButton.hidden = deleteFriendButton.hidden = !ZuvorPopupFriends.IsInLobby;
        Show(data);
        // Comes before CheckSendinvite, which overwrites the text for a friend who is online.
        SetLatestLogin();
        CheckSendinvite();

        textFriendDay.Text = ZuvorHelper.getFriendDays(data.friendship_day);
        // If the player is uid 5 and the friend 9, the player is user one, so status 0 or 2
        // enables the button and 1 or 3 disables it.
        sendGiftButton.Interactable = Pair.MaySendGift(GameState.m_userUID, data.gift_status);
        int friendshipLevel = Manager.GetFriendshipLevel(data.friendship_day);
        foreach (var (level, picture) in friendshipLevelPic.Index())
            picture.Active = level == friendshipLevel;
    }

    public override void ClearCell()
    {
        // A countdown left running would end in CheckSendinvite and repaint the emptied row.
        StopTask(nameof(UpdateTimer));
        base.ClearCell();
    }

    public void OnClickSendGift() => AskToSend("ผู้เล่นต้องการส่งของขวัญให้กับ", OnClickConfirmSendFriendGift);

    public void OnClickDeleteFriend() => FriendDialogs.Ask(FriendDialogs.ChangeTitle, "ผู้เล่นต้องการลบเพื่อน", Shown.name,
        new SendDeleteFriendObject(Pair.userOneUID, Pair.userTwoUID, friendUID).OnConfirm);

    private void OnClickConfirmSendFriendGift(string reciverUID)
    {
        if (StillShows(reciverUID))
            sendGiftButton.Interactable = false;
        // The pair comes from the named receiver, as the row's own Pair may belong to another
        // friend by now.
        var (one, two) = FriendPair.Of(GameState.m_userUID, reciverUID);
        Manager.SendGiftStatusToFriend(one, two, GameState.m_userUID);
    }

    /// <summary>The list may scroll or reload under the question, so the answer goes to whoever was named in it.</summary>
    private void AskToSend(string deed, Action<string> send)
    {
        var friend = Shown;
        FriendDialogs.Ask(FriendDialogs.SendTitle, deed, friend.name, () => send(friend.uid));
    }

    private bool StillShows(string uid) => IsRunning && friendUID == uid;

    private void SetLatestLogin()
    {
        barStatus.Active = Shown.is_online == FriendUserData.Offline;
        textBarStatus.Text = barStatus.Active && Shown.Age() is { } away ? LatestLoginText(away) : "";
    }
}
