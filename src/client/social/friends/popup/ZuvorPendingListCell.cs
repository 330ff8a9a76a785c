namespace bvx.zuvor;

/// <summary>A friend request that waits for the player's answer.</summary>
public sealed class ZuvorPendingListCell : FriendCell
{
    private static readonly TimeSpan RequestLifetime = TimeSpan.FromDays(7);

    public static string DaysLeftText(TimeSpan age)
    {
        // A clock a little behind the service's must not make it eight days.
        int days = Math.Min((RequestLifetime - age).Days + 1, RequestLifetime.Days);
        return $"อายุคำขอเหลือ {days} วัน";
    }

    public void SetPendingCell(FriendUserData data)
    {
        Show(data);
        textBarStatus.Text = data.Age() is { } age ? DaysLeftText(age) : "";
    }

    public void OnClickAcceptPending() =>
        FriendsManager.Instance.SendAcceptFriendRequest(Pair.userOneUID, Pair.userTwoUID, GameState.m_userUID, friendUID);

    public void OnClickDeclinePending() => new ZuvorSimplePopUpConfirm(
        FriendDialogs.ChangeTitle, "ปฏิเสธคำขอของผู้เล่นนะขอรับ?\n\nผู้เล่นท่านนี้จะส่งคำขอมาได้ใหม่\nในภายหลัง",
        new BVXSelector(new SendDeclinePendingObject(Pair.userOneUID, Pair.userTwoUID, friendUID).OnConfirm)).Queue();
}
